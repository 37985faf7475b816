namespace Ravelmoor.Game.Scene;

/// <summary>The other lights that a button toggles together with its own.</summary>
[Authored]
public sealed class LightOnInfo
{
    public int[] m_lightIndex = [];
}
