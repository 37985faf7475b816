using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The start of the usage-analytics service, which is not in this build.</summary>
public static class UmengInit
{
    public static void Init()
    {
        var asset = AnalyzeAsset.GetConfig();
        if (!AnalyzeAsset.CheckUmeng(asset) || asset == null)
            return;
        if (
            AnalyzeInit.MayStart(
                "友盟",
                asset.UmengAppKey,
                Platform.IsUmeng,
                "AnalyzeAsset 中未发现 [友盟] 未配置跳过加载"
            )
        )
            Log.i($"=======Umeng========初始化:{asset.UmengAppKey}  {asset.UmengChannel}");
    }
}
