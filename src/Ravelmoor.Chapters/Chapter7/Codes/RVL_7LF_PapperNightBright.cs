namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The paper that glows in the dark: the strip lock's code, its digits strewn at new angles at every look.</summary>
public sealed class RVL_7LF_PapperNightBright : BagPopBase
{
    public Image[] m_Image = [];

    /// <summary>The digits 0 to 9.</summary>
    public Picture[] m_Sprite = [];

    public override void Open()
    {
        if (MissionManager.Instance.m_MissionNow is Mission7 { m_M7MRPasswordLock: { } code })
            foreach (var (image, digit) in m_Image.Zip(code.m_Key))
            {
                image.Picture = m_Sprite[digit];
                image.SetNativeSize();
                image.Node.Angle = World.Random.Next(0, 360);
            }
        base.Open();
    }
}
