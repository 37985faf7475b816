/*
 * Pins the timing, order and end values of tweens and sequences. Each test starts them on a shared
 * ten-unit box at the origin, moves the world on with Run or Step, and reads the box or the list
 * of calls. Time passes only through those steps, so values half way through a tween can be stated
 * exactly. Callbacks made by Note add their names to the list, whose order is what many tests
 * assert.
 */
namespace Ravelmoor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld test = new();
    readonly List<string> calls = [];
    readonly Node node;

    /// <summary>
    /// Field initialisers run before this body, so the world already exists when the box is made.
    /// </summary>
    public TweenTests() => node = test.Box("Box", Vector2.Zero, new Vector2(10));

    float X => node.AnchoredPosition.X;

    public void Dispose() => test.Dispose();

    Action Note(string what) => () => calls.Add(what);

    /// <summary>
    /// The integers are cast to Ease, so renumbering its members breaks these cases. Number 0 at a
    /// quarter gives 1 - 0.75 * 0.75 = 0.4375, and number 1 gives the time itself; shares above 1
    /// are overshoots and must not be clamped.
    /// </summary>
    [Theory]
    [InlineData(0, 0.25f, 0.4375f)]
    [InlineData(1, 0.25f, 0.25f)]
    [InlineData(4, 0.25f, 0.1464f)]
    [InlineData(8, 0.5f, 0.125f)]
    [InlineData(18, 0.5f, 0.9688f)]
    [InlineData(24, 0.15f, 1.3536f)]
    [InlineData(27, 0.5f, 1.0877f)]
    [InlineData(30, 0.5f, 0.7656f)]
    [InlineData(32, 0.5f, 0.5f)]
    public void EasesKeepTheirNumbers(int number, float time, float share) =>
        Assert.Equal(share, ((Ease)number).At(time), 0.001f);

    [Fact]
    public void StartValuesAreTakenAtFirstPlayAndRewindGoesBackToThem()
    {
        var tween = node.TweenAnchoredX(100, 1).Linear().Kept().Paused();
        test.Run(1);
        // The move happens while the tween is still paused. The start is read at Play, so half way
        // is (60 + 100) / 2 = 80, not 50.
        node.AnchoredPosition = new Vector2(60, 0);
        tween.Play();
        test.Run(0.5f);
        Assert.Equal(80, X, 0.01f);
        test.Run(0.5f);
        Assert.True(tween.IsComplete);
        node.AnchoredPosition = new Vector2(-5, 7);
        // Rewinding restores X to 60 but leaves Y at 7, since the tween drives X alone. The run
        // that follows shows that it also stays stopped.
        tween.Rewind();
        test.Run(1);
        Assert.Equal(new Vector2(60, 7), node.AnchoredPosition);
        tween.Restart();
        test.Run(1);
        tween.PlayBackward();
        test.Run(0.25f);
        Assert.Equal(90, X, 0.01f);
    }

    [Fact]
    public void TweensEndInCreationOrderBeforeAWaitOfTheSameLength()
    {
        IEnumerator Waiting()
        {
            yield return Wait.Seconds(0.3f);
            calls.Add("wait");
        }
        node.Get<Image>().StartRoutine(Waiting());
        node.TweenScale(2, 0.3f)
            .Then(() =>
            {
                calls.Add("first");
                node.TweenAnchoredX(5, 0).Then(Note("chained"));
            });
        node.TweenAnchoredY(1, 0.1f).Delayed(0.2f).Then(Note("second"));
        // The 0.3 seconds are over on step 18, so after 17 nothing may have ended. The delayed
        // tween gets there as 0.2 + 0.1, and the wait comes last although it was started first.
        test.Step(17);
        Assert.Empty(calls);
        test.Step();
        Assert.Equal(["first", "second", "wait"], calls);
        // A tween of no length made inside a callback ends in the next step, not in the one that
        // made it.
        test.Step();
        Assert.Equal(("chained", 5), (calls[^1], X));
    }

    [Theory]
    [InlineData(LoopKind.Restart, 25, 100)]
    [InlineData(LoopKind.BackAndForth, 75, 0)]
    [InlineData(LoopKind.Incremental, 125, 200)]
    public void LoopsGoOnByTheirKind(LoopKind kind, float inSecondRound, float atEnd)
    {
        node.TweenAnchoredX(100, 1).Linear().Looped(2, kind).Then(Note("end"));
        // A quarter into the second round X is 25 when restarted, 100 - 25 = 75 on the way back,
        // and 100 + 25 when incremental. The callback runs once for both rounds together.
        test.Run(1.25f);
        Assert.Equal(inSecondRound, X, 0.01f);
        test.Run(2);
        Assert.Equal(atEnd, X);
        Assert.Single(calls);
    }

    [Theory]
    [InlineData(RotationMode.Shortest, 0, 350, 0)]
    [InlineData(RotationMode.Beyond360, 0, 350, 180)]
    [InlineData(RotationMode.AddLocal, 180, 100, 60)]
    [InlineData(RotationMode.AddWorld, 0, 100, 60)]
    [InlineData(RotationMode.AddWorld, 180, 100, 320)]
    public void TurnsFollowTheirMode(RotationMode mode, float flip, float degrees, float halfway)
    {
        node.Rotation = new Vector3(0, flip, 10);
        node.TweenRotation(degrees, 1, mode).Linear();
        // From 10 degrees, the shortest way to 350 is -20 and passes 0, while the long way is +340
        // and passes 180. Adding 100 gives 10 + 50 = 60, but in world terms on a flipped node it
        // gives 10 - 50, which is 320.
        test.Run(0.5f);
        // Delta compares directions, so 0 and 360 count as equal.
        Assert.Equal(0, Angles.Delta(halfway, node.Angle), 0.01f);
        Assert.Equal(flip, node.Rotation.Y);
    }

    [Fact]
    public void OverlappingAdditiveTurnsSumExactly()
    {
        for (int i = 0; i < 7; i++)
        {
            // The turns start 7 steps apart and overlap, so each has to add its own share rather
            // than set an angle. Together they make -630, which is 90 exactly.
            node.TweenRotation(-90, 0.5f, RotationMode.AddWorld);
            test.Step(7);
        }
        test.Run(1);
        Assert.Equal(90, node.Angle);
    }

    [Fact]
    public void ATargetsTweensAreCompletedKilledOrDieWithIt()
    {
        var image = node.Get<Image>();
        image.TweenAlpha(0, 1).Then(Note("faded"));
        node.TweenAnchoredX(100, 1).Linear().Then(Note("killed"));
        // Tweens run on while their node is inactive, so X still reaches 50 before the kill.
        node.SetActive(false);
        test.Run(0.5f);
        // Completing jumps to the end value and runs the callback; killing leaves X where it is
        // and runs none.
        image.CompleteTweens();
        node.KillTweens();
        test.Run(1);
        Assert.Equal(50, X, 0.01f);
        Assert.Equal(0, image.Alpha);

        image.TweenAlpha(1, 1).Then(Note("orphan"));
        // The sequence is bound to the node only through the tween in it, yet it has to end with
        // the node before its callback at 0.5 seconds.
        new Sequence().Append(node.TweenScale(2, 0.5f)).Call(Note("orphaned sequence")).Forever();
        node.Destroy();
        test.Run(2);
        Assert.Equal(["faded"], calls);
    }

    [Fact]
    public void ATargetsTweensArePausedAndPlayedOnWhereTheyStand()
    {
        var image = node.Get<Image>();
        var other = test.Box("Other", Vector2.Zero, new Vector2(10));
        node.TweenAnchoredX(100, 1).Linear().Then(Note("moved"));
        image.TweenAlpha(0, 1).Linear();
        var back = other.TweenAnchoredY(100, 1).Linear().Kept();
        test.Run(0.5f);
        // The direction has to survive the pause: Y stands at 50 and, once played on, falls to 25
        // instead of rising to 75.
        back.PlayBackward();
        node.PauseTweens();
        other.PauseTweens();
        test.Run(1);
        Assert.Equal(50, X, 0.01f);
        // The fade belongs to the image, not to its node.
        Assert.Equal(0, image.Alpha);
        node.PlayTweens();
        other.PlayTweens();
        test.Run(0.25f);
        Assert.Equal(75, X, 0.01f);
        Assert.Equal(25, other.AnchoredPosition.Y, 0.01f);
        test.Run(0.25f);
        Assert.Equal(["moved"], calls);
    }

    [Fact]
    public void ASequencePlacesItsTweensAndCallbacks()
    {
        var sequence = new Sequence()
            .Wait(0.5f)
            .Append(node.TweenAnchoredX(100, 1).Linear())
            .Join(node.TweenAnchoredY(10, 0.5f).Then(Note("joined")))
            .Call(Note("between"))
            .Append(node.TweenAnchoredX(0, 1).Linear())
            .CallAt(0.25f, Note("early"))
            .Then(Note("end"));
        // The wait ends at 0.5, the two moves along X fill 0.5 to 1.5 and 1.5 to 2.5, and the
        // joined tween starts along with the first. CallAt counts from the start and adds no
        // length.
        Assert.Equal(2.5f, sequence.Duration);
        test.Run(1);
        Assert.Equal(50, X, 0.01f);
        test.Run(1.25f);
        Assert.Equal(25, X, 0.01f);
        test.Run(0.25f);
        Assert.Equal(["early", "joined", "between", "end"], calls);
    }

    [Fact]
    public void CompletingASequenceRunsCompletionsButNotPlacedCallbacks()
    {
        var sequence = new Sequence()
            .Call(Note("placed"))
            .Append(node.TweenAnchoredX(9, 1).Then(Note("tween")))
            .Then(Note("end"));
        sequence.Complete();
        // A second completion must do nothing, or the callbacks would be listed twice.
        sequence.Complete();
        test.Run(2);
        Assert.Equal(["tween", "end"], calls);
        Assert.Equal(9, X);
    }

    [Fact]
    public void ASequenceMayRestartItselfFromItsLastCallback()
    {
        var sequence = new Sequence();
        sequence.Call(Note("start")).Append(node.TweenAnchoredX(9, 1)).Then(Note("end"));
        // Placed at the very end, this runs before the completion callback. It restarts while the
        // list holds one or two names; the third round leaves it at three, so "end" is reached
        // once.
        sequence.Call(() =>
        {
            if (calls.Count < 3)
                sequence.Restart();
        });
        test.Run(5);
        Assert.Equal(["start", "start", "start", "end"], calls);
    }

    [Fact]
    public void AnEndlessSequenceRunsEveryCallbackInEveryRound()
    {
        new Sequence().Call(Note("a")).Append(node.TweenAnchoredX(100, 0.5f).Linear()).Call(Note("b")).Forever();
        test.Run(1.25f);
        // Rounds last half a second: "a" at 0, then "b" and "a" at both 0.5 and 1, and X is half
        // way through the third round at 1.25.
        Assert.Equal("ababa", string.Concat(calls));
        Assert.Equal(50, X, 0.01f);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(0.5f, 2)]
    [InlineData(3, 2)]
    public void PlayingBackwardRunsTheCallbackAtTheStart(float held, int times)
    {
        var sweep = new Sequence().Call(Note("start")).Append(node.TweenRotation(360, 2, RotationMode.AddLocal)).Kept();
        // With 0 no step is taken, so the sequence is reversed before it ever played forward and
        // the callback runs once. Otherwise it runs once each way.
        test.Run(held);
        sweep.PlayBackward();
        test.Run(3);
        Assert.Equal((times, 0), (calls.Count, node.Angle));
    }

    [Fact]
    public void JumpsPathsAndShakesLeaveTheStraightWayAndEndExactly()
    {
        var shaken = test.Box("Shaken", new Vector2(3, 4), Vector2.One);
        var walker = test.Box("Walker", Vector2.Zero, Vector2.One);
        node.TweenJump(new Vector2(100, 0), 40, 1);
        shaken.TweenShake(new Vector2(8, 0), 1);
        walker.TweenLocalPath([new(50, 50), new(100, 0)], 1).Linear();
        // The jump is at its full height of 40 half way. The walker is at its middle point because
        // both legs are equally long. The shake keeps within 8 of X = 3 and leaves Y alone.
        test.Run(0.5f);
        Assert.True(Vector2.Distance(new Vector2(50, 40), node.AnchoredPosition) < 0.01f);
        Assert.True(Vector2.Distance(new Vector2(50, 50), walker.LocalPosition) < 0.01f);
        Assert.True(shaken.AnchoredPosition is { X: not 3 and >= -5 and <= 11, Y: 4 });
        test.Run(0.5f);
        Assert.Equal(
            [new(100, 0), new(100, 0), new Vector2(3, 4)],
            [node.AnchoredPosition, walker.LocalPosition, shaken.AnchoredPosition]
        );
    }

    [Theory]
    [InlineData("", "a<b>bcd</b>", "a<b>b</b>")]
    [InlineData("", "<color=#f00>𠮷野</color>", "<color=#f00>𠮷</color>")]
    [InlineData("wxyz", "abcd", "abyz")]
    public void TypingKeepsTagsAndCharactersWhole(string text, string goal, string halfway)
    {
        Tween.Text(() => text, typed => text = typed, goal, 1).Linear();
        // Half of the visible characters are typed: tags are not counted and open ones are closed,
        // a surrogate pair is one character, and old text stays where nothing has been typed over
        // it.
        test.Run(0.5f);
        Assert.Equal(halfway, text);
        test.Run(0.5f);
        Assert.Equal(goal, text);
    }

    [Fact]
    public void ALabelRevealsItsTextAndShowsANewOneWhole()
    {
        var label = node.Add<Label>();
        label.TweenText("one <b>two!</b>", 1).Linear();
        test.Run(0.5f);
        // The text has eight characters without its tags, so half is 4.
        Assert.Equal(4, label.Revealed);
        label.KillTweens();
        label.Text = "other";
        Assert.Null(label.Revealed);
    }
}
