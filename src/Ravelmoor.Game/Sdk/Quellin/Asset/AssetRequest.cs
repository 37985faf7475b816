using Quellin.Core;

namespace Quellin.Asset;

/// <summary>One bundle on its way, from the shipped content or from the store's pack.</summary>
public sealed class AssetRequest(string name, Action? onComplete, Action? onFiald)
{
    /// <summary>Null when the bundles should come from the store's pack, and none was retrieved.</summary>
    public LoadRequest<Bundle>? abRequest { get; } =
        !BuildSetting.IsAppBundle ? new(() => World.Current.Content.FindBundle(name))
        : Asset.playAssetPackRequest is { } pack ? new(() => pack.LoadBundle(name))
        : null;

    public string abName => name;

    public bool isDone => abRequest?.IsDone ?? true;

    public Bundle? assetBundle => isDone ? abRequest?.Result : null;

    public bool isWeb => false;

    public bool isGoogleAppBundle => BuildSetting.IsAppBundle;

    public void OnComplete() => onComplete?.Invoke();

    public void OnFiald() => onFiald?.Invoke();

    /// <summary>Only a load over the web could be worth repeating.</summary>
    public void ReLoad() { }
}
