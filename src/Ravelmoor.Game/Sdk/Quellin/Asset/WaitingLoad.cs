using Q_SDK;

namespace Quellin.Asset;

/// <summary>Loads that first wait out a load already in flight, which would otherwise drop their callbacks.</summary>
static class WaitingLoad
{
    const string ClearPicture = "QuellinMask_a";

    public static void OfBundle(string abName, Action onComplete, Action? onFiald)
    {
        Asset.Instance.StartRoutine(Steps());

        IEnumerator Steps()
        {
            while (Asset.IsLoading(abName))
                yield return null;
            Asset.LoadABAsync(abName, onComplete, onFiald);
        }
    }

    /// <summary>A missing picture is replaced by a transparent one.</summary>
    public static void OfAsset<T>(string abName, string fileName, Action<T?> onComplete, Action? onFiald)
        where T : class, IAsset
    {
        OfBundle(abName, () => onComplete(Asset.LoadAsset<T>(abName, fileName) ?? Substitute()), onFiald);

        T? Substitute()
        {
            if (typeof(T) != typeof(Picture))
                return null;
            World.Current.Log.Info($"===未找到资源[{fileName}] int ABName[{abName}] 默认使用透明图片代替");
            return Builtin.Find<T>(ClearPicture);
        }
    }
}
