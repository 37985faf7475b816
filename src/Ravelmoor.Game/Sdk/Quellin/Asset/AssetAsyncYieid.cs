namespace Quellin.Asset;

/// <summary>The load of one asset, for a routine to wait on.</summary>
public sealed class AssetAsyncYieid : Wait
{
    public required string abName { get; init; }
    public required string fileName { get; init; }
    public required string tType { get; init; }
    public bool isLoadOk { get; private set; }

    /// <summary>Null when the bundle failed to load.</summary>
    public IAsset? assetObj { get; private set; }

    public override bool IsDone => isLoadOk;

    public static AssetAsyncYieid LoadRes<T>(string abName, string fileName)
        where T : class, IAsset
    {
        var load = new AssetAsyncYieid
        {
            abName = abName,
            fileName = fileName,
            tType = typeof(T).Name,
        };
        WaitingLoad.OfAsset<T>(abName, fileName, load.Finish, () => load.Finish(null));
        return load;
    }

    void Finish(IAsset? asset) => (assetObj, isLoadOk) = (asset, true);
}
