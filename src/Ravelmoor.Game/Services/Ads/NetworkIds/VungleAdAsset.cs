namespace Ravelmoor.Game.Services;

/// <summary>The ids of <see cref="ADTYPE.A_VungleAd"/>.</summary>
public sealed class VungleAdAsset
{
    public string AdId = "";
    public string DefaultID = "";
    public string RewardedID = "";
}
