/*
 * Holds two app-level ids and the ids by kind of ad, with two for interstitials and none for a
 * cube.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_VIVO"/>.</summary>
public sealed class VivoAsset
{
    public string UnionAppId = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
}
