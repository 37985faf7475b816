/*
 * Holds the app id with its secret and the ids by kind of ad, with two for interstitials and none
 * for a cube.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_OPPO"/>.</summary>
public sealed class OppoAsset
{
    public string AppSecret = "";
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}
