namespace Ravelmoor.Chapters.Chapter1;

/// <summary>The frame over Robin's bed, which takes the scraps of his drawing in any order.</summary>
public sealed class M1CWardFramePop : BagPopBase
{
    public OperationItem[] m_UseItemAnim = [];

    public void OnClickFragment() => m_UseItemAnim.TryOpenOrRefuse("1_086");
}
