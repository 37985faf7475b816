namespace Ravelmoor.Game.Services;

/// <summary>The state of a subscription, for a channel that sells them.</summary>
public sealed class SubscriptionInfo
{
    public string productId = "";
    public long purchaseDate;
    public long expireDate;
    public bool is_cancelled;
    public bool is_free_trial;
    public bool is_auto_renewing;
}
