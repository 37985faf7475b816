/*
 * Sends sample events with fixed arguments to two trackers, one event for each button of
 * SdkTestScene.Trackers. Calls to the first tracker name BDTrackAdapter. The bare names in
 * Btn_GDTActionTrack, such as Init, come from the static import of GDTActionTrackAdapter.
 */
using static Ravelmoor.Game.Services.GDTActionTrackAdapter;

namespace Ravelmoor.Game.Services;

// One sample of every event of the two attribution trackers.
public static partial class Test
{
    /// <summary>
    /// Refers to the field in the current world's State, so ++level changes that world's own count,
    /// which starts at 0.
    /// </summary>
    public static ref int level => ref World.Current.Get<State>().Level;

    public static void Btn_InitBDTrack() { }

    public static void Btn_loginEvent() => BDTrackAdapter.loginEventByMethod("teacher_login");

    /// <summary>
    /// Raised before it is sent: the first tap reports level 1, the second level 2.
    /// </summary>
    public static void Btn_updateLevelEvent() => BDTrackAdapter.updateLevelEventWithLevel(++level);

    public static void Btn_questEvent() =>
        BDTrackAdapter.questEventWithQuestID("questid_1", "questtype_type", "questname_name", 1, "first_quest");

    public static void Btn_checkoutEvent() => BDTrackAdapter.checkoutEvent("buy_hp", "hp", "hp_1", 1, 1);

    public static void Btn_purchaseEvent() => BDTrackAdapter.purchaseEvent("buy_hp", "hp", "hp_1", 1, "watch_ad", 1);

    public static void Btn_EventV3() => BDTrackAdapter.EventV3("test_eventid", new() { ["lookvideo1"] = "testvalue" });

    /// <summary>
    /// Picks the sample by its place in the array: 0 is Init, 6 the level upgrade and 13 the share.
    /// SdkTestScene builds its labels from the same indexes, so inserting a sample shifts those
    /// after it.
    /// </summary>
    public static void Btn_GDTActionTrack(int index)
    {
        Action[] samples =
        [
            Init,
            () => registerEventByMethod("APP"),
            () => loginEventByMethod("APPLogin"),
            () => reportBindSocialAccountEventByMethod("QQ"),
            () => reportFinishQuestActionWithQuestID("1_1001", "Level", "Level1", 2, "第二节点"),
            () => reportCreateRoleActionWithRole("CreateRole001"),
            () => reportUpgradeLevelActionWithLevel(1),
            () => reportViewContentActionWithContentType("皮肤", "皮肤1号", "P_1001"),
            () => reportAddingToCartActionWithContentType("皮肤", "皮肤1号", "P_1001", 1),
            () => reportCheckoutActionWithContentType("皮肤", "皮肤1号", "P_1001", 1, true, "金币", "USD"),
            () => reportPurchaseActionWithContentType("皮肤", "皮肤1号", "P_1001", 1, "微信", "USD", 1),
            () => reportAddPaymentChannelActionWithChannel("支付宝"),
            () => reportRateActionWithRate(4.5f),
            () => reportShareActionWithChannel("QQ"),
        ];
        // An index outside the array gives null, and nothing is sent.
        samples.ElementAtOrDefault(index)?.Invoke();
    }
}
