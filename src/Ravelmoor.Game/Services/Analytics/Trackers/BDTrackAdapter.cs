/*
 * Accepts tracking calls and drops them, so game code can report without asking whether the
 * tracker exists. Only Init has an effect, through the check in AnalyzeAsset.
 */
namespace Ravelmoor.Game.Services;

/// <summary>An ad-attribution tracker that is not in this build: it only checks that nobody has configured it.</summary>
public static class BDTrackAdapter
{
    /// <summary>
    /// The result is not needed, as the check itself raises the alert when an app id or name is
    /// set. Missing settings pass quietly.
    /// </summary>
    public static void Init() => AnalyzeAsset.CheckBDAction(AnalyzeAsset.GetConfig());

    public static void InitBDTrack(string sAppID, string sAppName, bool isDebug) { }

    public static void registerEvent(string method) { }

    public static void loginEventByMethod(string method) { }

    public static void updateLevelEventWithLevel(int level) { }

    public static void questEventWithQuestID(
        string questID,
        string questType,
        string questName,
        int questNumer,
        string description
    ) { }

    public static void checkoutEvent(
        string type,
        string contentName,
        string contentID,
        int contentNumber,
        int currency_amount
    ) { }

    public static void purchaseEvent(
        string type,
        string contentName,
        string contentID,
        int contentNumber,
        string paymentChannel,
        int currency_amount
    ) { }

    public static void EventV3(string sEventID, Dictionary<string, string> param) { }
}
