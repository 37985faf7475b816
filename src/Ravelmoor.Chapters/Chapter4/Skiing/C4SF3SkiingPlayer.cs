namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The skier's body: what it runs into is a hit, unless it is the transformation riding down the free lane.</summary>
public sealed class C4SF3SkiingPlayer : Component, IContactHandler
{
    public C4SF3SkiingLock? m_Lock;

    public void OnContactBegin(Collider other)
    {
        if (m_Lock == null)
            return;
        if (other.Node.Name.Contains("变形物", StringComparison.Ordinal))
        {
            SoundManager.Instance.PlayEffect("Pickup");
            m_Lock.GetTransformation();
            return;
        }
        SoundManager.Instance.PlayEffect("Hit");
        m_Lock.OnPlayerHit(other);
    }
}
