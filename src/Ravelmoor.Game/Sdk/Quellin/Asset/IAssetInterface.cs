/*
 * Lets callers load bundles by name and take assets from them without knowing the platform; the
 * outcome comes through the callbacks, and Update lets a loader finish its pending requests.
 */
namespace Quellin.Asset;

/// <summary>One platform's way of loading bundles.</summary>
public interface IAssetInterface
{
    void Init();
    bool IsAnyLoading();
    bool IsLoading(string abName);
    bool HasAb(string abName);
    void LoadABAsync(string abName, Action? onComplete, Action? onFiald);
    void LoadAB(string abName, Action? onComplete, Action? onFiald);
    T? LoadAsset<T>(string abName, string assetName)
        where T : class, IAsset;
    void Unload(string abName, bool unloadAll);
    void Update();
    List<string>? GetLoadedABNames();
    void RegisterAB(string abName, Bundle? bundle);
}
