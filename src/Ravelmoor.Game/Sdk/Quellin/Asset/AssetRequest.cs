using Quellin.Core;

namespace Quellin.Asset;

/// <summary>One bundle on its way, from the shipped content or from the store's pack.</summary>
public sealed class AssetRequest(string name, Action? onComplete, Action? onFiald)
{
    readonly long startFrame = World.Current.Clock.Frame;

    readonly Bundle? found = BuildSetting.IsAppBundle
        ? Asset.playAssetPackRequest?.LoadBundle(name)
        : World.Current.Content.FindBundle(name);

    public string abName => name;

    /// <summary>A bundle's files are read on demand, so opening one takes a single frame.</summary>
    public bool isDone => found is null || World.Current.Clock.Frame > startFrame;

    public Bundle? assetBundle => isDone ? found : null;

    public bool isWeb => false;

    public bool isGoogleAppBundle => BuildSetting.IsAppBundle;

    public void OnComplete() => onComplete?.Invoke();

    public void OnFiald() => onFiald?.Invoke();

    /// <summary>Only a load over the web could be worth repeating.</summary>
    public void ReLoad() { }
}
