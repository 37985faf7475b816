namespace Ravelmoor.Game.Scene;

/// <summary>A button that shrinks while it is pressed.</summary>
public sealed class ScaleButton : Button
{
    /// <summary>What shrinks; by default the button's own node.</summary>
    public Node? m_Trans;
    public Vector2 m_ScaleVec = new(0.85f);
    public float times = 0.1f;

    public override void OnPointerDown(PointerEventData eventData)
    {
        ScaleTo(m_ScaleVec);
        base.OnPointerDown(eventData);
    }

    public override void OnPointerUp(PointerEventData eventData)
    {
        ScaleTo(Vector2.One);
        base.OnPointerUp(eventData);
    }

    void ScaleTo(Vector2 scale)
    {
        m_Trans ??= Node;
        m_Trans.CompleteTweens();
        m_Trans.TweenScale(scale, times);
    }
}
