namespace Ravelmoor.Chapters.Chapter4;

/// <summary>The hollow in the star wall that its star block must fall into. Its arrival opens the wall.</summary>
public sealed class C4WallStarGoal : Component, IContactHandler
{
    public C4WallStarLock m_Lock = null!;

    /// <summary>The block that belongs here.</summary>
    public Node m_Star = null!;

    public void OnContactBegin(Collider other)
    {
        if (other.Node == m_Star)
            m_Lock.OnStarHome();
    }
}
