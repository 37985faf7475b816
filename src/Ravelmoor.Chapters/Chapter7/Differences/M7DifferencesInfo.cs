namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A circle drawn round a spot; the two circles of a pair share a tag.</summary>
public sealed class M7DifferencesInfo : Component
{
    public Image m_Image = null!;

    [NotAuthored]
    public string m_ImageTag = "";
}
