namespace Ravelmoor.Game.Scene;

/// <summary>What is said when one particular wrong item is tried.</summary>
[Authored]
public sealed class SelectErrorTips
{
    [ItemId]
    public string m_ItemName = "";

    [TextId]
    public string m_FailedTopTextId = "";

    [ChatId]
    public string m_FailedChatID = "";
    public bool m_FailedChatIsSave = true;
}
