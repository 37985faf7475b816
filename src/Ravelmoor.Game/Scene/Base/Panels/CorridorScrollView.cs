namespace Ravelmoor.Game.Scene;

/// <summary>Follows the scroll view of a wide scene: it moves the foreground a little faster, and tells the panel.</summary>
public class CorridorScrollView : GameBase
{
    const float Parallax = 1.3f;

    public ScrollView? scrollRect;
    public Node? m_FgGroup;
    public Node? m_Finger;
    public Node? m_Aworr;
    public MSlidePanelBase? m_Base;

    public void OnValueChanged(Vector2 position)
    {
        if (scrollRect != null)
            m_FgGroup?.SetX(scrollRect.Content.AnchoredPosition.X * Parallax);
        m_Base?.OnValueChanged(position);
    }
}
