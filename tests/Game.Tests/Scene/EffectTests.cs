/*
 * Checks the small visual and input effects of the house: sprite frames, masks, blinks, step
 * sequences, held and pressed buttons, looping paths and fitted text. Tests either borrow a
 * component that the house already has, through Get, or build one on a fresh image from NewImage.
 * They move time on with Player.Wait and then compare exact values, so the waits are part of what
 * is checked.
 */
namespace Ravelmoor.Game.Tests;

public sealed class EffectTests : HouseTest
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so every case enters the house afresh. The
    /// key starts it in the Gallery, which is open until a test goes elsewhere.
    /// </summary>
    public EffectTests() => Enter(keys: ["ExitPanelName2=Gallery"]);

    [Theory]
    [InlineData(PlayFrameType.Forward, 0, "")]
    [InlineData(PlayFrameType.Forward, 2, "012012")]
    [InlineData(PlayFrameType.PingPong, 2, "01210")]
    [InlineData(PlayFrameType.PingPong, 3, "0121012")]
    public void FramesComeInOrderAndThenEnd(PlayFrameType type, int passes, string expected)
    {
        var image = NewImage();
        var frames = image.Node.Add(
            new PlayFrameBySprites
            {
                m_SpriteList = Get<PlayFrameBySprites>("Fire").m_SpriteList,
                m_PlayType = type,
                m_RepeatTime = passes,
                m_PlaySpd = 0.1f,
                m_EndType = PlayFrameEndType.Disable,
            }
        );
        string shown = "";
        // The last character of the sprite's name is its frame number, read once per 0.1 s frame
        // until the component stops itself. In a ping-pong the turning frame is shown once, so
        // passes after the first add two frames: three passes give 3 + 2 + 2 = 7. Zero passes end
        // before a frame is read.
        for (; frames.IsRunning; Player.Wait(0.1f))
            shown += image.Picture!.Name[^1];
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void AParticleMaskFollowsItsNodeWhenTheSceneTurnsAndZooms()
    {
        var scene = Player.World.Stage.AddChild("Scene");
        var pane = scene.AddChild("Pane");
        (pane.AnchoredPosition, pane.Size) = (new Vector2(100, 0), new Vector2(40));
        var clip = pane.Add<ParticleMask>().m_Material;
        // This lets the mask settle on the unturned scene first, so the later values show that it
        // follows a change.
        Player.Wait(0.1f);

        (scene.Angle, scene.Scale) = (180, new Vector2(2));
        Player.Wait(0.1f);

        // Turned by 180 and doubled, the pane's centre goes from 100 to -200 and its half width
        // from 20 to 40, which gives -240 to -160.
        Assert.Equal((-240, -160), (clip.GetFloat("_MinX"), clip.GetFloat("_MaxX")));
    }

    [Fact]
    public void ABlinkEndsOnceOnItsFirstAlphaEvenWhenRestartedInTheDark()
    {
        var image = NewImage();
        image.Alpha = 0.6f;
        int ends = 0;
        image.RunBlink(0.5f, 3, () => ends++);
        Assert.Equal(0.001f, image.Alpha);
        // The restart comes while the image is at 0.001. The blink has to end on 0.6, the alpha
        // from before the first run, and the callback of the run it replaces must not be heard.
        image.RunBlink(0.5f, 3, () => ends++);
        Player.Wait(0.45f);
        Assert.Equal(0, ends);
        Player.Wait(1);
        Assert.Equal((1, 0.6f), (ends, image.Alpha));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 1.5f)]
    public void StepsPlayWithTheirEventsButARestoreIsSilent(int sequenceType, float seconds)
    {
        foreach (bool isRestored in (bool[])[false, true])
        {
            // A new image for each pass keeps the played result from passing for the restored one.
            var image = NewImage();
            image.Alpha = 0.5f;
            var steps = image.Node.Add(new AnimationComponent { m_SequenceType = sequenceType });
            steps.m_AnimInfos =
            [
                new()
                {
                    m_AnimType = AnimType.Jump,
                    m_Image = image,
                    m_Value = new(40, 10, 0),
                },
                new() { m_AnimType = AnimType.FadeCanvasGroup, m_Image = image },
                new()
                {
                    m_AnimType = AnimType.Color,
                    m_Image = image,
                    m_Value = new(255, 0, 0),
                    m_Delay = 0.5f,
                },
            ];
            int events = 0;
            // All three steps get a listener, yet a full play is expected to raise two events and
            // a restore none.
            foreach (var step in steps.m_AnimInfos)
                step.m_CallBack.m_CallBackEvent.AddListener(() => events++);
            steps.InitSequence(isRestored ? "Gallery" : "Undone");

            if (isRestored)
                steps.SetComplete();
            else
            {
                steps.PlayTweener();
                // Looking 0.1 s before the end and again at the end pins the length of the
                // sequence: input must still be blocked at the first look and free at the second.
                Player.Wait(seconds - 0.1f);
                Assert.False(Player.IsInputFree);
                Player.Wait(0.1f);
            }
            // A second play has nothing left to show, and must not block for ever.
            steps.PlayTweener();

            Assert.True(Player.IsInputFree);
            Assert.Equal((new Vector2(40, 10), new Color(1, 0, 0)), (image.Node.AnchoredPosition, image.Color));
            Assert.Equal(isRestored ? 0 : 2, events);
        }
    }

    [Fact]
    public void AHeldButtonReportsEachOfItsEventsOnce()
    {
        var crank = Get<RepeatButton>("Crank");
        string heard = "";
        crank.onClickDown.AddListener(() => heard += "(");
        crank.onPress.AddListener(() => heard += "-");
        crank.onRelease.AddListener(() => heard += ")");

        Player.Hold("Crank", 0.5f);
        Player.Hold("Crank", 3);
        // The short hold gives down and release only. The three-second hold adds a press, and just
        // one, however long it goes on.
        Assert.Equal("()(-)", heard);
        Assert.Equal(1, Get<Image>("Meter").FillAmount);

        // The animator's clip calls back by index.
        Player.Do("Trip");
        Assert.Equal(0, Get<Image>("Meter").FillAmount);
    }

    [Fact]
    public void PressedButtonsChangeAndComeBack()
    {
        var trip = Get<Image>("Trip");
        trip.Alpha = 0.5f;
        // The point (30, 30) in the button's own space must hit something else, although Reach
        // still finds a place where the button can be pressed.
        Assert.NotEqual(trip.Node, Run.World.Pointer.HitAt(Screen.FromWorld(trip.Node.ToWorld(new Vector2(30)))));
        Player.Press(Player.Reach(trip.Node));
        // The press darkens the colour channels and leaves the alpha at 0.5, so a half-transparent
        // button stays so while held and after release.
        Assert.Equal(new Color(0.6f, 0.6f, 0.6f, 0.5f), trip.Color);
        Player.Release();
        Assert.Equal(Color.White.WithAlpha(0.5f), trip.Color);

        Player.Press(Player.Reach("Half").Point);
        // The scale takes time to change, unlike the tint above, which is checked without waiting.
        Player.Wait(0.2f);
        Assert.Equal(new Vector2(0.85f), Named("Half").Scale);
        Player.Release();
        Player.Wait(0.2f);
        Assert.Equal(Vector2.One, Named("Half").Scale);
    }

    [Fact]
    public void APathLoopsAndRestsWhileItsSceneIsShut()
    {
        var mouse = Get<MoveAuto>("Mouse");
        int rounds = 0;
        mouse.m_EndCallEvent.AddListener(() => rounds++);
        Player.Wait(12);
        Assert.Equal(2, rounds);
        Assert.Equal(new Vector2(52, 30), Get<BoxCollider>("Mouse").Size);

        Player.GoTo("Parlour");
        Player.Wait(12);
        // Another 12 seconds would have added two more rounds had the path gone on in the closed
        // scene.
        Assert.Equal(2, rounds);
    }

    [Fact]
    public void AFittedTextGoesOnShrinking()
    {
        // Shrinking is switched off and the text made too long, so the single unclipped line below
        // depends on UseFitSettings switching it on again.
        var caption = Get<PPText>("Caption");
        (caption.ShrinkToFit, caption.Text) = (false, "East wing lighting and bells");
        caption.UseFitSettings();
        Assert.Equal((false, 1), (caption.IsClipped, caption.VisibleLines));
        Assert.True(caption.ShownFontSize < caption.FontSize);
    }

    /// <summary>
    /// The image hangs directly under the stage, outside the scenes, so the house's own layout does
    /// not affect its position.
    /// </summary>
    Image NewImage() => Run.World.Stage.AddChild("Probe").Add<Image>();
}
