/*
 * Holds the app id, the ids for six kinds of ad, splash and native express among them, and the
 * game's name and package.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_GDT"/>.</summary>
public sealed class GDTAdAsset
{
    public string AdAppId = "";
    public string SplashCodeID = "";
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string NativeExpressID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    public string GameName = "";
    public string PackageName = "";
}
