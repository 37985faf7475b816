/*
 * Holds one id for each of four kinds of ad, with the game's name and package.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_FaceBook"/>.</summary>
public sealed class FBAdAsset
{
    public string BannerCodeID = "";
    public string CubeCodeID = "";
    public string InterteristalCodeID = "";
    public string RewardVideoCodeID = "";
    /// <summary>
    /// Unlike the text fields it starts as null, not empty.
    /// </summary>
    public List<string>? TestDeviceID;
    public string GameName = "";
    public string PackageName = "";
}
