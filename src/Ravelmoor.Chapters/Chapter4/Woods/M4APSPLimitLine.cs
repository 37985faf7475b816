namespace Ravelmoor.Chapters.Chapter4;

/// <summary>A picture kept beside the colour lines for the scene's own use; no code reads it.</summary>
public sealed class M4APSPLimitLine : Component
{
    public Image? m_image;
}
