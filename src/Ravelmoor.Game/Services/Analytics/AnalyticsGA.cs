/*
 * Gives game code static calls that go straight to the game client of the current world. It keeps
 * no state and does not start the client, which TalkingDataInit does.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The front of the game-analytics service.</summary>
public static class AnalyticsGA
{
    /// <summary>
    /// Fetched anew for each call, so it follows a change of the current world.
    /// </summary>
    static AnalyticsClient Client => AnalyticsClient.Game;

    /// <summary>
    /// Empty until the client has an agent.
    /// </summary>
    public static string GetDeviceId() => Client.DeviceId;

    /// <summary>
    /// The empty dictionary yields a line with just the event's name.
    /// </summary>
    public static void Event(string eventId) => OnEvent(eventId, []);

    public static void OnEvent(string eventId, Dictionary<string, object> parameters) =>
        Client.OnEvent(eventId, parameters);

    public static void SetLevel(int level) => Client.SetLevel(level);

    /// <summary>
    /// Must come before purchaseEvent with the same order id, which is the only link between the
    /// two reports.
    /// </summary>
    public static void OnChargeRequest(
        string orderId,
        string productId,
        double amount,
        string currency,
        double virtualAmount,
        string paymentType
    ) => Client.OnChargeRequest(orderId, productId, amount, currency, virtualAmount, paymentType);

    /// <summary>The service knows the rest from the charge request.</summary>
    public static void purchaseEvent(
        string orderId,
        string type,
        string contentName,
        string contentID,
        int contentNumber,
        string paymentChannel,
        int currencyAmount
    ) => Client.OnChargeSuccess(orderId);

    public static void OnBegin(string missionId) => Client.OnBegin(missionId);

    public static void OnCompleted(string missionId) => Client.OnCompleted(missionId);

    public static void OnFailed(string missionId, string cause) => Client.OnFailed(missionId, cause);
}
