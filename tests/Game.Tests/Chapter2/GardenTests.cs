/*
 * Plays the garden through a whole saved game rather than the fixture playroom. Each test builds a
 * save with the keys and items it needs, enters it as Toby, lets the scene settle, and then walks,
 * uses things or opens close-ups before checking what can be seen or reached. The run is kept in a
 * field so that Dispose can end it after each test, even when the test failed halfway.
 */
using Ravelmoor.Chapters.Chapter2;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>Toby's night garden: the seedling, the bells that send the straw men off, and the gate.</summary>
public sealed class GardenTests : IDisposable
{
    static readonly string[] InTheGarden = ["ExitPanelName2=Garden", "M2Street2CG", "D2_012"];

    GameRun run = null!;

    Player Player => run.Player;

    /// <summary>
    /// The run is still null if a test fails before entering its save, hence the null check.
    /// </summary>
    public void Dispose() => run?.Dispose();

    [Fact]
    public void TheFedSeedlingIsASunflowerOnlyOnceTheGardenIsSeenAgain()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = [.. InTheGarden],
            Bag = ["RVL_2Garden_Can"],
        }.Enter("toby");
        Player.Settle();
        // Leaving and coming back unfed must not grow the seedling, which shows that the later
        // change comes from feeding.
        Player.GoTo("RingRoom");
        Player.GoTo("Garden");
        Assert.False(DataMgr.IsDo("C2SunflowerGrown"));
        Player.UseOn("RVL_2Garden_Can", "FeedSeedling");
        Assert.True(Player.Sees("Garden/Seedling"));
        Assert.False(Player.Sees("Garden/Sunflower"));
        Player.GoTo("RingRoom");
        Player.GoTo("Garden");
        Assert.True(Player.Sees("Garden/Sunflower"));
        Assert.False(Player.Sees("Garden/Seedling"));
    }

    [Fact]
    public void TheStrawMenStandInTheWayUntilTheBellsAreRung()
    {
        run = new SavedGame { Chapter = 2, Keys = [.. InTheGarden] }.Enter("toby");
        Player.Settle();
        Assert.False(Player.CanReach("Garden/Gate"));
        var bells = Player.OpenCloseUp<M2PVZREarBellLock>("Garden/BellFrame");
        GardenLocks.RingBells(Player, bells);
        Player.WatchItOpen(bells);
        Player.CloseCloseUp();
        Assert.False(Player.Sees("Garden/Scarecrows"));
        Assert.True(Player.CanReach("Garden/Gate"));
    }

    [Fact]
    public void PayingToSkipTheGateLaysItsHalvesTogetherAndOpensIt()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Gold = 3,
            Keys = [.. InTheGarden, "C2GardenBells"],
        }.Enter("toby");
        Player.Settle();
        var gate = Player.OpenCloseUp<M2PVZRDoorLock>("Garden/Gate");
        Player.PaySkip();
        Player.WatchItOpen(gate);
        Assert.Equal(0, GameDataManager.Gold);
        // Skipping must leave the board itself in its finished state, not merely mark it as won.
        Assert.True(gate.IsComplete());
        Player.CloseCloseUp();
        Assert.True(Player.Sees("Garden/GateOpen"));
        Assert.False(Player.Sees("Garden/Gate"));
    }

    [Fact]
    public void AGardenWonBeforeComesBackWithTheStrawMenGoneAndTheGateOpen()
    {
        run = new SavedGame
        {
            Chapter = 2,
            Keys = [.. InTheGarden, "C2FeedSeedling", "C2SunflowerGrown", "C2GardenBells", "C2GardenGate"],
        }.Enter("toby");
        Player.Settle();
        Assert.True(Player.Sees("Garden/Sunflower"));
        Assert.False(Player.Sees("Garden/Scarecrows"));
        Assert.True(Player.Sees("Garden/GateOpen"));
        Assert.False(Player.Sees("Garden/Gate"));
    }
}
