namespace Ravelmoor.Game.Core;

/// <summary>What an item does when it is chosen in the bag.</summary>
public enum ItemType
{
    Normal,
    BagPop,
    Tip,
    Combi,
    Split,
}
