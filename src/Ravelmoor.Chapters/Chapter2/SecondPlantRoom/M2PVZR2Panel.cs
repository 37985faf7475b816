namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The second room of plants against zombies. Its zombie shows the hits that the pea-shooter has landed.</summary>
public sealed class M2PVZR2Panel : MPanelBase
{
    const string Hit = "TouchC2AttackZombie";

    public Figure? m_MainZombie;

    public override void Open()
    {
        base.Open();
        UpdateZombie();
    }

    public void UpdateZombie() => SetZombieType(Enumerable.Range(0, 3).Count(hit => IsDo(Hit + hit)));

    public void SetZombieType(int index)
    {
        if (m_MainZombie == null)
            return;
        if (M2PVZR2AttackPop.Look(index) is { } look)
            m_MainZombie.Skin = look;
        m_MainZombie.ResetPose();
    }
}
