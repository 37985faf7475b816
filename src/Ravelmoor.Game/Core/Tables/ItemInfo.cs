/*
 * Holds a bag item's name, type, pictures and compound data in public mutable fields, so a holder
 * of the object can change them after construction.
 */
namespace Ravelmoor.Game.Core;

/// <summary>A bag item as the bag shows it.</summary>
public sealed class ItemInfo(string name, ItemType type)
{
    public string m_ItemName = name;
    public ItemType m_ItemType = type;
    public Picture? m_Sprite;
    public Picture? m_BigSprite;
    public string[] m_SecondaryCompound = [];
    public string m_compoundName = "";
    public string m_ChatId = "";

    /// <summary>
    /// Chains to the primary constructor for name and type; without bigSprite, m_BigSprite stays
    /// null.
    /// </summary>
    public ItemInfo(string name, Picture? sprite, ItemType type, Picture? bigSprite = null)
        : this(name, type) => (m_Sprite, m_BigSprite) = (sprite, bigSprite);
}
