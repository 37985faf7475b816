namespace Ravelmoor.Game.Core;

/// <summary>The load of one asset.</summary>
public abstract class LoadAssetOperationBase : LoadOperationBase
{
    public abstract T? GetAsset<T>()
        where T : class;
}
