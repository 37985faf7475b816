namespace Quellin.Asset;

/// <summary>Loads a bundle and hands one of its assets to a callback. When the bundle fails, nothing is called.</summary>
public sealed record AssetAsync<T>(string abName, string fileName, Action<T?>? callBack)
    where T : class, IAsset
{
    public static void LoadRes(string abName, string fileName, Action<T?>? callBack) =>
        ILoadRes(abName, fileName, callBack);

    public static AssetAsync<T> ILoadRes(string abName, string fileName, Action<T?>? callBack)
    {
        WaitingLoad.OfAsset<T>(abName, fileName, asset => callBack?.Invoke(asset), onFiald: null);
        return new(abName, fileName, callBack);
    }
}
