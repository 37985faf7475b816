namespace Ravelmoor.Chapters.Chapter3;

/// <summary>A floor of the lighthouse whose clamps rock in the wind.</summary>
public sealed class M3LighthousePanel : MPanelBase
{
    public Image[] m_clampImage = [];

    public override void Init()
    {
        base.Init();
        foreach (var clamp in m_clampImage)
            clamp.Node.TweenRotation(5, 1, RotationMode.AddWorld).Forever(LoopKind.BackAndForth).Kept();
    }
}
