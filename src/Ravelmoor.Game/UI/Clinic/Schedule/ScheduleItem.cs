namespace Ravelmoor.Game.UI;

/// <summary>One activity of the schedule: its picture, its name and which way it moves each attribute.</summary>
public sealed class ScheduleItem : Component
{
    public Image m_BgName = null!;

    /// <summary>One for each effect, with the images "property" and "vaule".</summary>
    public Node[] m_PropertyObject = [];
    public Label m_NameText = null!;

    public ScheduleInfo? m_info { get; private set; }

    public void UpdateScheduleInfo(ScheduleInfo info, Picture[] bg, Picture[] property, Picture[] value)
    {
        m_info = info;
        foreach (var (i, pair) in m_PropertyObject.Index())
        {
            pair.SetActive(i < info.PropertyState.Length);
            if (!pair.ActiveSelf)
                continue;
            pair.FindChild("property")!.Get<Image>().Picture = property[info.PropertyState[i]];
            var arrow = pair.FindChild("vaule")!.Get<Image>();
            arrow.Picture = value[info.PropertyNumber[i]];
            arrow.SetNativeSize();
        }
        m_NameText.SetText(info.TitleName);
        m_BgName.Picture = bg[2 * info.ImageType];
        Array.Copy(bg, 2 * info.ImageType, m_BgName.Node.Get<PlayFrameBySprites>().m_SpriteList, 0, 2);
    }

    public void ScheduleInfoReset(Picture[] bg)
    {
        foreach (var pair in m_PropertyObject)
            pair.SetActive(false);
        m_BgName.Picture = bg[0];
    }
}
