namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The desk, where a mirror turned on its stand casts one of three shadows. Each shadow seen is a key.</summary>
public sealed class M6DFDeskPop : BagPopBase, IChecked
{
    public const string MirrorKey = "TouchRVL_6ML_Mirror";
    const int Shadows = 3;

    public Image m_ShadowImage = null!;
    public Picture[] m_ShadowSprite = [];

    /// <summary>The shadow shown. Every load starts from the first.</summary>
    [NotAuthored]
    public int index;

    public void TouchMirror()
    {
        PlayEffect("switch2");
        SaveDo(MirrorKey + index);
        index = (index + 1) % Shadows;
        m_ShadowImage.Picture = m_ShadowSprite[index];
        m_ShadowImage.SetNativeSize();
    }

    IEnumerable<string> IChecked.FindProblems() => new[] { Expect.Count(m_ShadowSprite, Shadows) }.OfType<string>();
}
