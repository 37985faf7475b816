namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// The cook's card of the party's desserts, each with its weight in brass pips. The weights are drawn afresh at every
/// load, so the card reads them from the scales whenever it opens: without it, the scales' lights alone would leave
/// the player to search blindly.
/// </summary>
public sealed class DessertWeightCard : BagPopBase, IChecked
{
    public M6LRDessertLock m_Lock = null!;

    /// <summary>A row of pips for each dessert, in the order of its pictures, the rows one after another.</summary>
    public Image[] m_Pips = [];
    public int m_PipsPerRow = 1;

    public override void Open()
    {
        for (int dessert = 0; dessert < m_Lock.m_DessertSprite.Length; dessert++)
        {
            int weight = m_Lock.WeightOf(dessert);
            for (int pip = 0; pip < m_PipsPerRow; pip++)
                m_Pips[dessert * m_PipsPerRow + pip].Node.SetActive(pip < weight);
        }
        base.Open();
    }

    IEnumerable<string> IChecked.FindProblems() =>
        m_Lock == null
            ? ["m_Lock must name the dessert scales"]
            : new[]
            {
                Expect.Count(m_Pips, m_Lock.m_DessertSprite.Length * m_PipsPerRow),
                Expect.That(
                    m_Lock.m_WeightKey.All(weight => weight <= m_PipsPerRow),
                    "a dessert weighs more pips than its row has"
                ),
            }.OfType<string>();
}
