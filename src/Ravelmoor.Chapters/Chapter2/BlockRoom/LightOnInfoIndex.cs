namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The other lights that a button of the meter box flips with its own.</summary>
[Authored]
public sealed class LightOnInfoIndex
{
    public int[] m_lightIndex = [];
}
