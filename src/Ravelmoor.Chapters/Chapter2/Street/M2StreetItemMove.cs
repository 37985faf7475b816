namespace Ravelmoor.Chapters.Chapter2;

/// <summary>A picture that the player pushes about inside a close-up, within bounds, and that stays where it was left.</summary>
public sealed class M2StreetItemMove : Component, IDragHandler
{
    const float SeeThrough = 0.1f;

    /// <summary>The stem of the two keys that keep its place.</summary>
    public string m_ItemMoveName = "";
    public Node? m_trans;
    public float minX;
    public float minY;
    public float maxX;
    public float maxY;
    public bool m_IsBeginTouch;
    public EventTrigger m_EndDragCall = new();

    [SoundId]
    public string m_SoundName = "";

    /// <summary>Whether it comes back where it was left.</summary>
    public bool m_IsSave = true;

    /// <summary>Whether taps pass through its clear parts.</summary>
    public bool m_IsAlpha = true;

    public void Init() { }

    public void OnBeginDrag(PointerEventData eventData)
    {
        Node.BringToFront();
        m_IsBeginTouch = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_IsBeginTouch || m_trans == null)
            return;
        var moved = m_trans.AnchoredPosition + eventData.Delta / UIRoot.Instance.m_screenMovescale;
        m_trans.AnchoredPosition = new Vector2(Math.Clamp(moved.X, minX, maxX), Math.Clamp(moved.Y, minY, maxY));
        if (m_SoundName != "")
            SoundManager.Instance.PlayEffectNoSuccession(m_SoundName);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_IsBeginTouch = false;
        var place = Node.AnchoredPosition;
        DataMgr.SaveFloat(m_ItemMoveName + "X", place.X);
        DataMgr.SaveFloat(m_ItemMoveName + "Y", place.Y);
        m_EndDragCall.Fire();
    }

    public void SetAsLastSibling() => Node.BringToFront();

    public float GetPointY() => Node.AnchoredPosition.Y;

    protected override void OnStarted()
    {
        if (m_IsAlpha && Node.Find<Image>() is { } picture)
            picture.HitThreshold = SeeThrough;
        m_trans = Node;
        if (!m_IsSave)
            return;
        var place = Node.AnchoredPosition;
        Node.AnchoredPosition = new Vector2(
            DataMgr.GetFloat(m_ItemMoveName + "X", place.X),
            DataMgr.GetFloat(m_ItemMoveName + "Y", place.Y)
        );
    }
}
