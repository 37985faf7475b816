namespace Ravelmoor.Game.Scene;

/// <summary>Plays a paragraph in the moment that a lock is solved.</summary>
public class ComponentLockChat : Component
{
    public LockBase m_Lock = null!;

    [ChatId]
    public string m_ParagraphId = "";

    // By the key too: the lock of a bag item is shown before it has restored itself.
    protected override void OnEnabled() => Enabled = !m_Lock.m_LockOpend && !m_Lock.m_Value;

    protected override void OnUpdate()
    {
        if (!m_Lock.m_LockOpend)
            return;
        Window_Chat.StartChat(m_ParagraphId, null, true, false);
        Enabled = false;
    }
}
