namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A rubbing of the stele: the heights its sliders must come to, one picture a slider.</summary>
public sealed class RVL_7ZT__Screed : BagPopBase
{
    public Image[] m_Image = [];

    /// <summary>One for each height.</summary>
    public Picture[] m_Sprite = [];

    public override void Open()
    {
        if (MissionManager.Instance.m_MissionNow is Mission7 { m_C7MRSteleLock: { } stele })
            foreach (var (image, height) in m_Image.Zip(stele.m_Key))
            {
                image.Picture = m_Sprite[height];
                image.SetNativeSize();
            }
        base.Open();
    }
}
