namespace Ravelmoor.Game.Scene;

/// <summary>Fits a box collider to a node's rectangle, less a margin.</summary>
public sealed class ColliderAuto : Component
{
    public Node? m_Trans;
    public BoxCollider? m_Box;
    public Vector2 m_Excursion;

    protected override void OnStarted()
    {
        m_Trans ??= Node;
        m_Box ??= Node.Find<BoxCollider>();
        m_Box?.Size = m_Trans.SizeDelta - m_Excursion;
    }
}
