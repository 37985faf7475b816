namespace Ravelmoor.Game.Scene;

/// <summary>A key that must be done first, and what is said while it is not.</summary>
[Authored]
public sealed class LastCompleteItem
{
    public string m_LastCompletesName = "";

    [TextId]
    public string m_LastCompletesFailedTopTextId = "";

    [ChatId]
    public string m_LastCompletesFailedChatID = "";
    public bool m_LastCompletesFailedChatIsSave = true;
    public EventTrigger m_LastCompletesFailCall = new();
}
