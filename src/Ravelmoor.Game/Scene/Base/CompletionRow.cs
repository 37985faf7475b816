namespace Ravelmoor.Game.Scene;

/// <summary>What happens on every opening of a scene or close-up once some keys are done.</summary>
[Authored]
public abstract class CompletionRow
{
    /// <summary>Keys, separated by commas.</summary>
    public string m_CompletesName = "";

    [ChatId]
    public string m_CompletesChatId = "";
    public bool m_CompletesChatIsSave = true;
    public EventTrigger m_CompletesCall = new();

    internal void RunIfMet(GameBase owner)
    {
        if (!ProgressKeys.AreMet(m_CompletesName))
            return;
        if (m_CompletesChatId != "")
            owner.StartChat(m_CompletesChatId, null, m_CompletesChatIsSave);
        m_CompletesCall.Fire();
    }
}
