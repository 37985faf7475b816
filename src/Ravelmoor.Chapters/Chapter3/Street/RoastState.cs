namespace Ravelmoor.Chapters.Chapter3;

/// <summary>Whether raw kebabs lie on the grill.</summary>
public enum RoastState
{
    RoastNoNe = 0,
    RoastRaw = 1,
    RoastBarbecue = 2,
}
