// PENDING
namespace Ravelmoor.Game.Services;

/// <summary>The client of an analytics service. Every call becomes one line of report.</summary>
public sealed class AnalyticsClient
{
    public event Action<string>? Reported;

    public static AnalyticsClient Game => World.Current.Get<Clients>().Game;
    public static AnalyticsClient Usage => World.Current.Get<Clients>().Usage;

    public string DeviceId => AnalyticsGA.GetDeviceId();

    public void SetAnonymousAccount(string accountId) => Report("Account", accountId, "anonymous");

    public void SetLevel(int level) => Report("Level", level);

    public void OnBegin(string task) => Report("Begin", task);

    public void OnCompleted(string task) => Report("Completed", task);

    public void OnEvent(string name, Dictionary<string, object> parameters) =>
        Report(["Event", name, .. parameters.Select(parameter => $"{parameter.Key}={parameter.Value}")]);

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

    void Report(params object[] fields) => Reported?.Invoke(string.Join(' ', fields));

    sealed class Clients
    {
        public readonly AnalyticsClient Game = new();
        public readonly AnalyticsClient Usage = new();
    }
}
