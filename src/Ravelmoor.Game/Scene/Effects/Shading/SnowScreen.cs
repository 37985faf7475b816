namespace Ravelmoor.Game.Scene;

/// <summary>Sets how thickly and how fast a snow material falls.</summary>
public sealed class SnowScreen : MaterialDriver
{
    public float m_Height = 1;
    public float m_Width = 20;
    public float Speed = 5;

    protected override void OnEnabled()
    {
        m_Material.SetFloat("_Height", m_Height);
        m_Material.SetFloat("_Width", m_Width);
        m_Material.SetFloat("_Speed", Speed);
    }
}
