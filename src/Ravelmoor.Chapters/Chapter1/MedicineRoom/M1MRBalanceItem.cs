/*
 * Keeps one weight's value, tint and current place, while the balance moves its image and adds up
 * m_Weight by m_ItemLocation.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>One of the things that are weighed on the balance.</summary>
public sealed class M1MRBalanceItem : Component
{
    public enum BalanceItemLocation
    {
        /// <summary>
        /// The balance casts these values to indexes into m_AddBalance, so their order must match
        /// its holders: table 0, left 1, right 2.
        /// </summary>
        LocationTable,
        BalanceLeft,
        BalanceRight,
    }

    public int m_Weight;
    public Image m_ItemImage = null!;
    public BalanceItemLocation m_ItemLocation;

    public Vector2 m_initPoint { get; private set; }

    public void ChooseItem() => m_ItemImage.Color = Color.FromBytes(50, 50, 50);

    public void CancelChooseItem() => m_ItemImage.Color = Color.White;

    public void InitItem()
    {
        m_ItemImage.Node.AnchoredPosition = m_initPoint;
        m_ItemLocation = BalanceItemLocation.LocationTable;
        CancelChooseItem();
    }

    protected override void OnStarted() => m_initPoint = m_ItemImage.Node.AnchoredPosition;
}
