namespace Ravelmoor.Game.Services;

/// <summary>The weight table as it is written: for rewarded videos, and inside it once more for interstitials.</summary>
public sealed class AdConfig
{
    public AdConfigItem? cn;
    public AdConfigItem? other;
    public int oneAdPlayMaxCount = 2;
    public int InterstitialAdTime = 240;
    public AdConfig? InterstitialAd;
}
