/*
 * Turns calls into space-separated text lines, beginning with the kind of report. All of them pass
 * through Report, which hands the line to the native agent, if there is one, and then to the
 * listeners of Reported. The agent exists only after Start on Android; earlier lines are not kept
 * for it. The current world holds two separate clients, one for each service.
 */
using System.Globalization;
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The client of an analytics service. Every call is one line of report, sent once the service is started.</summary>
public sealed class AnalyticsClient
{
    NativeObject? agent;

    public event Action<string>? Reported;

    public static AnalyticsClient Game => World.Current.Get<Clients>().Game;

    /// <summary>Its service is not in this build, so it is never started.</summary>
    public static AnalyticsClient Usage => World.Current.Get<Clients>().Usage;

    /// <summary>The id that the service has for this device.</summary>
    public string DeviceId => agent?.Call<string>("GetDeviceId") ?? "";

    public void Start(string appId, string channel)
    {
        // The agent must be set before the report below, or the Start line itself would not reach
        // it.
        agent = Platform.IsRuntimeAndroid ? new NativeObject("com.quellin.analytics.Agent") : null;
        Report("Start", appId, channel);
    }

    public void SetAnonymousAccount(string accountId) => Report("Account", accountId, "anonymous");

    public void SetGameServer(string server) => Report("GameServer", server);

    public void SetLevel(int level) => Report("Level", level);

    public void OnBegin(string task) => Report("Begin", task);

    public void OnCompleted(string task) => Report("Completed", task);

    public void OnFailed(string task, string cause) => Report("Failed", task, cause);

    /// <summary>
    /// Each parameter becomes one field: an event "win" with level 3 gives "Event win level=3".
    /// </summary>
    public void OnEvent(string name, Dictionary<string, object> parameters) =>
        Report(["Event", name, .. parameters.Select(parameter => $"{parameter.Key}={Text(parameter.Value)}")]);

    public void OnChargeRequest(
        string orderId,
        string product,
        double amount,
        string currency,
        double gold,
        string payment
    ) => Report("ChargeRequest", orderId, product, amount, currency, gold, payment);

    public void OnChargeSuccess(string orderId) => Report("ChargeSuccess", orderId);

    public void OnReward(double amount, string reason) => Report("Reward", amount, reason);

    public void OnPurchase(string item, int number, double price) => Report("Purchase", item, number, price);

    public void OnUse(string item, int number) => Report("Use", item, number);

    /// <summary>
    /// The invariant culture keeps numbers alike on all devices: 1.5 never becomes "1,5". A null
    /// value becomes empty text.
    /// </summary>
    static string? Text(object value) => Convert.ToString(value, CultureInfo.InvariantCulture);

    /// <summary>
    /// Listeners get the line even when no agent exists, so off Android the reports can still be
    /// observed. OnReward(1.5, "daily") arrives as "Reward 1.5 daily".
    /// </summary>
    void Report(params object[] fields)
    {
        string line = string.Join(' ', fields.Select(Text));
        agent?.Call("Report", line);
        Reported?.Invoke(line);
    }

    sealed class Clients
    {
        public readonly AnalyticsClient Game = new();
        public readonly AnalyticsClient Usage = new();
    }
}
