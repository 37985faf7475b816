namespace Ravelmoor.Game.Scene;

/// <summary>A column of a <see cref="LockHanoiTowerBase"/>.</summary>
[Authored]
public sealed class LockHaoiTowerInfo
{
    /// <summary>Lays out the parts, the top one first.</summary>
    public Node m_VerticalLayout = null!;

    /// <summary>The numbers of the parts that belong here, from the bottom.</summary>
    public int[] m_Key = [];

    /// <summary>The parts that are here, from the bottom.</summary>
    public List<HanoiTowerPart> m_MyKey = [];

    /// <summary>The corners of the area that takes a drop, in the world. The close-up may have moved since it was loaded.</summary>
    public Vector2 m_MinPos => m_VerticalLayout.WorldPosition - Reach;
    public Vector2 m_MaxPos => m_VerticalLayout.WorldPosition + Reach;

    public bool IsRight => m_MyKey.Select(part => part.m_Key).SequenceEqual(m_Key);

    Vector2 Reach => m_VerticalLayout.WorldBounds.Size * new Vector2(0.5f, 0.75f);
}
