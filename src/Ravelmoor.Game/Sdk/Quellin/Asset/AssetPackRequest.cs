namespace Quellin.Asset;

/// <summary>Asks the store's delivery service for an asset pack. A routine can wait for it.</summary>
public sealed class AssetPackRequest(string packName) : Wait
{
    const string Pending = "Pending";
    const string Available = "Available";

    static readonly NativeObject Service = new("AssetPackDelivery");

    string? status = Pending;

    public override bool IsDone
    {
        get
        {
            if (status == Pending)
                status = Q_SDK.Platform.IsRuntimeAndroid ? Service.Call<string>("retrieve", packName) : "NoService";
            return status != Pending;
        }
    }

    /// <summary>The service's error code, if it gave one.</summary>
    public string? Error => status is Pending or Available ? null : status;

    public Bundle? LoadBundle(string abName) => status == Available ? World.Current.Content.FindBundle(abName) : null;
}
