namespace Ravelmoor.Handset;

/// <summary>The store's delivery of asset packs. The game's one pack is installed with it.</summary>
sealed class AssetPackDelivery
{
    public string Retrieve(string pack) => pack == "pack" ? "Available" : "PackUnavailable";
}
