namespace Ravelmoor.Game.Scene;

/// <summary>Keeps whatever is drawn with a shared clip material inside this node's rectangle.</summary>
public sealed class ParticleMask : Component
{
    public Material m_Material = new();

    public void Init()
    {
        var bounds = Node.WorldBounds;
        m_Material.SetFloat("_MinX", bounds.Min.X);
        m_Material.SetFloat("_MinY", bounds.Min.Y);
        m_Material.SetFloat("_MaxX", bounds.Max.X);
        m_Material.SetFloat("_MaxY", bounds.Max.Y);
    }

    // The rectangle is in the world, so it also changes when the scene scrolls, zooms or turns over.
    protected override void OnLateUpdate() => Init();

    protected override void OnSizeChanged() => Init();
}
