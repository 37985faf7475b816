/*
 * Plays through the real-name check, a gift code, purchases, a rewarded video and the wheel, and
 * ends with the device quitting. Play fixes the order: the minor's branch also quits the device,
 * so the run is restarted before an adult passes the check. The steps share the gold in
 * GameDataManager. Earn runs a deed and waits for the exact gain, while AwaitRefusal waits for a
 * message with the balance unchanged.
 */
using Ravelmoor.Handset;
using static Ravelmoor.Walkthrough.ComplianceSteps;

namespace Ravelmoor.Walkthrough;

/// <summary>The real-name check, every way to gold that passes through the partner, and leaving by the back key.</summary>
public sealed class ServicesTour : Tour
{
    public override string Name => "services";

    protected override IReadOnlyList<string> Fixtures => ["sittings", "real-name"];

    static SavedGame Saved => new() { GameKeys = [ClinicKeys.FilmSeen], Settings = ["Window_FollowGetIdfa"] };

    public override GameRun Start(RunOptions options) => Saved.Start(options);

    protected override void Play(Player player)
    {
        BeStoppedAsAMinor(player);
        player.Run.Restart(folder => File.Delete(Path.Combine(folder, "stored-settings.json")));
        PassAsAnAdult(player);
        RedeemACodeTwice(player);
        BuyGold(player);
        // FreeGold and Lucky are tapped in Window_Common, not in the clinic's window used so far,
        // so a case is entered first.
        player.TurnTo(1);
        player.EnterCase();
        WatchForGold(player);
        SpinTheWheel(player);
        Leave(player);
    }

    static void BeStoppedAsAMinor(Player player)
    {
        player.LeaveTitle();
        // The birth date is counted back from the game's own clock, so the player has just turned
        // twelve whatever the date.
        player.GiveIdentity("Robin Moor", NumberBornOn(player.World.Clock.LocalNow.AddYears(-12)));
        player.Reach($"{PlayTimePop}/Leave");
        player.Look("minor");
        player.Tap($"{PlayTimePop}/Leave");
        player.WaitUntil(() => player.Run.Device.HasQuit);
    }

    static void PassAsAnAdult(Player player)
    {
        player.LeaveTitle();
        // A text like "A · B" gives "A" and "B": the first is used as the name, the second as the
        // number. Without the dot, madeUp[1] would throw.
        string[] madeUp = player
            .Find($"{RealNamePop}/MadeUp")
            .Get<Label>()
            .Text.Split('·', StringSplitOptions.TrimEntries);
        player.GiveIdentity("", madeUp[1]);
        player.Wait(0.4f);
        player.Look("real-name-refused");
        player.GiveIdentity(madeUp[0], "");
        player.WaitUntil(() => !player.Sees("Pop_*"));
        player.FollowClinic();
    }

    static void RedeemACodeTwice(Player player)
    {
        var gift = Gift.All[0];
        player.Tap("Window_Clinic*/Gift");
        player.Type("Window_GiftKey*/Code", gift.Code.ToUpperInvariant());
        Earn(player, gift.Gold, () => player.Tap("Window_GiftKey*/Redeem"));
        player.Tap("Window_GiftKey*/Redeem");
        // The whole balance is compared with one gift's gold, so this holds only if the player had
        // none before the first redeeming.
        AwaitRefusal(player, "659", gift.Gold);
        player.Tap("Window_GiftKey*/Close");
    }

    static void BuyGold(Player player)
    {
        player.Tap("Window_Clinic*/Gold");
        player.Tap("Window_Store*/Product2");
        Earn(player, IAPManager.Instance.GetBuyNumByID(2), player.Pay);
        // Read after the first purchase has arrived, so the cancelled one must leave exactly this
        // much.
        int gold = GameDataManager.Gold;
        player.Tap("Window_Store*/Product3");
        player.CancelPayment();
        AwaitRefusal(player, "103", gold);
        player.Tap("Window_Store*/Close");
    }

    static void WatchForGold(Player player)
    {
        player.Tap("Window_Common*/FreeGold");
        player.Confirm();
        player.Wait(2);
        player.Look("video");
        Earn(player, 1, player.WatchVideo);
    }

    static void SpinTheWheel(Player player)
    {
        player.Tap("Window_Common*/Lucky");
        player.Tap("Window_Lucky*/Watch");
        player.SkipVideo();
        // The skipped video must leave the Watch button in place, as it is tapped again here.
        player.Tap("Window_Lucky*/Watch");
        player.WatchVideo();
        player.Tap("Window_Lucky*/Spin");
        // One video was skipped and one watched, but only one turn may be gone: from a base of 5,
        // say, the count must be 4, not 3.
        player.WaitUntil(() =>
            player.Sees("Window_Lucky*/Watch") && GameDataManager.LuckyCount == GameDataManager.BaseLuckyCount - 1
        );
        player.Look("wheel-stopped");
    }

    static void Leave(Player player)
    {
        player.Back();
        player.Look("leave");
        player.Tap("PhoneAlert/Second");
        // The first alert must be gone without a quit before the back key is pressed again, or the
        // next tap could meet the old alert.
        player.WaitUntil(() => !player.Sees("PhoneAlert") && !player.Run.Device.HasQuit);
        player.Back();
        player.Tap("PhoneAlert/First");
        player.WaitUntil(() => player.Run.Device.HasQuit);
    }

    static void Earn(Player player, int gold, Action deed)
    {
        // Taken before the deed, which may change the balance at once. With 20 gold and a gain of
        // 5, only 25 ends the wait, and only once the dialog is closed too.
        int expected = GameDataManager.Gold + gold;
        deed();
        player.Confirm();
        player.WaitUntil(() => GameDataManager.Gold == expected && !player.Sees("Window_CW*"));
    }

    /// <summary>
    /// Here gold is the whole balance that must remain, not a difference as in Earn.
    /// </summary>
    static void AwaitRefusal(Player player, string textId, int gold) =>
        player.WaitUntil(() =>
            UIRoot.Instance.m_FloatingText.Text == textId.ToLanguage() && GameDataManager.Gold == gold
        );
}
