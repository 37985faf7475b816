/*
 * Accepts tracking calls for start-up, sign-in, quests, purchases and the like, and discards them:
 * the bodies are empty, so no argument is read, and a null or an out-of-range number passes
 * without an exception. The methods share no state and need no order, so an event sent before
 * p_gdt_initGDTAction ends the same way as one sent after it. Nothing is returned, so a caller
 * cannot learn from the call that no event was recorded.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The iOS entries of <see cref="GDTActionTrackAdapter"/>, empty in this build.</summary>
public static class GDTActionTrackAdapterIOS
{
    /// <summary>
    /// The id, the key and the debug flag are dropped, not kept for later calls.
    /// </summary>
    public static void p_gdt_initGDTAction(string sAppID, string ssecretKey, bool isDebug) { }

    public static void p_gdt_registerEventByMethod(string method) { }

    public static void p_gdt_loginEventByMethod(string method) { }

    public static void p_gdt_reportBindSocialAccountEventByMethod(string type) { }

    public static void p_gdt_reportFinishQuestActionWithQuestID(
        string questID,
        string type,
        string name,
        int number,
        string desc
    ) { }

    public static void p_gdt_reportCreateRoleActionWithRole(string role) { }

    public static void p_gdt_reportUpgradeLevelActionWithLevel(int level) { }

    public static void p_gdt_reportViewContentActionWithContentType(string type, string name, string contentID) { }

    public static void p_gdt_reportAddingToCartActionWithContentType(
        string type,
        string name,
        string contentID,
        int number
    ) { }

    public static void p_gdt_reportCheckoutActionWithContentType(
        string type,
        string name,
        string contentID,
        int number,
        bool isVirtualCurrency,
        string virtualCurrencyType,
        string realCurrencyType
    ) { }

    public static void p_gdt_reportPurchaseActionWithContentType(
        string type,
        string name,
        string contentID,
        int number,
        string channel,
        string realCurrency,
        int amount
    ) { }

    public static void p_gdt_reportAddPaymentChannelActionWithChannel(string channel) { }

    public static void p_gdt_reportRateActionWithRate(float rate) { }

    public static void p_gdt_reportShareActionWithChannel(string channel) { }
}
