using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Game.Tests;

/// <summary>What tells the player the way on, where the memory asks for an item: the pond's sockets and the rope.</summary>
public sealed class SnowfieldWayOnTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    /// <summary>Leaves the bag sideways, as a player does: a drag that starts along the list scrolls it instead.</summary>
    void DragFromBag(string item, string onto)
    {
        var row = Player.Bag.GetItemByName(item)!.m_Trigger.Node;
        var grip = Player.Reach(row);
        var target = grip + Player.Find(onto).WorldBounds.Center - row.WorldBounds.Center;
        Player.DragAlong([grip, grip with { X = grip.X - 40 }, target]);
    }

    [Fact]
    public void ThePondSaysWhatItsSocketsWantAndATokenDroppedOnItStaysInHandForTheSocket()
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Keys = ["ExitPanelName4=C4_雪地3"],
            Bag = ["RVL_4XW_CircularArrow", "RVL_4XW_Slider"],
        }.Enter();
        Player.Settle();
        DragFromBag("RVL_4XW_CircularArrow", "C4_雪地3/Pond");
        Player.WaitUntil(() => Player.CloseUp is M4BigIceCubeLock && Player.IsInputFree);
        // The rules are there from the first look; skipping waits for both items.
        Assert.True(Player.Sees("Window_Common*/HowToPlay"));
        Assert.False(Player.Sees("Window_Common*/Skip"));
        Assert.True(Player.Bag.IsSelect("RVL_4XW_CircularArrow"));
        Player.Tap("IcePondLock/Socket");
        Player.WaitUntil(() => DataMgr.IsDo("UseRVL_4XW_CircularArrow") && Player.IsInputFree);

        // Dropped where nothing takes it, the slide goes back to the bag unlit.
        DragFromBag("RVL_4XW_Slider", "IcePondLock/Cube");
        Assert.False(Player.Bag.IsSelectItem());
        DragFromBag("RVL_4XW_Slider", "IcePondLock/Catch");
        Player.WaitUntil(() => Player.Sees("Window_Common*/Skip"), what: "the skip, once both items are set");
        Assert.Empty(Run.Errors);
    }

    [Theory]
    [InlineData(false, "4_317")] // the rock where the rope will hang points to the peg board
    [InlineData(true, "4_315")] // the rope wants something that bites
    public void TheCramponsGoOnWhereverTheRopeIsTouchedAndABareTapSaysWhatItWants(bool roped, string said)
    {
        Run = new SavedGame
        {
            Chapter = 4,
            Keys =
            [
                "ExitPanelName4=CliffFoot",
                "C4TrailPost",
                "C4WoodChest",
                .. roped ? ["C4RopeBoard"] : (string[])[],
            ],
            Bag = ["RVL_4XY_Crampons"],
        }.Enter();
        Player.Settle();
        Player.Tap("CliffFoot/RopeFoot");
        Assert.Equal(said.ToLanguage(), UIRoot.Instance.m_TopText.Text);
        if (!roped)
            return;
        // Its middle, well above the foot.
        DragFromBag("RVL_4XY_Crampons", "CliffFoot/CliffRope");
        Player.WaitUntil(() => DataMgr.IsDo("UseRVL_4XY_Crampons") && Player.IsInputFree);
        Assert.True(Player.Sees("CliffFoot/Roped/ToCliffFace"));
        Assert.Empty(Run.Errors);
    }
}
