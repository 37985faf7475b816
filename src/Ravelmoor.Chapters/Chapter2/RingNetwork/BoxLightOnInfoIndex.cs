namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The buttons whose states a number of the ring-network box adds up.</summary>
[Authored]
public sealed class BoxLightOnInfoIndex
{
    public int[] m_lightIndex = [];
}
