namespace Ravelmoor.Game.Scene;

/// <summary>A lens to slide over a picture. An enlarged copy moves the other way inside its mask.</summary>
public class MagnifierBase : DragBase
{
    public Node m_MaskTrans = null!;
    public Node m_BigPicTrans = null!;

    /// <summary>How far the enlarged picture moves for each unit that the lens does.</summary>
    public Vector2 m_PixelRate = Vector2.One;

    public Vector2 m_MagnifierRegionPos { get; private set; }

    public override void Init()
    {
        base.Init();
        m_MagnifierRegionPos = m_trans.AnchoredPosition;
        // Only as far as the picture can follow without showing its edge.
        var reach = (m_BigPicTrans.Size - m_MaskTrans.Size) / 2 / m_PixelRate;
        (m_Min, m_Max) = (m_MagnifierRegionPos - reach, m_MagnifierRegionPos + reach);
    }

    public override void OnDrag(PointerEventData eventData)
    {
        base.OnDrag(eventData);
        m_MaskTrans.AnchoredPosition = m_NowPos;
        m_BigPicTrans.AnchoredPosition = (m_MagnifierRegionPos - m_NowPos) * m_PixelRate;
    }
}
