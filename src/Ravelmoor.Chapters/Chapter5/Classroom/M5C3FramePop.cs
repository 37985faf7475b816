namespace Ravelmoor.Chapters.Chapter5;

/// <summary>A photo that slides up and down in its frame. Let go in the right band, it gives up what lies behind it.</summary>
public sealed class M5C3FramePop : OperationBase, IDragHandler, IChecked
{
    const float BackSeconds = 0.3f;

    public Image m_photoImage = null!;
    public float m_MaxY;

    /// <summary>The band's height, and its lower edge.</summary>
    public float m_Py;
    public float m_MovePy;

    [NotAuthored]
    public float m_MinY;

    [NotAuthored]
    public bool m_IsMove;

    Tween? slideBack;

    public override void Init()
    {
        base.Init();
        m_MinY = m_photoImage.Node.AnchoredPosition.Y;
    }

    // The photo is dragged and let go by its anchored y but slides back by its local y, so the two must agree.
    IEnumerable<string> IChecked.FindProblems() =>
        new[]
        {
            Expect.That(
                MathF.Abs(m_photoImage.Node.AnchoredPosition.Y - m_photoImage.Node.LocalPosition.Y) < 0.01f,
                "the photo's anchored y is not its local y, so it would slide back elsewhere"
            ),
        }.OfType<string>();

    public void OnBeginDrag(PointerEventData eventData) => World.Log.Info("OnBeginDrag " + World.Pointer.TouchCount);

    public void OnDrag(PointerEventData eventData)
    {
        if (m_Value == 1 || IsCompleting)
            return;
        if (m_IsMove)
        {
            slideBack?.Complete();
            m_IsMove = false;
            return;
        }
        SoundManager.Instance.PlayEffectNoSuccession("Move");
        var photo = m_photoImage.Node;
        photo.SetY(
            Math.Clamp(photo.AnchoredPosition.Y + eventData.Delta.Y / UIRoot.Instance.m_screenMovescale, m_MinY, m_MaxY)
        );
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (m_Value == 1 || m_IsMove)
            return;
        float y = m_photoImage.Node.AnchoredPosition.Y;
        m_IsMove = true;
        if (y >= m_MovePy && y <= m_MovePy + m_Py)
        {
            CompleteTween(null);
            return;
        }
        PlayEffect("Move");
        slideBack = m_photoImage.Node.TweenLocalY(m_MinY, BackSeconds).Then(() => m_IsMove = false);
    }
}
