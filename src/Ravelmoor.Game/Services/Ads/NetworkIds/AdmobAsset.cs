/*
 * Holds the app id and one id each for banner, cube, interstitial and rewarded video.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_Admob"/>.</summary>
public sealed class AdmobAsset
{
    public string AdMobAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
}
