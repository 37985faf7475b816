namespace Ravelmoor.Chapters.Chapter6;

/// <summary>
/// A loose piece of a figure. The template lays it on its place in the figure, which it remembers; the lock's set-up
/// then puts it in the tray. It is only tested where it lies, never snapped, until the figure is done.
/// </summary>
public abstract class FigurePiece : DragBase, IPressHandler
{
    const float SnapSeconds = 0.1f;
    const float HitAlpha = 0.1f;

    /// <summary>Its place in the tray.</summary>
    public Vector2 m_RegionPos;

    /// <summary>How far off its place it may lie, along each axis.</summary>
    public float m_MistakeValue = 10;

    [NotAuthored]
    public Vector2 m_KeyPos;

    public bool m_Complete { get; private set; }

    /// <summary>How long it takes to go back to the tray.</summary>
    protected abstract float ReturnSeconds { get; }

    protected abstract IFigureLock Controller { get; }

    /// <summary>Remembers its place and goes to the tray. Only its picture's opaque parts pick it up.</summary>
    public void InitC6BTangram()
    {
        m_KeyPos = m_trans.AnchoredPosition;
        m_trans.AnchoredPosition = m_RegionPos;
        Node.Find<Image>()?.HitThreshold = HitAlpha;
    }

    public void OnPointerDown(PointerEventData eventData)
    {
        Tint(Color.Grey);
        Node.BringToFront();
    }

    public override void OnEndDrag(PointerEventData eventData)
    {
        base.OnEndDrag(eventData);
        InitColor();
        Controller.ChargeCorrect();
    }

    /// <summary>Whether it lies on its place, within the tolerance on each axis.</summary>
    public bool ChargeCorrect()
    {
        var miss = Vector2.Abs(m_trans.AnchoredPosition - m_KeyPos);
        return miss.X <= m_MistakeValue && miss.Y <= m_MistakeValue;
    }

    public void SetComplete()
    {
        m_trans.TweenAnchoredPosition(m_KeyPos, SnapSeconds);
        Node.SiblingIndex = 0;
        m_Complete = true;
    }

    /// <summary>Back to the tray.</summary>
    public void initPoint()
    {
        m_Complete = false;
        m_trans.CompleteTweens();
        m_trans.TweenAnchoredPosition(m_RegionPos, ReturnSeconds);
        Node.SiblingIndex = 0;
    }

    public void InitColor() => Tint(Color.White);

    void Tint(Color color) => Node.Find<Image>()?.Color = color;
}
