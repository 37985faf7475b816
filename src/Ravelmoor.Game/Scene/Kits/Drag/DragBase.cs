using Ravelmoor.Game.UI;

namespace Ravelmoor.Game.Scene;

/// <summary>A piece that follows the finger within a rectangle. What a drop does is up to its subclass.</summary>
public class DragBase : Component, IDragHandler
{
    public Vector2 m_Max = new(9999);
    public Vector2 m_Min = new(-9999);

    public Node m_trans => Node;

    /// <summary>The node in whose space the finger is followed.</summary>
    public Node m_parent { get; protected set; } = null!;

    /// <summary>Where the last drag event put the piece.</summary>
    /// <summary>The root canvas's camera; the interface is drawn flat, so points convert without it.</summary>
    public UICamera? m_camera { get; protected set; }

    public Vector2 m_NowPos { get; protected set; }
    public Vector2 m_Offset { get; protected set; }
    public bool m_Init { get; private set; }

    public virtual void Init() => (m_parent, m_camera, m_Init) = (Node.Parent!, World.Find<UIRoot>()?.m_Camera, true);

    /// <summary>
    /// The grip is where the finger pressed, not where it was when the move grew long enough to be a drag: the piece
    /// then catches up at once and stays under the finger, instead of trailing it by that distance for the whole drag.
    /// </summary>
    public virtual void OnBeginDrag(PointerEventData eventData) =>
        m_Offset = m_trans.AnchoredPosition - m_parent.ScreenToLocal(eventData.PressPosition);

    public virtual void OnDrag(PointerEventData eventData) =>
        m_trans.AnchoredPosition = m_NowPos = Vector2.Clamp(
            m_parent.ScreenToLocal(eventData.Position) + m_Offset,
            m_Min,
            m_Max
        );

    public virtual void OnEndDrag(PointerEventData eventData) { }

    protected override void OnCreated()
    {
        if (!m_Init)
            Init();
    }
}
