/*
 * Holds the app id with its key, the ids for six kinds of ad, and the game's name and package, as
 * text that starts empty.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_MTGAD"/>.</summary>
public sealed class MTGAdAsset
{
    public string AdAppId = "";
    public string AppKey = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string FullScreenVideoCodeID = "";
    public string SplashCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
