/*
 * Reads the settings of its network, although as a dormant adapter it is never registered.
 */
using Q_SDK;

namespace Ravelmoor.Game.Services;

/// <summary>The adapter of <see cref="ADTYPE.A_KolvAD"/>.</summary>
public sealed class KolvADManager : DormantAd
{
    public static KolvADAsset? GetKolvADConfig()
    {
        // Hands back the parsed settings together with their raw text, which is only logged.
        var config = GetConfig<KolvADAsset>(nameof(KolvADAsset), out string json);
        Log.i("==:" + json);
        return config;
    }

    public static void LoadRecommendAd() { }

    public void ReLoadReward() { }
}
