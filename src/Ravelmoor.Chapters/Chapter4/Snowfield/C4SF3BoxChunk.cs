namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A candy in the snowfield's box: where it lies, where it started, its kind, and the hole it belongs in.</summary>
public sealed class C4SF3BoxChunk : Component
{
    public Image m_candiesImage = null!;

    /// <summary>The cell it lies on; the template gives its start.</summary>
    public int m_index;

    [NotAuthored]
    public int m_initIndex;

    /// <summary>Its kind, written into the board where it lies.</summary>
    public int m_cadiesType;

    /// <summary>Its target cell.</summary>
    public int m_Key;
}
