using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Game.Tests;

/// <summary>The engine's lamp pairs, the safe's dial and the round table in play, on the plain boards of a fixture.</summary>
public sealed class MansionBedroomTests : MansionBoardTests
{
    void Pair(int first, int second)
    {
        Player.Tap($"Lamps/Lamp{first}");
        Player.WaitForInput();
        Player.Tap($"Lamps/Lamp{second}");
        Player.WaitForInput();
        Player.Wait(0.6f);
    }

    [Fact]
    public void APairFoundStaysLitAndAWrongOnePutsEveryLampOut()
    {
        var lamps = Open<C6GRngineLightLock>("Machinery", "Machinery/OpenLamps");
        // 0 belongs with 5; then two of one group are no pair.
        Pair(0, 5);
        Assert.Equal([1, 0, 0], lamps.m_MyKey);
        Pair(1, 2);
        Assert.Equal([0, 0, 0], lamps.m_MyKey);
        Assert.All(Enumerable.Range(0, 6), lamp => Assert.Equal(0, Light(lamp).Alpha, 0.01));
        Assert.True(Player.CanReach("Lamps/Lamp0"));

        // A pair chosen either way round, and no lamp is counted before it is lit.
        Pair(3, 1);
        Pair(0, 5);
        Assert.Equal([1, 1, 0], lamps.m_MyKey);
        Assert.False(lamps.IsSolved);
        Pair(4, 2);
        Assert.True(lamps.IsSolved);

        Image Light(int lamp) => lamps.m_Triggers[lamp].Node.FindChild("light")!.Get<Image>();
    }

    [Fact]
    public void AResetWhileALampLightsOrAWrongPairFlashesLeavesNoLampLitUncounted()
    {
        var lamps = Open<C6GRngineLightLock>("Machinery", "Machinery/OpenLamps");
        // Mid-light: the lamp is chosen as its light would have made it.
        Player.Tap("Lamps/Lamp0");
        Player.Wait(0.1f);
        Player.PressReset();
        Player.WaitForInput();
        Assert.Equal(0, lamps.m_ChooseIndex);
        Player.Tap("Lamps/Lamp5");
        Player.WaitForInput();
        Assert.Equal([1, 0, 0], lamps.m_MyKey);

        // Mid-flash: every lamp goes out, as the flash would have put them.
        Player.Tap("Lamps/Lamp1");
        Player.WaitForInput();
        Player.Tap("Lamps/Lamp2");
        Player.Wait(0.7f);
        Player.PressReset();
        Player.WaitForInput();
        Player.Wait(0.6f);
        Assert.Equal([0, 0, 0], lamps.m_MyKey);
        Assert.Equal(-1, lamps.m_ChooseIndex);
        Assert.All(Enumerable.Range(0, 6), lamp => Assert.True(Player.CanReach($"Lamps/Lamp{lamp}")));
        Assert.All(Enumerable.Range(0, 6), lamp => Assert.Equal(0, Light(lamp).Alpha, 0.01));

        Image Light(int lamp) => lamps.m_Triggers[lamp].Node.FindChild("light")!.Get<Image>();
    }

    [Fact]
    public void ThePairingWithSlotsOfItsOwnCannotOpenBeforeEveryPairIsLit()
    {
        // Lamp 0 with 5: the slot of 0 only, not that of 2 as well.
        Assert.Equal(0, C6GRngineLightLock.FirstOfPair(0, 5, [2, 0, 1]));
        Assert.Equal(0, C6GRngineLightLock.FirstOfPair(5, 0, [2, 0, 1]));
        Assert.Equal(-1, C6GRngineLightLock.FirstOfPair(0, 3, [2, 0, 1]));
        Assert.Equal(-1, C6GRngineLightLock.FirstOfPair(1, 2, [2, 0, 1]));
        Assert.Equal(-1, C6GRngineLightLock.FirstOfPair(4, 5, [2, 0, 1]));
    }

    /// <summary>Holds a dial button so long, and lets go.</summary>
    void Hold(int button, float seconds)
    {
        var at = Screen.FromWorld(Player.Find($"Safe/Hold{button}").WorldPosition);
        Player.Press(at);
        Player.Wait(seconds);
        Player.Release();
    }

