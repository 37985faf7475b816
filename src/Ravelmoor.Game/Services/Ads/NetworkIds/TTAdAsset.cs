/*
 * Holds the app's id and name, the ids for seven kinds of ad, feed and splash among them, and the
 * game's name and package, initially empty.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_TTAd"/>.</summary>
public sealed class TTAdAsset
{
    public string AdAppId = "";
    public string AppName = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string FeedCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
