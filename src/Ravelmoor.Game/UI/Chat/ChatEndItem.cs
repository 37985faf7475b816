namespace Ravelmoor.Game.UI;

/// <summary>What a dialogue reports to whoever started it. A window reuses its one record, so read it at once.</summary>
public sealed class ChatEndItem
{
    /// <summary>The paragraph that the report is about.</summary>
    public string ChatId = "";

    public string AnswerID = "";

    /// <summary>The paragraph that the answer leads to; "0" when it ends the dialogue.</summary>
    public string AnswerChatID = "";

    public bool IsLast;

    public ChatEndItem Clear()
    {
        ChatId = AnswerID = AnswerChatID = "";
        IsLast = false;
        return this;
    }
}
