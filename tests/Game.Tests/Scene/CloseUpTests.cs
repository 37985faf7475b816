/*
 * Checks the close-ups that open over a scene: the zoom they cause, how they replace or refuse one
 * another, and what closing them does to the bag. The tests enter the fixture house, act through
 * Player or directly on a PopBase, and read the outcome from the shared UIRoot, PopMgr and
 * DataMgr. Player.CloseUp being null is the sign that nothing is open.
 */
namespace Ravelmoor.Game.Tests;

public sealed class CloseUpTests : HouseTest
{
    static UIRoot Root => UIRoot.Instance;

    [Fact]
    public void TheSceneLeansTowardTheTapUntilTheLastCloseUpCloses()
    {
        Enter();
        var map = Player.OpenCloseUp("Map");
        // The second close-up must not move the scene itself, so the zoom checked after it closes
        // can only be the one the map caused.
        Get<PopBase>("CasketLock").m_IsMoveScene = false;
        // A size unlike the map's lets the later check show that the panel went back to the map's
        // size.
        Named("CasketLock").Size = new Vector2(500, 300);
        Get<PopBase>("CasketLock").Btn_Open();
        Player.CloseCloseUp();

        Assert.Equal((new Vector2(1.5f), new Vector2(-284, 0)), Zoom());
        Assert.Equal(map.Node.Size, Root.m_PopPanel.Size);
        Assert.True(DataMgr.IsDo("SawMap"));

        Player.CloseCloseUp();
        Player.Wait(1);
        Assert.Equal((Vector2.One, Vector2.Zero), Zoom());
        Assert.Equal("Parlour", map.Node.Parent!.Name);

        static (Vector2, Vector2) Zoom() => (Root.m_PanelParent.Scale, Root.m_PanelParent.AnchoredPosition);
    }

    [Fact]
    public void ACloseUpThatFollowsAnotherAtOnceKeepsTheSceneDark()
    {
        Enter(bag: [Purse]);
        Player.OpenCloseUp("Map");
        // The map is still open here, so one close-up has to give way to the other with no pause
        // between them.
        Player.TapItem(Purse);
        Player.Wait(1);

        Assert.Equal(Purse + "(Clone)", Assert.Single(PopMgr.Instance.m_OpenedPops).Name);
        Assert.True(Root.m_PopCloseMask is { Enabled: true, Alpha: > 0.7f });
    }

    [Fact]
    public void ACloseUpIsRefusedWhenFinishedWithOrUpsideDown()
    {
        Enter(keys: ["SawMap"]);
        // The save already holds SawMap, so naming it here makes the map finished with. The lamp
        // box lacks that setting, which leaves being upside down as the reason for its different
        // tip.
        Get<PopBase>("MapView").m_Precondition = ["SawMap"];
        Player.Do("Map");
        AssertTip("535");

        Player.TurnOver();
        Player.Do("LampBox");
        AssertTip("217");
        Assert.Null(Player.CloseUp);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondCloseUpOfOneNameReplacesTheFirstAndCanBeClosed(bool fullScreen)
    {
        Enter();
        var first = Get<PopBase>(fullScreen ? "StrongboxLock" : "MapView");
        var twin = first.Node.Clone(first.Node.Parent!).Get<PopBase>();
        // The clash is by name, so the clone must take the first one's name before Init. The error
        // expected below says that a PopBase of the same name exists.
        twin.Node.Name = first.Name;
        twin.Init([]);
        Player.OpenCloseUp(fullScreen ? "Strongbox" : "Map");

        twin.Btn_Open();
        Player.Settle();
        Assert.Equal((false, twin), (first.m_IsOpen, Player.CloseUp));
        Assert.Contains("有相同名称的PopBase: " + first.Name, Run.Errors);

        Player.CloseCloseUp();
        Assert.Null(Player.CloseUp);
        Assert.False(twin.Node.IsActive);
    }

    [Fact]
    public void AnItemWithNoCloseUpIsLoggedAndOpensNothing()
    {
        Enter();
        PopMgr.Instance.OpenBagPop(Coin);
        PopMgr.Instance.DestroyBagPop(Coin);
        BagPopMgr.Instance.DestroyBagPop(Coin);
        // The house stands in for a chapter that is written, where a missing close-up is a fault that every run
        // reports; here it is the point.
        Assert.Contains(Coin, Run.TakeException());
        Player.Do("Key");

        Assert.Null(Player.CloseUp);
        // Three calls were made for the coin, so at least three errors have to name it.
        Assert.True(Run.Errors.Count(error => error.Contains(Coin)) >= 3);
    }

    [Fact]
    public void AnItemIsUsedUpByTheCloseAfterItsLastStep()
    {
        Enter(bag: [Purse]);
        Player.TapItem(Purse);
        // Closing before the coin is taken must leave the purse in the bag and nothing selected.
        Player.CloseCloseUp();
        Assert.Equal([Purse], BagItems);
        Assert.False(Player.Bag.IsSelectItem());

        Player.TapItem(Purse);
        Player.Do("PurseCoin");
        // The restart falls between the last step and the close. The purse is therefore still
        // there to open, its coin is already gone, and the close that follows is what removes the
        // purse.
        Run.RestartInChapter();
        Player.TapItem(Purse);
        Assert.False(Player.Sees("PurseCoin"));
        Player.CloseCloseUp();
        Assert.Equal([Coin], BagItems);
        Assert.Empty(Root.m_PopPanel.Children);
    }

    [Fact]
    public void TheLensStopsWhereItsPictureEnds()
    {
        Enter();
        Player.OpenCloseUp("Map");
        // The drag asks for more than the picture allows; the glass must stop where its right edge
        // meets that of the enlarged picture.
        Player.DragBy("Lens", new Vector2(300, 0));

        Assert.Equal(Named("Lens").AnchoredPosition, Named("Glass").AnchoredPosition);
        Assert.Equal(Named("Glass").WorldBounds.Max.X, Named("Enlarged").WorldBounds.Max.X, 0.01);
    }
}
