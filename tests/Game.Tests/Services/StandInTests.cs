/*
 * Runs the game on a simulated handset and checks what must survive a kill or a second request. A
 * test enters a saved or a backstage run, acts through its player, restarts it where a kill is
 * wanted, and reads gold, answers, overlays or report files afterwards. The run is disposed at the
 * end of the test.
 */
using Ravelmoor.Handset;

namespace Ravelmoor.Game.Tests;

/// <summary>The game on the handset's partner, across kills.</summary>
public sealed class StandInTests
{
    static RunOptions Bare => new() { Fixtures = ["bare"] };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnOrderPaidJustBeforeAKillIsCreditedOnce(bool isKilledAgainAfterLogin)
    {
        using var run = new SavedGame().Enter(Bare);
        run.Player.Tap("Window_Common*/Gold");
        run.Player.Tap("Window_Store*/Product2");
        run.Player.Tap("PhoneAlert/First");
        // The order is paid but its gold has not arrived, so the restart that follows falls
        // between payment and credit.
        Assert.Equal(0, GameDataManager.Gold);
        // In the true case the ledger has no open order left before the second kill, so the credit
        // must come from what the game itself kept.
        if (isKilledAgainAfterLogin)
        {
            run.Restart();
            run.Player.WaitUntil(() => Phone.Install(run.World).Ledger.OpenOrders.Count == 0);
        }

        run.RestartInChapter();
        run.Player.Confirm();
        run.Player.WaitUntil(() => GameDataManager.Gold == 8);

        // A second credit would show in these seven seconds as another dialog or as more than 8
        // gold.
        run.RestartInChapter();
        run.Player.Wait(7);
        Assert.False(run.Player.Sees("Window_CW*"));
        Assert.Equal(8, GameDataManager.Gold);
    }

    [Fact]
    public void ACodeWorksOnceWhicheverServerIsAskedAndWhenever()
    {
        using var run = Games.Backstage();
        List<string?> answers = [];
        foreach (var gift in Gift.All)
            Ask(IAPManager.Instance.QuellinGiftExchange, gift.Code);
        run.Restart();
        Ask(IAPManager.Instance.GiftExchange, Gift.All[0].Code);

        // The first code is asked again after a restart and through the other exchange, so a null
        // follows the gold values.
        Assert.Equal([.. Gift.All.Select(gift => $"{gift.Gold}"), null], answers);

        void Ask(Action<string, Action<GiftInfo?>> exchange, string code)
        {
            exchange(code, gift => answers.Add(gift?.value));
            run.Player.Wait(0.1f);
        }
    }

    [Fact]
    public void NothingIsInTheWayAtTheStartAndTheBackKeyTakesItsOwnQuestionAway()
    {
        using var run = new SavedGame().Enter(Bare);
        Assert.Empty(run.World.Overlay.Children);
        run.Player.Back();
        Assert.Single(run.World.Overlay.Children);
        run.Player.Back();
        Assert.Empty(run.World.Overlay.Children);
        Assert.False(run.Device.HasQuit);
    }

    [Fact]
    public void ReportsAndCrashesGoToAFileThatStaysSmall()
    {
        using var run = Games.Backstage();
        var phone = Phone.Install(run.World);
        BuglyAgent2.InitWithAppId("again");
        run.World.Guard(() => throw new InvalidOperationException("Oh dear"));
        run.TakeException();
        string[] lines = File.ReadAllLines(phone.Reports.FilePath);
        Assert.EndsWith("Start ravelmoor-analytics Vostrik", lines[0]);
        Assert.Contains("Crash ravelmoor-crashes", Assert.Single(lines, line => line.Contains("Oh dear")));

        // This sends 1,200,000 characters, and the files together must still end between 1 and 2.1
        // times MaxBytes.
        for (int i = 0; i < 400; i++)
            AnalyticsGA.Event(new string('x', 3000));
        long bytes = Directory.GetFiles(phone.Folder, "reports*").Sum(file => new FileInfo(file).Length);
        Assert.InRange(bytes, ReportFile.MaxBytes, ReportFile.MaxBytes * 2.1);
    }
}
