namespace Ravelmoor.Game.Tests;

/// <summary>The trophies on the Stag's wall, which take a push and not a tap, on the shipped content.</summary>
public sealed class StagTrophyTests : IDisposable
{
    readonly GameRun run = new SavedGame { Chapter = 7, Keys = ["ExitPanelName7=StagPub", "D7_022"] }.Enter();

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATapOnATrophyTellsThatItGivesUntilEveryHeadIsPushed()
    {
        var player = run.Player;
        player.Settle();
        player.OpenCloseUp("StagPub/Mount1");
        player.Tap("PubHead1/Plaque");
        Assert.Equal("7_146".ToLanguage(), UIRoot.Instance.m_TopText.Text);
        player.CloseCloseUp();

        DataMgr.SaveDo("C7PubHeads");
        UIRoot.Instance.m_TopText.Text = "";
        player.OpenCloseUp("StagPub/Mount1");
        player.Tap("PubHead1/Plaque");
        Assert.Equal("", UIRoot.Instance.m_TopText.Text);
    }
}
