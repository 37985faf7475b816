using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>Makes the publishing partner the game's ad network and payment channel.</summary>
public static class VosSdkRegister
{
    /// <summary>Once, before the first scene. Off Android there is no partner.</summary>
    public static void OnBeforeSceneLoadRuntimeMethod()
    {
        if (!Platform.IsRuntimeAndroid || Platform.IsVqk)
            return;
        QSDK.Instance.Init(false);
        Log.i("==注册Vostrik插件");
        var network = VosSdk.Create(ADTYPE.A_VQK);
        Log.i("==注册Vostrik广告");
        AdManager.Instance.m_AdCtr?.RegisterAd(network);
        Log.i("==注册Vostrik内购");
        IAPManager.Instance.RegisterIAP(IAPTYPE.Vostrik, VQKMgr.Instance);
        Platform.IsVqk = true;
    }
}
