/*
 * Puts static methods in front of one persistent component, which holds the loader and the asset
 * pack. Init must run first, as a routine: it requests the pack, then creates and initialises the
 * loader, which OnUpdate drives from then on. Until that point the queries that ask the loader
 * answer false or null, and calls passed straight to it do nothing and run no callback.
 */
using Q_SDK;

namespace Quellin.Asset;

/// <summary>The front of the core library's bundle loader. Nothing loads before <see cref="Init"/> has run.</summary>
public sealed class Asset : Component
{
    const string PackName = "pack";

    IAssetInterface? loader;
    AssetPackRequest? pack;

    public static Asset Instance => Persistent.Get<Asset>(nameof(Asset));

    /// <summary>The store's asset pack, once it has been retrieved.</summary>
    public static AssetPackRequest? playAssetPackRequest => Instance.pack;

    static IAssetInterface? _Loader => Instance.loader;

    public static IEnumerator Init()
    {
        var instance = Instance;
        // Comes before the loader, so that a retrieved pack is already stored when the loader
        // initialises.
        yield return LoadGoogleAppBundlePack();
        instance.loader = CreateLoaderWithPlatformAndSetting();
        instance.loader.Init();
        yield return null;
    }

    public static IEnumerator LoadGoogleAppBundlePack()
    {
        // Without an app bundle the request is null, and the routine yields once and ends without
        // logging.
        var request = Core.BuildSetting.IsAppBundle ? new AssetPackRequest(PackName) : null;
        yield return request;
        // A failure is only logged: the pack stays null and Init goes on to create the loader.
        if (request?.Error is { } error)
            Log.e("==Couldn't load google bundle {0} : {1}", PackName, error);
        else if (request is not null)
        {
            Log.w("====Pack 资源加载成功");
            Instance.pack = request;
        }
    }

    public static IAssetInterface CreateLoaderWithPlatformAndSetting() => new AssetMobile();

    public static bool IsAnyLoading() => _Loader?.IsAnyLoading() ?? false;

    public static bool IsLoading(string abName) => _Loader?.IsLoading(abName) ?? false;

    public static bool HasAb(string abName) => _Loader?.HasAb(abName) ?? false;

    /// <summary>
    /// Before Init the result is null and not an empty list.
    /// </summary>
    public static List<string>? GetLoadedABNames() => _Loader?.GetLoadedABNames();

    public static void LoadABAsync(string abName, Action? callBack = null, Action? onFiald = null) =>
        _Loader?.LoadABAsync(abName, callBack, onFiald);

    public static void LoadABAsync(List<string>? abNames, Action? callBack = null, Action? onFiald = null) =>
        new MultipleAbLoad(abNames, callBack, onFiald).Load();

    public static T? LoadAsset<T>(string abName, string assetName)
        where T : class, IAsset
    {
        // Only this method lowers the bundle name itself; the calls that go straight to the loader
        // pass it as given.
        abName = abName.ToLowerInvariant();
        var asset = _Loader?.LoadAsset<T>(abName, assetName);
        // Also reached before Init, when there is no loader to ask.
        if (asset is null)
            Log.e($"AssetBundle加载 {typeof(T).Name} [{assetName}]  in AB  [{abName}]  失败");
        return asset;
    }

    public static void LoadAssetAsync<T>(string abName, string assetName, Action<T?>? callBack)
        where T : class, IAsset => AssetAsync<T>.LoadRes(abName, assetName, callBack);

    public static void Unload(string abName, bool unloadAll = true) => _Loader?.Unload(abName, unloadAll);

    public static void RegisterAB(string abName, Bundle? bundle) => _Loader?.RegisterAB(abName, bundle);

    /// <summary>
    /// The component can be updated before Init has made the loader, hence the null check.
    /// </summary>
    protected override void OnUpdate() => loader?.Update();
}
