/*
 * Plays the paid hints of the study chapter through the simulated player and checks which page
 * shows, what the next one costs and how much gold is left. Each test first calls the inherited
 * Enter, which boots a saved game with chosen gold, done keys and bought hints, then opens the
 * notebook or taps a clue card. Results are read both from the window on show and from the static
 * game managers, so they hold only while that run is alive.
 */
namespace Ravelmoor.Game.Tests;

public sealed class HintTests : StudyTest
{
    /// <summary>The hint on show, then whatever of the seal, the arrows and the next price goes with it.</summary>
    string Page
    {
        get
        {
            // Looked up anew at each read, so the notebook must be open. The final Trim drops the
            // blank left by an empty price, which is how the last page reads "9_004 Previous".
            var window = Window_AlreadyBuyTip.GetWindow()!;
            var marks = Words("Seal Previous Next").Where(name => Player.Sees($"TipsPanel/{name}"));
            return string.Join(' ', [window.m_PicName.Text, .. marks, window.m_NextTipGold.Text]).Trim();
        }
    }

    [Fact]
    public void HintsAreBoughtInOrderAndKept()
    {
        // Five gold pays for exactly this series: the first hint is free, the next two cost 2 and
        // 3, and the count ends at 0.
        Enter(gold: 5);
        Player.OpenHints();
        foreach (string page in (string[])["9_001 Next x 2", "9_002 Previous Next x 3", "9_004 Previous"])
        {
            Player.BuyHint();
            Assert.Equal(page, Page);
            AssertFillsItsFrame(Window_AlreadyBuyTip.GetWindow()!.m_TipImage.Node);
        }
        Assert.Equal("0", TextOf("Window_AlreadyBuyTip*/Count"));

        Run.RestartInChapter();
        Player.OpenHints();
        // After the restart Next has no price, because the following hint is already owned.
        Assert.Equal("9_001 Next", Page);
    }

    static void AssertFillsItsFrame(Node picture)
    {
        // Fitting takes both axes, filling only one: a picture keeps its proportions, so the other
        // axis may leave a gap. Half a unit is allowed for rounding.
        var (size, frame) = (picture.Size, picture.Parent!.Size);
        Assert.True(size.X <= frame.X + 0.5f && size.Y <= frame.Y + 0.5f, $"{size} sticks out of {frame}");
        Assert.True(frame.X - size.X < 0.5f || frame.Y - size.Y < 0.5f, $"{size} leaves {frame} half empty");
    }

    [Fact]
    public void AFreeHintNeedsNoGold_ButTheNextDoes()
    {
        Enter(gold: 0);
        Player.OpenHints();
        Player.BuyHint();
        Player.BuyHint();
        AssertShortOfGold();
        Assert.Equal(["9_001"], TipManager.Instance.GetMissionAreadyBuyTips(StudyProps.Chapter));
        Assert.False(Player.Sees("Window_AlreadyBuyTip*"));
    }

    /// <summary>
    /// The seal goes with a hint that is done: 9_002 has none with Found alone, but gains it once
    /// Lit and Left are set.
    /// </summary>
    [Theory]
    [InlineData("Found", "9_001 9_002", "9_002 Previous Next x 3")] // the first that is not done
    [InlineData("Found Lit Left", "9_001 9_002", "9_002 Seal Previous")] // all done: the last
    [InlineData("Found Lit Upstairs", "9_001", "9_001 Seal Next x 1")] // sold only while it applies
    [InlineData("Found Lit Upstairs Downstairs", "9_001", "9_001 Seal Next x 3")]
    [InlineData("Unlocked", "9_001", "9_001 Next x 3")] // closed by a later hint that is done
    public void TheNotebookOpensWhereThePlayerStands(string keys, string bought, string page)
    {
        Enter(keys: keys, hints: bought);
        Player.OpenHints();
        Assert.Equal(page, Page);
    }

    [Fact]
    public void InThePrologueTheFirstHintIsBoughtUnasked()
    {
        Enter(gold: 2, keys: "Found");
        GameDataManager.NowChapter = 0;
        Player.OpenHints();
        // No BuyHint was called, yet the 2 gold is spent.
        Assert.Equal((0, "9_002 Next x 3"), (GameDataManager.Gold, Page));
    }

    [Fact]
    public void AClueCardSellsItsHintOnce_AndShowsTheClueWhenItIsFound()
    {
        Enter(gold: 2);
        List<string> opened = [];
        var clue = ClueManager.Instance.GetClueInfoForId(901)!;
        var card = AssetBundleManager
            .GetPrefabs("ClueItem")!
            .Instantiate(UIRoot.Instance.m_MissionPanel)
            .Get<ClueItem>();
        card.Init(clue, _ => opened.Add("hint"), _ => opened.Add("clue"));

        // Four taps give three reports: the declined one opens nothing, the confirmed one pays 2
        // gold, the third reopens the hint free, and the last finds the clue's key done.
        Player.Tap(card);
        Player.Decline();
        Player.Tap(card);
        Player.Confirm();
        Player.Tap(card);
        DataMgr.SaveDo(clue.CompleteName);
        Player.Tap(card);
        Assert.Equal(["hint", "hint", "clue"], opened);
        Assert.Equal(0, GameDataManager.Gold);
    }
}
