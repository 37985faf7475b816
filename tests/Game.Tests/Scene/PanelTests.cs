/*
 * Checks the scenes themselves, called panels here: when one counts as completed, how far it is
 * scrolled, whether it is upside down, and how panels stack. Several tests call
 * Run.RestartInChapter to see that this state is rebuilt from the save. The stack is read from the
 * shared PanelMgr, and progress from DataMgr.
 */
namespace Ravelmoor.Game.Tests;

public sealed class PanelTests : HouseTest
{
    [Fact]
    public void ASceneCompletesAfterItsParagraphAndHidesTheKnobUntilTheChildComes()
    {
        // Enter is avoided because its save has the opening paragraph already read, and here the
        // paragraph must still be showing.
        using var run = new SavedGame { Chapter = 2 }.Enter("house");
        Assert.NotNull(run.Player.Dialogue);
        Assert.Equal((true, false), (DataMgr.IsDo("OpenParlour"), DataMgr.IsDo("Parlour")));

        run.Player.Settle();
        Assert.True(DataMgr.IsDo("Parlour"));
        AssertTip("House.Parlour");
        Assert.False(run.Player.Sees("Turnover"));
    }

    [Fact]
    public void AWideSceneTeachesScrollingOnceAndIsResumedWhereItWasLeft()
    {
        Enter(keys: ["LightCandles"]);
        Player.GoTo("Gallery");
        Assert.True(Player.Sees("SwipeHint"));
        Player.GoThrough("EastEnd", "Parlour");
        // P1 names the scene now open and P2 the one just left.
        Assert.Equal(("Parlour", "Gallery"), (DataMgr.ExitPanelP1Name, DataMgr.ExitPanelP2Name));
        Player.GoTo("Gallery");

        Run.RestartInChapter();

        Assert.Equal("Gallery", Assert.Single(PanelMgr.Instance.m_PanelCloseStacks).Name);
        Assert.False(Player.Sees("SwipeHint"));
        Assert.Equal(-282, Named("Wide").AnchoredPosition.X, 0.1);
        // The foreground moves 1.3 times as far as the scene, so -282 becomes -366.6.
        Assert.Equal(-282 * 1.3, Named("Foreground").AnchoredPosition.X, 0.1);
    }

    [Fact]
    public void ATurnTakesNoInputAndIsStillThereInANewWorld()
    {
        Enter();
        Player.Tap("Turnover");
        Player.Wait(1.5f);
        Assert.False(Player.CanReach("Turnover"));
        Player.Settle();

        Run.RestartInChapter();
        Assert.Equal(-1, Named("Parlour").FindChild("Backdrop")!.Scale.Y);
        // Upright, the balloon gives only a tip, so reaching it shows that the restored turn
        // affects play as well as the picture.
        Player.Do("Balloon");
        Assert.True(DataMgr.IsDo("ReachBalloon"));

        Player.TurnOver();
        Player.OpenCloseUp("Map");
    }

    [Fact]
    public void TheMainPanelStaysUnderTheOthersAndAPlainOpeningLeavesNoZoom()
    {
        Enter();
        var (main, gallery) = (Get<PanelBase>("Parlour"), Get<PanelBase>("Gallery"));
        main.Node.Name = "MainPanel";
        gallery.m_IsDrakOpenClose = [false, true];

        gallery.Btn_Open();
        // Opening the panel a second time must not put it on the stack twice.
        gallery.Btn_Open();
        Assert.Equal([main, gallery], PanelMgr.Instance.m_PanelCloseStacks);
        Player.Wait(1);
        Assert.Equal(Vector2.One, UIRoot.Instance.m_PanelParent.Scale);

        gallery.Btn_Close();
        // Closing takes time, so the panel still counts as open right after the call.
        Assert.True(gallery.IsOpen);
        Player.Settle();
        Assert.Equal((false, "MainPanel"), (gallery.IsOpen, Player.Place));
    }
}
