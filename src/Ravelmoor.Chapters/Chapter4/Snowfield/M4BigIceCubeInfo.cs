namespace Ravelmoor.Chapters.Chapter4;

/// <summary>One slide of the ice cube, kept so that it can be taken back: its way and the cells it passed, from where it began.</summary>
public sealed class M4BigIceCubeInfo
{
    public int m_Direction;
    public List<int> m_ListIndex = [];
}
