/*
 * Holds the app id and the ids by kind of ad, with two for interstitials; unset ones are empty,
 * not null.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_M4399"/>.</summary>
public sealed class M4399Asset
{
    public string AdAppId = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string InterteristalCodeID2 = "";
    public string RewardVideoCodeID = "";
    public string SplashCodeID = "";
    public string FullScreenVideoCodeID = "";
}
