namespace Ravelmoor.Chapters.Chapter6;

/// <summary>A picture of a line that the colour-line scenes keep for their look. It does nothing itself.</summary>
public sealed class C6MBLimitLine : Component
{
    public Image? m_image;
}
