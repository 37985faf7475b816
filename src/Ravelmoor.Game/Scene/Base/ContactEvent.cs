namespace Ravelmoor.Game.Scene;

/// <summary>
/// Runs the calls that a template binds when a collider on its node begins or ends a contact: a block that reaches a
/// goal area, say. With <see cref="m_OtherName"/> set, only contacts with nodes whose names hold it count.
/// </summary>
public sealed class ContactEvent : Component, IContactHandler
{
    public string m_OtherName = "";
    public Signal m_BeginCall = new();
    public Signal m_EndCall = new();

    public void OnContactBegin(Collider other)
    {
        if (Counts(other))
            m_BeginCall.Invoke();
    }

    public void OnContactEnd(Collider other)
    {
        if (Counts(other))
            m_EndCall.Invoke();
    }

    bool Counts(Collider other) => other.Name.Contains(m_OtherName, StringComparison.Ordinal);
}
