/*
 * Sets the distortion power of its image's material on each enabling and starts two endless scroll
 * tweens, which MaterialDriver kills on disabling.
 */
namespace Ravelmoor.Game.Scene;

/// <summary>Makes a heat-haze material ripple, on every image that shares it.</summary>
public class HotAir : MaterialDriver
{
    public float m_XOffset;
    public float m_YOffset;
    public float m_Time;
    public float m_Power;

    protected virtual LoopKind Looping => LoopKind.Restart;

    protected override void OnEnabled()
    {
        m_Material.SetFloat("_DistortionPower", m_Power);
        Scroll("_DistortionScrollY", m_YOffset);
        Scroll("_DistortionScrollX", m_XOffset);
    }

    void Scroll(string property, float distance)
    {
        // Back to 0 first, so that what a killed tween left behind does not shift the next start.
        m_Material.SetFloat(property, 0);
        m_Material.TweenFloat(property, distance, m_Time).Linear().Forever(Looping);
    }
}
