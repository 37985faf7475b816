namespace Ravelmoor.Game.Core;

/// <summary>A key whose saving brings an interstitial.</summary>
public sealed class ShowAdInfo
{
    public int ID;
    public string condition = "";
    public int isPay;
}
