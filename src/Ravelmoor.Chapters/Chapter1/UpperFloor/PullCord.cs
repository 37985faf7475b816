/*
 * Moves a cord with the finger between minY and maxY. OnDrag notes whether the cord is still short
 * of the bottom, and OnEndDrag reads that note to spring back or to trigger m_shadowItem. An
 * override of OnBeginDrag must call the base, or OnDrag ignores the movement.
 */
namespace Ravelmoor.Chapters.Chapter1;

/// <summary>Something to pull down. All the way completes an operation; let go any sooner, it springs back.</summary>
public abstract class PullCord : Component, IDragHandler, IScenery
{
    public Node m_drawstringTrans = null!;
    public float minY;
    public float maxY;
    public OperationItem m_shadowItem = null!;

    Vector2 m_initScreenPoint;
    bool m_isBeginTouch;
    bool m_isAutoBack;

    float Height => m_drawstringTrans.AnchoredPosition.Y;

    public virtual void OnBeginDrag(PointerEventData eventData)
    {
        m_isBeginTouch = true;
        m_drawstringTrans.KillTweens();
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!m_isBeginTouch)
            return;
        float y = Math.Clamp(Height + eventData.Delta.Y / UIRoot.Instance.m_screenMovescale, minY, maxY);
        m_drawstringTrans.SetY(y);
        // Fractions are cut off first: with minY at -120.5, a cord at -120.2 already counts as
        // fully down.
        m_isAutoBack = (int)minY != (int)y;
        OnPulled(y);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        m_isBeginTouch = false;
        if (m_isAutoBack)
            SpringBack((m_initScreenPoint.Y - Height) / maxY);
        else if (m_shadowItem.m_Value != 1)
            m_shadowItem.OnPointerClickSave(true);
    }

    protected override void OnStarted() => m_initScreenPoint = m_drawstringTrans.AnchoredPosition;

    protected virtual void OnPulled(float y) { }

    protected virtual void SpringBack(float seconds) => m_drawstringTrans.TweenLocalY(m_initScreenPoint.Y, seconds);
}
