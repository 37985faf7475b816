namespace Ravelmoor.Game.Scene;

/// <summary>The other lights that a button of a <see cref="ToggleLightLockBase"/> flips with its own.</summary>
[Authored]
public sealed class ToggleLightInfo
{
    public int[] m_lightIndex = [];
}
