/*
 * Checks the ways of playing clips (ClipPlayer, Animator and Figure) on a small toy with two
 * parts, and how mistakes in their YAML are reported. With joins the toy's parts, a ClipListener
 * and the component under test into one template. The tests then step the world and read node
 * positions, angles and colours, and the events that the listener heard. The expected numbers
 * follow from key times and from 60 steps to a second, so changing the toy or the clock changes
 * them too.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class ClipTests
{
    /// <summary>
    /// The parts overlap: Lid covers x from 0 to 20 and Arm from 10 to 30, so x = 15 shows both and
    /// x = 25 only Arm. The blank line at the end gives the text its last line break, so that
    /// "with:" starts a line of its own.
    /// </summary>
    const string Parts = """
        children:
          - { name: Lid, fill: white, size: 20, at: [10, 0] }
          - { name: Arm, fill: white, size: 20, at: [20, 0] }

        """;

    static TestWorld With(string component) =>
        new(("templates/Toy.yaml", $"{Parts}with:\n  ClipListener:\n  {component.ReplaceLineEndings("\n  ")}"));

    [Fact]
    public void AClonePlaysItsOwnNodesAndRaisesEachEventOnce()
    {
        // A key may list several times: "0 2: 0" sets 0 at both 0 and 2 seconds. The curve's name
        // belongs to the key that it leads to, so y holds 1 until the key at 1 second makes it 5.
        using var test = With(
            """
            ClipPlayer:
              Clips:
                Open:
                  Lid: { dx: { 0 2: 0, 1 Linear: 100 }, active: { 0: true, 2: false }, y: { 0: 1, 1 Hold: 5 } }
                  events: { 0: Hear(start), 2: [Hear(end), Arm.SetActive(false)] }
            """
        );
        var (toy, twin) = (test.Instantiate("Toy"), test.Instantiate("Toy"));
        toy.Get<ClipPlayer>().Play();
        test.Run(0.25f);
        // Lid stands at 10 and dx adds to that: a quarter of the way to 100 gives 10 + 25 = 35.
        Assert.Equal(35, toy.Children[0].AnchoredPosition.X, 0.01f);
        Assert.Equal(1, toy.Children[0].AnchoredPosition.Y);
        test.Run(1.75f);
        Assert.False(toy.Get<ClipPlayer>().IsPlaying);
        test.Run(3);
        // Three seconds after the end neither event has come again. Lid was switched off by its
        // track and Arm by the event, and the twin's parts are untouched.
        Assert.Equal(["start", "end"], toy.Get<ClipListener>().Heard);
        Assert.All(toy.Children, child => Assert.False(child.ActiveSelf));
        Assert.All(twin.Children, child => Assert.True(child.ActiveSelf));

        twin.Get<ClipPlayer>().ShowLastFrame();
        test.Run(3);
        // At the last key, 2 seconds, dx is back at 0 and y is 5, hence (10, 5). Jumping to the
        // last frame raises no events, not even the one at that time.
        Assert.Equal(new Vector2(10, 5), twin.Children[0].AnchoredPosition);
        Assert.Empty(twin.Get<ClipListener>().Heard);
    }

    [Fact]
    public void ALoopRepeatsItsEventsUntilItsNodeIsSwitchedOff()
    {
        using var test = With(
            "ClipPlayer: { PlayOnEnable: true, Clips: { Tick: { loop: true, length: 1, events: { 0.5: Hear(tick) } } } }"
        );
        var toy = test.Instantiate("Toy");
        // Ticks come at 0.5, 1.5 and 2.5 seconds, so three have been heard by 2.6.
        test.Run(2.6f);
        toy.SetActive(false);
        toy.SetActive(true);
        // Switching on starts the clip from 0, so the fourth tick is due after 0.5 seconds. Had it
        // gone on from 2.6, the next would come 0.9 seconds later and the last check would fail.
        test.Run(0.4f);
        Assert.Equal(3, toy.Get<ClipListener>().Heard.Count);
        test.Run(0.1f);
        Assert.Equal(4, toy.Get<ClipListener>().Heard.Count);
    }

    [Fact]
    public void HeldPosesAndParticlesMoveInTheSameStepsWhileEventsComeOnTimeAndAClipShowsItsEnd()
    {
        using var test = With(
            """
            ClipPlayer:
              StepsPerPose: 4
              Clips:
                Slide: { Lid: { dx: { 0: 0, 0.95 Linear: 57 } }, events: { 0.5: Hear(half) } }
            """
        );
        var toy = test.Instantiate("Toy");
        // Speed 60 moves a particle one unit in a step, so without held poses the picture would
        // change at nearly every frame.
        toy.Children[1]
            .Add(
                new Particles
                {
                    Rate = 10,
                    Speed = 60,
                    Direction = 0,
                    Spread = 0,
                    StepsPerPose = 4,
                }
            );
        toy.Get<ClipPlayer>().Play();
        var last = DrawList.Of(test.World);
        List<long> changed = [];
        for (int i = 0; i < 80; i++)
        {
            test.Step();
            // The index starts at 0, so i == 28 is the 29th step and i == 29 the 30th, which is
            // 0.5 seconds. Step 30 is not a multiple of 4: the event does not wait for the next
            // pose.
            if (i == 28)
                Assert.Empty(toy.Get<ClipListener>().Heard);
            if (i == 29)
                Assert.Equal(["half"], toy.Get<ClipListener>().Heard);
            var list = DrawList.Of(test.World);
            if (!list.LooksLike(last))
                changed.Add(test.World.Clock.Frame);
            last = list;
        }

        // The clip ends at 0.95 seconds, step 57, with Lid at 10 + 57. That step lies between two
        // poses, yet the end is shown.
        Assert.Equal(67, toy.Children[0].AnchoredPosition.X, 0.01f);
        // 80 steps with a pose every 4 give about 20 changes, and the end adds one. The lower
        // bound matters, since the check below would pass on an empty list.
        Assert.InRange(changed.Count, 15, 25);
        Assert.All(changed.Where(frame => frame != 57), frame => Assert.Equal(0, frame % 4));
    }

    [Fact]
    public void AnAnimatorFollowsItsRulesAndStartsAfreshWhenSwitchedOnAgain()
    {
        using var test = With(
            """
            Animator:
              Clips:
                Shut:
                Opening: { Lid: { angle: { 0: 0, 1: 90 } }, events: { 1: Hear(open) } }
                Open: { Arm: { alpha: 0 } }
              Rules: [Shut -> Opening if IsPulled and not IsLocked, Opening -> Open]
            """
        );
        var toy = test.Instantiate("Toy");
        var (animator, arm) = (toy.Get<Animator>(), toy.Children[1].Get<Image>());
        // Both flags are set, so "not IsLocked" holds the rule back and the state stays Shut for
        // the whole two seconds.
        animator.SetBool("IsPulled", true);
        animator.SetBool("IsLocked", true);
        test.Run(2);
        Assert.Equal("Shut", animator.State);
        animator.SetBool("IsLocked", false);
        test.Run(2);
        // Opening -> Open has no condition and is taken when Opening has played out, after its
        // event at 1 second. Open has no track for Lid, so the angle goes back from 90 to 0.
        Assert.Equal(("Open", 0, 0), (animator.State, toy.Children[0].Angle, arm.Alpha));
        Assert.Equal(["open"], toy.Get<ClipListener>().Heard);

        toy.SetActive(false);
        toy.SetActive(true);
        test.Run(2);
        // The flags are forgotten too: with IsPulled still true and IsLocked false, two seconds
        // would have been enough to reach Open again.
        Assert.Equal(("Shut", 1), (animator.State, arm.Alpha));
    }

    [Fact]
    public void AFigureQueuesBlendsAndLayersItsClips()
    {
        using var test = With(
            """
            Figure:
              Blend: 0.5
              Clips:
                Idle: { Lid: { angle: -10 } }
                Talk: { length: 0.5, Lid: { angle: 10 }, Arm: { y: 40 } }
                Wave: { Lid: { angle: 45 } }
            """
        );
        var toy = test.Instantiate("Toy");
        var (figure, lid, arm) = (toy.Get<Figure>(), toy.Children[0], toy.Children[1]);
        int ends = 0;
        figure.Play("Talk", loop: true, then: () => ends++);
        figure.Queue("Idle", loop: true, delay: 2);
        test.Run(2);
        // Talk lasts 0.5 seconds and has gone round several times by now, but its callback has run
        // just once.
        Assert.Equal(("Talk", 1), (figure.Playing(), ends));
        test.Run(0.25f);
        // Halfway through the blend of 0.5 seconds Talk keeps a quarter of its weight: 10 * 0.25 -
        // 10 * 0.75 = -5, read as 355, and Arm is at 40 * 0.25 = 10.
        Assert.Equal(355, lid.Angle, 0.01f);
        Assert.Equal(10, arm.AnchoredPosition.Y, 0.01f);
        test.Run(1);
        Assert.Equal((350, 0), (lid.Angle, arm.AnchoredPosition.Y));

        figure.Play("Wave", track: 1);
        figure.Play("Talk");
        test.Run(1);
        // Track 1 lies over the first track, so Wave decides Lid's angle. Wave has no track for
        // Arm, which keeps the 40 of Talk, held after that clip's end.
        Assert.Equal((45, 40), (lid.Angle, arm.AnchoredPosition.Y));
    }

    /// <summary>
    /// In a window, a figure behind a cover is not posed at every step, but its time, its events and its change of
    /// clip go on, and it shows and is reached at the pose that it has at its time, as with no window at all.
    /// </summary>
    [Theory]
    [InlineData("Lid: { angle: { 0 2: 0, 1: 30 } }, Arm: { dy: { 0 2: 0, 0.7: 25 } }", false)]
    [InlineData("Lid: { angle: { 0 2: 0, 1: 30 } }, Arm: { active: { 0: true, 0.5: false, 1.5: true } }", true)]
    public void AFigureBehindACoverShowsWhatItWouldHaveShownWhenItComesOutOrIsReachedFor(string tracks, bool isPosed)
    {
        string figure = $$"""
            Figure:
              Start: Idle
              Blend: 0.3
              Clips:
                Idle: { loop: true, length: 2, {{tracks}}, events: { 1.2: Hear(idle) } }
                Wave: { loop: true, length: 1, Lid: { angle: { 0 1: 10, 0.5: 50 } } }
            """;
        using var windowed = With(figure);
        using var headless = With(figure);
        using var painter = new ScreenPainter();
        var viewport = new Viewport(Screen.Width / 4, Screen.Height / 4);
        var toys = (Windowed: windowed.Instantiate("Toy"), Headless: headless.Instantiate("Toy"));
        var cover = windowed.World.Stage.AddChild("Cover");
        cover.Stretch();
        cover.Add(new Image { Solid = true, Color = Color.Black });
        // Reads the parts and the heard events as one flat list, so a single comparison covers
        // angle, position, visibility and events.
        Func<Node, object[]> pose = toy =>
            [
                .. toy.Children.SelectMany<Node, object>(part => [part.Angle, part.AnchoredPosition, part.ActiveSelf]),
                .. toy.Get<ClipListener>().Heard,
            ];
        int lagging = 0;
        for (int step = 0; step < 150; step++)
        {
            if (step == 100)
            {
                toys.Windowed.Get<Figure>().Queue("Wave", loop: true);
                toys.Headless.Get<Figure>().Queue("Wave", loop: true);
            }
            windowed.Step();
            headless.Step();
            // Tries again while the painter is putting the picture off, so that the comparison
            // below does not depend on how fast it draws.
            SpinWait.SpinUntil(() => painter.Take(windowed.World, viewport) || !painter.IsPuttingOff);
            // Counted before the hit test below, which brings the covered figure up to its time
            // and would hide the lag.
            lagging += pose(toys.Windowed).SequenceEqual(pose(toys.Headless)) ? 0 : 1;
            if (step % 37 == 0)
            {
                // Only the asking matters and the result is dropped: a hit test must see the
                // figure where it is now, so both worlds must agree right after it.
                windowed.World.Pointer.HitsAt(Screen.FromWorld(default));
                Assert.Equal(pose(toys.Headless), pose(toys.Windowed));
            }
        }
        cover.SetActive(false);
        painter.Take(windowed.World, viewport);
        Assert.Equal(pose(toys.Headless), pose(toys.Windowed));
        // The event at 1.2 seconds falls on step 72. A second round would reach it at 3.2 seconds,
        // past the 150 steps.
        Assert.Equal(["idle"], toys.Windowed.Get<ClipListener>().Heard);
        // A clip that switches parts on and off is posed at every step, whether it is seen or not.
        Assert.True(isPosed ? lagging == 0 : lagging > 100, $"{lagging} steps lagging");
    }

    [Fact]
    public void AClipThatIsNotThereIsAFaultAndLeavesThePlayerAsItWas()
    {
        using var test = With("ClipPlayer: { Clips: { Open: { Lid: { angle: 10 } } } }");
        var player = test.Instantiate("Toy").Get<ClipPlayer>();
        // Play does not throw on an unknown name: the fault goes to the log and the player stays
        // stopped.
        player.Play("Opne");
        test.Run(1);

        Assert.False(player.IsPlaying);
        var fault = Assert.Single(test.Log, entry => entry.Level == LogLevel.Exception);
        Assert.Contains("nothing named 'Opne'", fault.Text);
        test.Log.Remove(fault);
    }

    [Fact]
    public void AFigureWearsOneSkinAndIsTintedAsOnePicture()
    {
        using var test = With(
            "Figure: { Skin: NoArm, Skins: { NoArm: { Arm: { active: false } }, Raised: { Lid: { dy: 2 } } } }"
        );
        var toy = test.Instantiate("Toy");
        Assert.False(toy.Children[1].ActiveSelf);
        var figure = toy.Get<Figure>();
        figure.Skin = "Raised";
        // Changing the skin also undoes the old one: Arm is on again, though Raised says nothing
        // about it.
        Assert.Equal((true, 2), (toy.Children[1].ActiveSelf, toy.Children[0].AnchoredPosition.Y));

        figure.Color = new Color(1, 0, 0, 0.5f);
        var overlap = test.ColorAt(15, 0);
        // The overlap must look like Arm alone. If each part were made half transparent by itself,
        // two layers would give a red of 0.75 in place of 0.5.
        Assert.Equal(test.ColorAt(25, 0), overlap);
        Assert.True(overlap is { R: > 0.45f and < 0.55f, G: 0 });

        // A tint that keeps all of the alpha dyes the parts, see-through ones too, as it would dye them as one.
        figure.Color = new Color(1, 0.5f, 0);
        foreach (var part in toy.Children)
            part.Get<Image>().Alpha = 0.5f;
        // Over black, one half-transparent layer of (1, 0.5, 0) gives (0.5, 0.25, 0). A second
        // adds half of the tint to half of that: (0.75, 0.375, 0).
        Color[] expected = [new(0.75f, 0.375f, 0), new(0.5f, 0.25f, 0)];
        Color[] shown = [test.ColorAt(15, 0), test.ColorAt(25, 0)];
        Assert.All(expected.Zip(shown), pair => Assert.True(Near(pair.First, pair.Second), $"{pair.Second}"));
    }

    /// <summary>
    /// A distance over all four channels, so small differences in several of them add up.
    /// </summary>
    static bool Near(Color one, Color other) =>
        new Vector4(one.R - other.R, one.G - other.G, one.B - other.B, one.A - other.A).Length() < 0.01f;

    /// <summary>
    /// Each case pairs a component with words that its error must hold. In "0 1: 1, 1: 2" the time
    /// 1 is given twice, and in the case with "length: 1" an event lies beyond the stated length.
    /// </summary>
    [Theory]
    [InlineData("ClipPlayer: { Clips: { A: { Leg: { x: 1 } } } }", "no node 'Leg'")]
    [InlineData("ClipPlayer: { Clips: { A: { Lid: { girth: 1 } } } }", "no 'girth'")]
    [InlineData("ClipPlayer: { Clips: { A: { Lid: { Label.Text: a } } } }", "no 'Label.Text'")]
    [InlineData("ClipPlayer: { Clips: { A: { Lid: { x: { 1 Wobbly: 1 } } } } }", "'Wobbly'")]
    [InlineData("ClipPlayer: { Clips: { A: { Lid: { x: { 0 1: 1, 1: 2 } } } } }", "a time of its own")]
    [InlineData("ClipPlayer: { Clips: { A: { events: { 1: Shout } } } }", "Shout")]
    [InlineData("ClipPlayer: { Clips: { A: { length: 1, events: { 2: Hear(a) } } } }", "goes on to 2")]
    [InlineData("Animator: { Clips: { A: ~ }, Rules: A -> B }", "'B'")]
    [InlineData("Animator: { Clips: { A: ~ }, Rules: A to A }", "not a rule")]
    [InlineData("Figure: { Skin: Gold }", "'Gold'")]
    public void AMistakeIsALoadErrorWithItsLine(string component, string words)
    {
        using var test = With(component);
        // Single also makes sure that one mistake is reported once and brings no further errors
        // with it.
        var problem = Assert.Single(test.Template("Toy").Built.Problems);
        Assert.Contains(words, problem.ToString());
        Assert.Equal(6, problem.Place.Line);
    }

    /// <summary>
    /// Clips call Hear by name from the YAML. The list keeps order and repeats, so the tests can
    /// tell a doubled or misplaced event.
    /// </summary>
    public sealed class ClipListener : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string what) => Heard.Add(what);
    }
}
