namespace Ravelmoor.Game.Scene;

/// <summary>The other lights that a button flips with its own, in a chapter's own puzzle of lights.</summary>
[Authored]
public sealed class LightOnInfo
{
    public int[] m_lightIndex = [];
}
