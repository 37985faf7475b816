/*
 * Keeps two tables keyed by bundle name: requests under way and bundles already taken in.
 * LoadABAsync starts a request, and a later Update moves the finished one into the loaded table
 * and runs its callback. LoadAsset reads the loaded table alone, so an asset is within reach only
 * after the Update that took its bundle in.
 */
using Q_SDK;

namespace Quellin.Asset;

/// <summary>The bundle loader of phones and tablets.</summary>
public sealed class AssetMobile : IAssetInterface
{
    readonly OrderedDictionary<string, AssetRequest> _AssetRequests = [];
    /// <summary>
    /// A null registered here still counts as loaded for HasAb, while LoadAsset reports it and
    /// returns null.
    /// </summary>
    readonly OrderedDictionary<string, Bundle?> _ABLoaded = [];

    public void Init() { }

    public void EditorReLoadShader() { }

    public bool IsAnyLoading() => _AssetRequests.Count > 0;

    public bool IsLoading(string abName) => _AssetRequests.ContainsKey(abName);

    public bool HasAb(string abName) => _ABLoaded.ContainsKey(abName);

    public List<string> GetLoadedABNames() => [.. _ABLoaded.Keys];

    public void RegisterAB(string abName, Bundle? bundle) => _ABLoaded[abName] = bundle;

    /// <summary>While the bundle is already on its way, the callbacks are dropped.</summary>
    public void LoadABAsync(string abName, Action? onComplete, Action? onFiald)
    {
        if (HasAb(abName))
            onComplete?.Invoke();
        else if (IsLoading(abName))
            World.Current.Log.Info($"=={abName} 正在加载中...");
        else
            _AssetRequests[abName] = new AssetRequest(abName, onComplete, onFiald);
    }

    /// <summary>While the bundle is already on its way, this fails.</summary>
    public void LoadAB(string abName, Action? onComplete, Action? onFiald)
    {
        // Read before the call below, which adds a request itself and would make a load just begun
        // look like one already in flight.
        var isRefused = !HasAb(abName) && IsLoading(abName);
        LoadABAsync(abName, onComplete, onFiald);
        if (isRefused)
            onFiald?.Invoke();
    }

    /// <summary>Looks in the named bundle first, then in all that are loaded.</summary>
    public T? LoadAsset<T>(string abName, string assetName)
        where T : class, IAsset
    {
        if (string.IsNullOrEmpty(assetName))
        {
            Log.e("==加载的资源名称为[空]");
            return null;
        }
        var isKnown = _ABLoaded.TryGetValue(abName, out var named);
        if (isKnown && named is null)
        {
            Log.e($"==缓存的AB资源[{abName}]为空");
            return null;
        }
        // Lazy, so the search ends at the first hit. Null bundles and misses drop out at OfType,
        // which also covers an unknown name, where the prepended bundle is null.
        var asset = _ABLoaded
            .Values.Prepend(named)
            .Select(bundle => bundle?.Find<T>(assetName))
            .OfType<T>()
            .FirstOrDefault();
        if (asset is null && !isKnown)
            Log.e($"==AB 资源[{abName}]还未加载!");
        return asset;
    }

    public void Unload(string abName, bool unloadAll)
    {
        // Without unloadAll the bundle leaves the table unreleased, and the next LoadABAsync for
        // that name starts a new request.
        if (_ABLoaded.Remove(abName, out var bundle) && unloadAll)
            bundle?.Release();
    }

    public void Update()
    {
        // Copied to a list first, as the loop removes requests and callbacks may add some.
        List<AssetRequest> removeTempList = [.. _AssetRequests.Values.Where(request => request.isDone)];
        foreach (var request in removeTempList)
        {
            // Before its callback, which may ask for the bundle again.
            _AssetRequests.Remove(request.abName);
            if (request.assetBundle is { } bundle)
            {
                // Registered before the callback, so that the callback can already call LoadAsset
                // on this bundle.
                RegisterAB(request.abName, bundle);
                request.OnComplete();
            }
            else
            {
                Log.e($"==AssetBundle [{request.abName}] 未能加载成功!");
                request.OnFiald();
            }
        }
    }
}
