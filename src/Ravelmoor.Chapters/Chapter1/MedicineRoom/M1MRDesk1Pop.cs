namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The dispensing desk: a mortar to grind two powders in, and a funnel to fill a paper tube through.</summary>
public sealed class M1MRDesk1Pop : BagPopBase
{
    const int MortarUses = 3;

    /// <summary>The mortar's three, and then the funnel's.</summary>
    public OperationItem[] m_UseItemAnim = [];

    public void OnClickUtensil() =>
        m_UseItemAnim.Take(MortarUses).TryOpenOrRefuse(IsDo("GetRVL_AlAndFe2O3") ? "1_074" : "1_073");

    public void OnClickFunnel() =>
        m_UseItemAnim.Skip(MortarUses).TryOpenOrRefuse(IsDo("GetRVL_KClO3_And_Thermite") ? "1_076" : "1_075");
}
