/*
 * Offers the tracker's calls with empty bodies, so callers compile and run the same without its
 * library. Init is the one method that does something: it has AnalyzeAsset look for configured
 * ids. Nothing reported here is stored for later.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The action tracker, which is not in this build: it only checks that nobody has configured it.</summary>
public static class GDTActionTrackAdapter
{
    /// <summary>
    /// An app id or a secret key alone already brings the alert; with no settings at all there is
    /// none.
    /// </summary>
    public static void Init() => AnalyzeAsset.CheckGDTAction(AnalyzeAsset.GetConfig());

    /// <summary>
    /// Starts nothing, even with valid ids, and is not called by Init.
    /// </summary>
    public static void initGDTAction(string appId, string secretKey, string channel, bool isDebug) { }

    public static void registerEventByMethod(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void reportBindSocialAccountEventByMethod(string type) { }

    public static void reportFinishQuestActionWithQuestID(
        string questID,
        string type,
        string name,
        int number,
        string desc
    ) { }

    public static void reportCreateRoleActionWithRole(string role) { }

    public static void reportUpgradeLevelActionWithLevel(int level) { }

    public static void reportViewContentActionWithContentType(string type, string name, string contentID) { }

    public static void reportAddingToCartActionWithContentType(
        string type,
        string name,
        string contentID,
        int number
    ) { }

    public static void reportCheckoutActionWithContentType(
        string type,
        string name,
        string contentID,
        int number,
        bool isVirtualCurrency,
        string virtualCurrencyType,
        string realCurrencyType
    ) { }

    /// <summary>
    /// A purchase reported here goes nowhere; AnalyticsGA has its own purchase call, and neither
    /// forwards to the other.
    /// </summary>
    public static void reportPurchaseActionWithContentType(
        string type,
        string name,
        string contentID,
        int number,
        string channel,
        string realCurrency,
        int amount
    ) { }

    public static void reportAddPaymentChannelActionWithChannel(string channel) { }

    public static void reportRateActionWithRate(float rate) { }

    public static void reportShareActionWithChannel(string channel) { }
}
