/*
 * Walks through the clinic's secondary windows as the last stage of ClinicTour.Play.
 * VisitSideWindows runs its steps in a fixed order on one running game, so each step must leave
 * the screen where the next one begins. The least visible hand-over is TryTestPanel, which ends
 * inside a chapter: the wheel, the store and the settings are then opened from Window_Common
 * there, until ChangeSettings taps Home. StageDoor opens the windows that no tap in this tour
 * leads to.
 */
namespace Ravelmoor.Walkthrough;

// The windows beside the story, from the third day on.
public sealed partial class ClinicTour
{
    static void VisitSideWindows(Player player)
    {
        player.FollowClinic();
        RedeemGift(player);
        BrowseAchievements(player);
        TryTestPanel(player);
        WinOfferAndShop(player);
        ChangeSettings(player);
        SeeWhatNothingOpens(player);
        SleepAfterLastCase(player);
    }

    static void RedeemGift(Player player)
    {
        player.Tap("Controls/Gift");
        player.Wait(2);
        player.Type("Code", "LastBus");
        player.Wait(0.5f);
        player.Look("gift-code");
        player.Tap("Redeem");
        player.Confirm();
        player.Dismiss(WindowName.Window_GiftKey);
    }

    static void BrowseAchievements(Player player)
    {
        player.Tap("ConsultingRoom/Cabinet");
        player.Tap(player.FindAll("Window_Achievement*/Buy")[0]);
        var list = player.Find("Window_Achievement*/List");
        player.Look("achievement-told");
        // The position falls towards 0 at the bottom of the list, and each drag of 300 has to
        // lower it for the loop to end. The margin of 0.01 spares the list from having to land on
        // exactly 0.
        while (list.Get<ScrollView>().NormalizedPosition.Y > 0.01f)
            player.DragBy(list, new Vector2(0, 300));
        player.Wait(1);
        player.Look("achievements-earned");
        player.Dismiss(WindowName.Window_Achievement);
    }

    /// <summary>Ends inside the first chapter.</summary>
    static void TryTestPanel(Player player)
    {
        player.OpenTestPanel();
        player.Tap("ChapterList");
        player.Wait(0.1f);
        player.Look("chapter-list");
        player.Tap("Option1");
        player.Tap("ShowLog");
        player.Wait(0.1f);
        player.Look("log");
        player.Tap("LogViewer/Close");
        // Enter goes from the test panel into the chapter, so DevMap and DevItems can only be
        // tapped after it.
        player.Tap("Window_Test*/Enter");
        player.Tap("DevMap");
        player.Dismiss(WindowName.Window_Map);
        player.Tap("DevItems");
        player.Dismiss(WindowName.Window_GetBagItem);
    }

    static void WinOfferAndShop(Player player)
    {
        player.Tap("Window_Common*/Lucky");
        player.SpinFor(LuckyDraw.Offer);
        player.Tap("GoShop");
        player.Tap("Product3");
        player.Pay();
        player.Confirm();
        player.Look("store-after");
        player.Dismiss(WindowName.Window_Store);
        // The count is read again before each spin, so the loop copes with any number of spins
        // left, none included.
        while (GameDataManager.LuckyCount > 0)
            player.SpinFor(LuckyDraw.OneGold);
        player.Wait(3);
        player.Look("spins-used-up");
        player.Dismiss(WindowName.Window_Lucky);
    }

    static void ChangeSettings(Player player)
    {
        player.Tap("Window_Common*/Settings");
        player.Tap("Vibration/Switch");
        player.Tap("Language/Next");
        player.Wait(0.3f);
        player.Look("next-language");
        // Stepping back undoes Next, so the rest of the tour goes on in the language the run was
        // started in.
        player.Tap("Language/Previous");
        player.Tap("Support");
        player.Decline();
        // Home leaves the chapter that TryTestPanel entered.
        player.Tap("Window_Setting*/Home");
        player.AwaitVerdict();
    }

    static void SeeWhatNothingOpens(Player player)
    {
        foreach (
            var notice in (WindowName[])[WindowName.Window_Follow, WindowName.Window_Aprise, WindowName.Window_Collect]
        )
        {
            StageDoor.Use(player, notice);
            player.Dismiss(notice);
        }
        StageDoor.Use(player, WindowName.Window_MoreGame);
        foreach (string game in (string[])["Game2", "Game3"])
        {
            player.Tap(game);
            player.Wait(1);
            player.Look(game);
        }
        player.Dismiss(WindowName.Window_MoreGame);
        StageDoor.Use(player, WindowName.Window_Start);
        player.Tap("Window_Start*/Next");
        player.Tap("Window_Start*/Erase");
        // Declining the erasure keeps the saved days, which SleepAfterLastCase still plays on.
        player.Decline();
        player.Tap("Window_Start*/Clinic");
    }

    static void SleepAfterLastCase(Player player)
    {
        player.CloseCaseFile();
        player.OpenTestPanel();
        player.Retype("FinishField", "8");
        player.Tap("SetFinish");
        // Achievement notices can still be showing after SetFinish. They must be gone before the
        // panel is opened again, hence the longer patience.
        player.WaitUntil(() => !UIRoot.Instance.isShowAchievement, patience: 120);
        player.OpenTestPanel();
        player.Tap("Window_Test*/Evening");
        player.Tap("Controls/Rest");
        player.Tap("Window_Advance*/Home");
        player.WaitUntil(() => !player.Sees("Window_Advance*"));
        player.FollowClinic();

        StageDoor.Use(player, WindowName.Window_End);
        player.Wait(2);
        player.Look("ending");
        // The first picture comes after a fixed wait, but the credits are taken only once Close
        // can be reached.
        player.Reach("Window_End*/Close");
        player.Look("credits");
        player.Dismiss(WindowName.Window_End);
        player.AwaitVerdict();
    }
}
