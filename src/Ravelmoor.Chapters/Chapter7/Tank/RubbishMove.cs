namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A piece of rubbish sinking through the tank; one that reaches the bottom makes way for the next.</summary>
public sealed class RubbishMove : Component
{
    const float Bottom = -300;

    /// <summary>World units a second, given when it is dropped in.</summary>
    [NotAuthored]
    public float moveSpeed = 1;
    public Node m_rectTans = null!;

    public M7FishEatFishLock m_Lock = null!;

    [NotAuthored]
    public bool m_IsDie;

    public void RubbishFish(bool isNew)
    {
        m_IsDie = true;
        m_Lock.DeleteRubbish(this, isNew);
    }

    protected override void OnUpdate()
    {
        if (m_Lock.m_IsGameOver || m_IsDie)
            return;
        Drift.Along(Node, -Node.Up, moveSpeed);
        if (m_rectTans.AnchoredPosition.Y < Bottom)
            RubbishFish(true);
    }
}
