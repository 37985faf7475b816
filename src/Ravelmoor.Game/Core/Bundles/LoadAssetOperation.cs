namespace Ravelmoor.Game.Core;

/// <summary>An asset's load that calls back whenever it is asked and found done.</summary>
public sealed class LoadAssetOperation(LoadRequest<IAsset> m_Request, LoadFinishCallBack? m_CallBack)
    : LoadAssetOperationBase
{
    public override bool IsDown()
    {
        if (m_Request.IsDone)
            m_CallBack?.Invoke(m_Request.Result);
        return m_Request.IsDone;
    }

    public override float GetPrograss() => m_Request.Progress;

    public override T? GetAsset<T>()
        where T : class => m_Request.Result as T;
}