    [Fact]
    public void TheSafeOpensOnItsStepsAndAWrongStepStartsThemAgain()
    {
        var safe = Open<C6MBSafeBoxLock>("Bedroom", "Bedroom/OpenSafe");
        // Three quarters of a turn each way is place 2 one way and place 6 the other.
        Hold(0, 1.5f);
        // A press while it swings back is not taken.
        Hold(1, 0.2f);
        Player.WaitUntil(() => !safe.m_IsAnim);
        Assert.Equal(1, safe.m_KeyIndex);
        Hold(0, 1.5f);
        Player.WaitUntil(() => !safe.m_IsAnim);
        Assert.Equal(0, safe.m_KeyIndex);

        Player.ResetPuzzle();
        Hold(0, 1.5f);
        Player.WaitUntil(() => !safe.m_IsAnim);
        Hold(1, 1.5f);
        Assert.False(safe.IsSolved);
        Player.WaitUntil(() => safe.IsSolved);
        Assert.Equal(0, C6MBSafeBoxLock.PositionAt(safe.m_PointerTrans.Angle));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(90, 6)]
    [InlineData(270, 2)]
    [InlineData(-90, 2)]
    [InlineData(22, 0)]
    [InlineData(23, 7)]
    public void TheDialsPlacesRunClockwiseFromTheTop(float angle, int place) =>
        Assert.Equal(place, C6MBSafeBoxLock.PositionAt(angle));

    [Theory]
    [InlineData(new[] { 0, 1, 23, 4, 5 }, 0, new[] { 1, 23, 4, 5 })]
    [InlineData(new[] { 0, 1, 23, 4, 5 }, 5, new[] { 4, 23, 1, 0 })]
    [InlineData(new[] { 0, 1, 23, 4, 5 }, 1, new[] { 0 })]
    // From the junction the pointer goes on, but only with the disc unturned.
    [InlineData(new[] { 0, 1, 23, 4, 5 }, 23, new[] { 4, 5 })]
    public void ThePointerRunsToTheFarEndOfItsTrack(int[] track, int from, int[] route) =>
        Assert.Equal(route, C6MBroundTableLock.Route(track, from, 0));

    [Fact]
    public void TheJunctionSendsThePointerBackOnceTheDiscHasTurned() =>
        Assert.Equal([1, 0], C6MBroundTableLock.Route([0, 1, 23, 4, 5], 23, 1));

    [Fact]
    public void ThePointerCrossesTheDiscAndComesToTen()
    {
        var table = Open<C6MBroundTableLock>("Bedroom", "Bedroom/OpenTable");
        Player.Tap("Table/Go");
        // The disc does not turn under a travelling pointer.
        Player.Tap("Table/Turn");
        Player.WaitUntil(() => !table.m_IsMove);
        Assert.Equal((5, 0), (table.m_MoveIndex, table.m_Rotate));
        Assert.Equal(table.m_MoveTrans[5].WorldPosition, table.m_PointerTrans.WorldPosition);

        Player.Tap("Table/Turn");
        // Nor does the pointer set off while the disc turns.
        Player.Tap("Table/Go");
        Player.WaitUntil(() => !table.m_IsRotate);
        Assert.Equal((5, 1), (table.m_MoveIndex, table.m_Rotate));
        Player.Tap("Table/Go");
        Player.WaitUntil(() => !table.m_IsMove);
        Assert.True(table.IsSolved);
    }

    [Fact]
    public void AResetBringsThePointerHomeAndTheDiscBackUpright()
    {
        var table = Open<C6MBroundTableLock>("Bedroom", "Bedroom/OpenTable");
        Player.Tap("Table/Go");
        Player.WaitUntil(() => !table.m_IsMove);
        Player.Tap("Table/Turn");
        Player.WaitUntil(() => !table.m_IsRotate);
        Player.ResetPuzzle();
        Assert.Equal((0, 0), (table.m_MoveIndex, table.m_Rotate));
        Assert.Equal(0, table.m_InParent.Angle);
        Assert.Equal(table.m_MoveTrans[0].WorldPosition, table.m_PointerTrans.WorldPosition);
    }

    [Fact]
    public void AResetWhileThePointerTravelsOrTheDiscTurnsLeavesTheTablePlayable()
    {
        var table = Open<C6MBroundTableLock>("Bedroom", "Bedroom/OpenTable");
        foreach (string control in (string[])["Table/Go", "Table/Turn"])
        {
            Player.Tap(control);
            Player.Wait(0.1f);
            Player.PressReset();
            Assert.False(table.m_IsMove || table.m_IsRotate);
            Assert.Equal((0, 0), (table.m_MoveIndex, table.m_Rotate));
            Assert.Equal(0, table.m_InParent.Angle);
            Assert.Equal(table.m_MoveTrans[0].WorldPosition, table.m_PointerTrans.WorldPosition);
        }
        Player.Tap("Table/Go");
        Player.WaitUntil(() => !table.m_IsMove);
        Player.Tap("Table/Turn");
        Player.WaitUntil(() => !table.m_IsRotate);
        Player.Tap("Table/Go");
        Player.WaitUntil(() => !table.m_IsMove);
        Assert.True(table.IsSolved);
    }
}
