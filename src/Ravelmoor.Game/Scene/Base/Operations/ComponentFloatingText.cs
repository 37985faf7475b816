namespace Ravelmoor.Game.Scene;

/// <summary>A thing that shows a tip when it is tapped.</summary>
public class ComponentFloatingText : Component, IClickHandler, IScenery
{
    [TextId]
    public string m_TextId = "";

    public void OnPointerClick(PointerEventData eventData) => UIRoot.Instance.ShowTop(m_TextId);
}
