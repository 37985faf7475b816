namespace Ravelmoor.Game.Scene;

/// <summary>A heat haze on this image alone, which drifts on and never jumps back.</summary>
public sealed class HotAirSlow : HotAir
{
    protected override LoopKind Looping => LoopKind.Incremental;

    protected override void OnCreated() => Node.Get<Image>().Material = m_Material.Copy();
}
