namespace Ravelmoor.Chapters.Chapter7;

/// <summary>The knife along the bottom of the balloon game, dragged left and right; it pops what it meets.</summary>
public sealed class M7GFKnife : Component, IDragHandler, IContactHandler
{
    public Node m_rectTans = null!;
    public M7GFBalloonHitLock m_Lock = null!;
    public ImageBlink m_KnifeBlink = null!;

    /// <summary>Passing through everything for a while after a continue.</summary>
    [NotAuthored]
    public bool m_IsResurgence;

    public void InitPoint() => m_rectTans.SetX(0);

    public void BegResurgence()
    {
        m_IsResurgence = true;
        m_KnifeBlink.Play();
    }

    public void ResurgenceOver() => m_IsResurgence = false;

    /// <summary>The knife follows the finger in its own parent's units, however the close-up is scaled.</summary>
    public void OnDrag(PointerEventData eventData)
    {
        if (!m_Lock.m_IsBalloonAnim || m_rectTans.Parent is not { } parent)
            return;
        float moved =
            parent.ScreenToLocal(eventData.Position).X - parent.ScreenToLocal(eventData.Position - eventData.Delta).X;
        float half = UIRoot.Instance.m_FullScreenSize.X / 2;
        m_rectTans.SetX(Math.Clamp(m_rectTans.AnchoredPosition.X + moved, -half, half));
    }

    public void OnContactBegin(Collider other)
    {
        if (m_IsResurgence || other.Node.Find<M7GFBalloon>() is not { m_IsMove: true } balloon)
            return;
        balloon.BalloonEnter();
    }
}
