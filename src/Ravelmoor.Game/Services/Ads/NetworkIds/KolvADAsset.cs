/*
 * Holds account ids and switches for the kinds of ad in place of an id per kind.
 */
namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_KolvAD"/>.</summary>
public sealed class KolvADAsset
{
    public string UserId = "";
    public string AdAppId = "";
    public string AppKey = "";
    public bool HaveInterteristalAd;
    public bool HaveRecommendAd;
    public string AdmobID = "";
    /// <summary>
    /// The one switch here that is on by default.
    /// </summary>
    public bool isCheckUmeng = true;
    public string payTitle = "";
    public string GameName = "";
    public string PackageName = "";
}
