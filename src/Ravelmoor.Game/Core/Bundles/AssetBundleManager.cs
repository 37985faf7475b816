using Q_SDK;
using Quellin.Asset;

namespace Ravelmoor.Game.Core;

/// <summary>Loads bundles, keeps them by name and hands out their assets. Nothing is loaded on demand.</summary>
public sealed class AssetBundleManager : GameService<AssetBundleManager>
{
    public const string AssetBundlesFodlerName = "AssetBundles";

    public readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundles = [];

    readonly Dictionary<string, LoadRequest<Bundle>> m_AssetBundleRequests = [];
    readonly List<Bundle> unloaded = [];
    ContentLibrary m_AssetBundleManifest = null!;

    /// <summary>The folder that the bundles come from.</summary>
    public string m_LoadingAssetPath => m_AssetBundleManifest.Roots[0];

    /// <summary>Whether any bundle is still on its way.</summary>
    public bool IsLoadAseetBundle => m_AssetBundleRequests.Count > 0;

    /// <summary>As a folder of bundles is named: "iOS" where the SDK's tools say "IOS".</summary>
    public static string? GetPlatformName() => AssetUtility.GetPlatformName() ?? Tools.GetPlatformName();

    /// <summary>Null, and a fault in the log, for a name that no score has.</summary>
    public static Sound? GetAudioClip(string name) => Instance.Require<Sound>(AssetBundleNames.rv_sounds, name);

    public static Template? GetPrefabs([TemplateId] string name) =>
        Instance.LoadAsset<Template>(AssetBundleNames.rv_prefabs, name);

    public static Picture? GetSprite([PictureId] string name) =>
        Instance.LoadAsset<Picture>(AssetBundleNames.rv_textures, name);

    public void Init() => m_AssetBundleManifest = World.Content;

    /// <summary>The pending request; null when the bundle is loaded already.</summary>
    public LoadRequest<Bundle>? LoadAssetBundleAsync(AssetBundleNames name)
    {
        string key = name.ToString();
        if (!IsKnown(key))
            m_AssetBundleRequests[key] = new LoadRequest<Bundle>(() => Open(key));
        return m_AssetBundleRequests.GetValueOrDefault(key);
    }

    public void LoadAssetBundleFile(string abName)
    {
        if (!IsKnown(abName))
            m_LoadedAssetBundles[abName] = new LoadedAssetBundle(Open(abName));
    }

    public void LoadAssetBundleName(string name) => LoadAssetBundleFile(name);

    public void LoadAssetBundle(AssetBundleNames name) => LoadAssetBundleFile(name.ToString());

    /// <summary>Loads a bundle after those that it needs.</summary>
    public void LoadAssetBundle(string name)
    {
        name = name.ToLowerInvariant();
        foreach (string needed in m_AssetBundleManifest.DependenciesOf(name))
            LoadAssetBundleFile(needed);
        LoadAssetBundleFile(name);
    }

    public T? LoadAsset<T>(AssetBundleNames bundle, string asset)
        where T : class, IAsset => Find<T>(bundle.ToString(), asset, World.Log.Error);

    public T? LoadAsset<T>(string bundleName, string asset)
        where T : class, IAsset => Find<T>(bundleName.ToLowerInvariant(), asset, World.Log.Info);

    /// <summary>
    /// An asset that the caller counts on. One that a loaded bundle lacks is a slip of the content or the code: null,
    /// and a fault in the log.
    /// </summary>
    public T? Require<T>(AssetBundleNames bundle, string asset)
        where T : class, IAsset => Require<T>(bundle.ToString(), asset, LoadAsset<T>(bundle, asset));

    /// <inheritdoc cref="Require{T}(AssetBundleNames, string)"/>
    public T? Require<T>(string bundleName, string asset)
        where T : class, IAsset => Require<T>(bundleName.ToLowerInvariant(), asset, LoadAsset<T>(bundleName, asset));

    /// <summary>Null when the bundle is not loaded. The callback runs only if the operation is waited for.</summary>
    public LoadAssetOperationBase? LoadAssetAsync<T>(
        AssetBundleNames bundle,
        string asset,
        LoadFinishCallBack? callBack = null
    )
        where T : class, IAsset =>
        m_LoadedAssetBundles.TryGetValue(bundle.ToString(), out var loaded)
            ? new LoadAssetOperation(new LoadRequest<IAsset>(() => loaded.m_AssetBundle?.Find<T>(asset)), callBack)
            : null;

    /// <summary>Unloads the bundles of every chapter.</summary>
    public void UnloadMission()
    {
        Forget(name => name.Contains("chapter"));
        UnloadUnusedAssets();
    }

    /// <summary>Forgets every bundle, and leaves what was taken from them as it is.</summary>
    public void Unload() => Forget(_ => true);

    public void UnloadForce()
    {
        Unload();
        UnloadUnusedAssets();
    }

    /// <summary>Frees the pixels of the bundles that have been forgotten.</summary>
    public void UnloadUnusedAssets()
    {
        unloaded.ForEach(bundle => bundle.Release());
        unloaded.Clear();
    }

    protected override void OnUpdate()
    {
        // Removing from a dictionary does not disturb its enumeration.
        foreach (var (name, request) in m_AssetBundleRequests)
        {
            if (request.IsDone && m_AssetBundleRequests.Remove(name))
                m_LoadedAssetBundles[name] = new LoadedAssetBundle(request.Result);
        }
    }

    bool IsKnown(string name) => m_LoadedAssetBundles.ContainsKey(name) || m_AssetBundleRequests.ContainsKey(name);

    Bundle? Open(string name)
    {
        var bundle = m_AssetBundleManifest.FindBundle(name);
        if (bundle == null)
            World.Log.Error($"The bundle {name} cannot be opened.");
        return bundle;
    }

    T? Find<T>(string bundleName, string asset, Action<string> log)
        where T : class, IAsset
    {
        if (m_LoadedAssetBundles.TryGetValue(bundleName, out var loaded))
            return loaded.m_AssetBundle?.Find<T>(asset);
        log($"There is no asset with name \"{asset}\" in loadedAssetBundle {bundleName}");
        return null;
    }

    T? Require<T>(string bundleName, string asset, T? found)
        where T : class, IAsset
    {
        if (found == null && m_LoadedAssetBundles.ContainsKey(bundleName))
            World.Log.Missing($"The bundle {bundleName} has no {typeof(T).Name} '{asset}'.");
        return found;
    }

    void Forget(Func<string, bool> matches)
    {
        foreach (var (name, loaded) in m_LoadedAssetBundles)
        {
            if (matches(name) && m_LoadedAssetBundles.Remove(name) && loaded.m_AssetBundle != null)
                unloaded.Add(loaded.m_AssetBundle);
        }
    }
}
