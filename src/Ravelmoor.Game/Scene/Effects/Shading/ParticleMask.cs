namespace Ravelmoor.Game.Scene;

/// <summary>Keeps whatever is drawn with a shared clip material inside this node's rectangle.</summary>
public sealed class ParticleMask : Component
{
    public Material m_Material = new();

    public void Init()
    {
        var (min, max) = (Node.ToWorld(Node.Rect.Min), Node.ToWorld(Node.Rect.Max));
        m_Material.SetFloat("_MinX", min.X);
        m_Material.SetFloat("_MinY", min.Y);
        m_Material.SetFloat("_MaxX", max.X);
        m_Material.SetFloat("_MaxY", max.Y);
    }

    protected override void OnStarted() => Init();

    protected override void OnSizeChanged() => Init();
}
