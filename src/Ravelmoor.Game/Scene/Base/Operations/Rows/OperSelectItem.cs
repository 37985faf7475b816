namespace Ravelmoor.Game.Scene;

/// <summary>The item that must be in hand, and what is said when it is not.</summary>
[Authored]
public sealed class OperSelectItem
{
    [ItemId]
    public string m_ItemName = "";
    public bool m_IsUseDelete = true;

    [TextId]
    public string m_NoSelectItemTextID = "";

    [TextId]
    public string m_FailedTopTextId = SceneGates.WrongItemTip;

    [ChatId]
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;

    /// <summary>Whether an item that is not used up is put down.</summary>
    public bool m_IsCancelChoosItem = true;
}
