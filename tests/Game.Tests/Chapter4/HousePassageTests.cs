/*
 * Plays the house's passage on saved games whose progress keys already mark its earlier puzzles as
 * done. Each test enters a run, opens the close-ups through the player's own taps, and reads the
 * lock objects to see what they show. The run is made inside each test, because the keys and the
 * bag differ, and is disposed after it.
 */
using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>The house's passage on the shipped content, entered again once its cupboard and star box are open.</summary>
public sealed class HousePassageTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void TheWalkthroughDropsTheStarHomeFromATrayLeftTurned()
    {
        Run = new SavedGame { Chapter = 4, Keys = ["ExitPanelName4=HousePassage", "C4HouseRings"] }.Enter();
        Player.Settle();
        var box = Player.OpenCloseUp<C4WallStarLock>("HousePassage/StarBox");
        // This leaves the tray a turn away from its start, and the wait lets the turn end before
        // the walkthrough takes over.
        Player.Tap("StarWallLock/Anticlockwise");
        Player.Wait(2);
        Chapter4House.DropStar(Player, box);
        Player.WatchItOpen(box);
    }

    [Fact]
    public void TheOpenedCupboardAndStarBoxShowTheirAnswersAndTheLogStillLiesThere()
    {
        string[] keys = ["ExitPanelName4=HousePassage", "C4HouseRings", "C4StarWall"];
        Run = new SavedGame { Chapter = 4, Keys = keys }.Enter();
        Assert.True(Player.Sees("HousePassage/CupboardOpen"));

        var rings = Player.OpenCloseUp<C4HouseRotateLock>("HousePassage/Cupboard");
        // Each gem's picture is turned back into its kind, to be compared with the answer cell by
        // cell; an unknown picture would give -1 and fail.
        Assert.Equal(
            rings.m_Key,
            rings.m_Gem.Select(gem => Array.IndexOf(rings.m_InsectSprite, gem.Get<Image>().Picture))
        );
        Player.CloseCloseUp();

        var box = Player.OpenCloseUp<C4WallStarLock>("HousePassage/StarBox");
        Assert.Equal(box.m_Goal.Node.WorldPosition, box.m_Goal.m_Star.WorldPosition);
        Player.Tap("StarWallLock/Logbook");
        Assert.True(DataMgr.IsDo("C4FoundLogbook"));
        Assert.Empty(Run.Errors);
    }

    [Fact]
    public void NilssGearsSetInTheEndDoorOpenItOnAndersRoom()
    {
        string[] keys = ["ExitPanelName4=HousePassage", "C4HouseRings", "C4StarWall", "C4FoundLogbook"];
        Run = new SavedGame
        {
            Chapter = 4,
            Keys = keys,
            Bag = ["RVL_4SW_Gears"],
        }.Enter();
        var door = Player.OpenCloseUp<C4SHSecretDoorLock>("HousePassage/EndDoor");
        // The gears are still in the bag, so there is nothing to reach in the door until the
        // walkthrough's goals have set them.
        Assert.False(Player.CanReach("SecretDoorLock/Gears/Gear0"));

        foreach (var goal in Chapter4House.SecretRoom)
            goal.Pursue(Player);
        // An opened door shows by its panes' backgrounds having faded out completely.
        Assert.All(door.m_ChunkImage, pane => Assert.Equal(0, pane.Node.FindChild("bg")!.Get<Image>().Alpha));
        Assert.True(DataMgr.IsDo("C4FoundNotebook"));
        Assert.Empty(Run.Errors);
    }
}
