namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The trigger area of the pea-shooter's sight, which tells the game when it comes onto the zombie and leaves it.</summary>
public sealed class M2PVZR2GunsightCubeCollision : Component, IContactHandler
{
    public M2PVZR2AttackPop m_Pop = null!;

    public void OnContactBegin(Collider other) => m_Pop.AimEnter();

    public void OnContactEnd(Collider other) => m_Pop.AimExit();
}
