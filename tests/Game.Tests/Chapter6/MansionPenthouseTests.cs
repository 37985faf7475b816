using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The penthouse's doll, one-stroke figure and joystick in play, on the plain boards of a fixture.</summary>
public sealed class MansionPenthouseTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    T Open<T>(string opener)
        where T : PopBase
    {
        Run = new SavedGame { Chapter = 6, Keys = ["ExitPanelName6=Penthouse", "M6DoorFrontCG"] }.Enter("mansion");
        Player.Settle();
        return Player.OpenCloseUp<T>(opener);
    }

    [Fact]
    public void TheDollsPartsComeGoAndTurnToTheirStatesAndTheLastTapOpensIt()
    {
        var doll = Open<C6PDollLock>("Penthouse/OpenDoll");
        var parts = doll.m_Triggers;
        Assert.Equal((0f, 1f), (parts[0].Alpha, parts[1].Alpha));

        // The arm turns ten degrees back a step, round its four.
        foreach (var angle in (float[])[-10, -20, -30, 0, -10, -20])
        {
            Player.Tap("Doll/Part2");
            Player.Wait(0.6f);
            Assert.Equal(angle, Signed(parts[2].Node.Angle), 0.5);
        }
        Player.Tap("Doll/Part3");
        Player.Wait(0.6f);
        Player.Tap("Doll/Part1");
        Player.Wait(1.1f);
        Assert.Equal(0, parts[1].Alpha, 0.01);
        Assert.False(doll.IsSolved);

        // The hat is the last part set, and it opens the doll when it has come.
        Player.Tap("Doll/Part0");
        Player.Wait(0.9f);
        Assert.False(doll.IsSolved);
        Player.WaitUntil(() => doll.IsSolved);
        Assert.Equal(1, parts[0].Alpha, 0.01);

        // The doll puts itself away; where the room cannot be turned, the Doctor says so.
        Player.WaitUntil(() => Player.Dialogue != null);
        Assert.Null(Player.CloseUp);
        Assert.Equal("D6_606", Player.Dialogue!.m_ParagraphId);

        static float Signed(float angle) => (angle % 360 + 540) % 360 - 180;
    }

    [Fact]
    public void AResetPutsTheDollBackAsItStarted()
    {
        var doll = Open<C6PDollLock>("Penthouse/OpenDoll");
        Player.Tap("Doll/Part0");
        Player.Tap("Doll/Part2");
        Player.Wait(0.2f);
        Player.ResetPuzzle();
        Assert.Equal([0, 0, 0, 0], doll.m_MyKey);
        Assert.Equal((0f, 0f), (doll.m_Triggers[0].Alpha, doll.m_Triggers[2].Node.Angle));
    }

    [Fact]
    public void TheFigureOpensOnOneStrokeThatDrawsEveryLineOnce()
    {
        var figure = Open<C6PDrawLineLock>("Penthouse/OpenFigure");
        // Back along a line drawn, then on to a dot with no line from here: neither counts, and the lift loses all.
        Stroke(0, 1, 0, 4);
        Assert.Empty(figure.LineList);
        Assert.False(figure.IsSolved);
        Player.Press(At(0));
        Player.MoveTo(At(1), 6);
        Player.MoveTo(At(0), 6);
        Player.MoveTo(At(4), 6);
        Assert.Equal([0], figure.LineList);
        Player.Release();
        Assert.Empty(figure.LineList);
        Player.Wait(0.6f);
        Assert.All(figure.m_LinesImage, line => Assert.Equal(0, line.Alpha, 0.01));

        // From one bottom corner to the other, every line once; the lift keeps the figure drawn.
        Stroke(0, 1, 2, 3, 0, 2, 4, 3, 1);
        Assert.True(figure.IsSolved);
        foreach (float wait in (float[])[0.6f, 1.5f])
        {
            Player.Wait(wait);
            Assert.All(figure.m_LinesImage, line => Assert.Equal(1, line.Alpha, 0.01));
        }

        Vector2 At(int dot) => Screen.FromWorld(figure.m_LightImage[dot].Node.WorldPosition);

        void Stroke(params int[] dots)
        {
            Player.Press(At(dots[0]));
            foreach (int dot in dots[1..])
                Player.MoveTo(At(dot), 6);
            Player.Release();
            Player.Wait(0.1f);
        }
    }

    [Fact]
    public void AFingerKeptDownPushesAgainAndAResetForgetsThePushes()
    {
        var stick = Open<C6PRockerLock>("Penthouse/OpenStick");
        Player.DragBy("Stick/Knob", new(40, 0));
        Player.Wait(0.7f);
        Assert.Equal("4", stick.m_MyKey);
        // The finger kept down after a push may push again once the knob is back.
        var knob = Screen.FromWorld(Player.Find("Stick/Knob").WorldPosition);
        Player.Press(knob);
        Player.MoveTo(knob + new Vector2(30, 0), 4);
        Player.Wait(0.7f);
        Assert.False(stick.IsSolved);
        Player.MoveTo(knob + new Vector2(30, 40), 4);
        Player.Release();
        Assert.Equal("441", stick.m_MyKey);
        Player.ResetPuzzle();
        Assert.Equal("", stick.m_MyKey);
    }

    [Fact]
    public void TheJoysticksCodeMayFollowWrongPushes()
    {
        var stick = Open<C6PRockerLock>("Penthouse/OpenStick");
        foreach (var push in (Vector2[])[new(0, -40), new(0, 40), new(-40, 0), new(0, -40), new(40, 0)])
        {
            Assert.False(stick.IsSolved);
            Player.DragBy("Stick/Knob", push);
            Player.Wait(0.7f);
        }
        Assert.True(stick.IsSolved);
        Assert.Equal("21324", stick.m_MyKey);
    }
}
