namespace Quellin.Asset;

/// <summary>The web platform's loader as the Android build has it: it loads nothing and refuses nothing.</summary>
public sealed class AssetWebGL : IAssetInterface
{
    public void Init() { }

    public bool IsAnyLoading() => true;

    public bool IsLoading(string abName) => false;

    public bool HasAb(string abName) => true;

    public void LoadABAsync(string abName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();

    public void LoadAB(string abName, Action? onComplete, Action? onFiald) => onComplete?.Invoke();

    public T? LoadAsset<T>(string abName, string assetName)
        where T : class, IAsset => null;

    public void Unload(string abName, bool unloadAll) { }

    public void Update() { }

    public List<string>? GetLoadedABNames() => null;

    public void RegisterAB(string abName, Bundle? bundle) { }
}
