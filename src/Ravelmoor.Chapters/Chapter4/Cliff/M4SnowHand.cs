namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The sensor under a climber's foot: a touch as it comes on tells the climb.</summary>
public sealed class M4SnowHand : Component, IContactHandler
{
    [NotAuthored]
    public M4SnowCliffLock? m_Lock;

    public void OnContactBegin(Collider other) => m_Lock?.OnFootContact(other);
}
