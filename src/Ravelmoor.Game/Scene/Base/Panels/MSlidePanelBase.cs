namespace Ravelmoor.Game.Scene;

/// <summary>A scene wider than the screen, which scrolls sideways and remembers where it was left.</summary>
public class MSlidePanelBase : MPanelBase
{
    /// <summary>The operation that the first scroll completes, to put away the hand that shows how.</summary>
    public OperationItem? m_handeItem;
    public CorridorScrollView? m_ScrollRect;

    Node? Content => m_ScrollRect?.scrollRect?.Content;

    public override void Open()
    {
        base.Open();
        if (Content is not { } content)
            return;
        float start = content.Size.X / 2 - Screen.Width / 2;
        content.AnchoredPosition = new Vector2(DataMgr.GetFloat(m_OperationName + "x", start), 0);
        m_ScrollRect!.OnValueChanged(Vector2.Zero);
    }

    public override void Close()
    {
        base.Close();
        if (Content is { } content)
            DataMgr.SaveFloat(m_OperationName + "x", content.AnchoredPosition.X);
    }

    public void OnValueChanged(Vector2 position)
    {
        if (position.X > 0.01f && m_handeItem is { m_Value: 0 })
            m_handeItem.OnPointerClickSave(true);
    }
}
