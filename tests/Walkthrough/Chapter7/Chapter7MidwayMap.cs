namespace Ravelmoor.Walkthrough;

/// <summary>The wheel's foot, behind the fountain on the fair's walk, and the way home from it to Emmet in the square.</summary>
public static class Chapter7MidwayMap
{
    public const string WheelFoot = "WheelFoot";

    /// <summary>Emmet by the lamp in the square, back the way the Doctor came.</summary>
    public static Spot Home => Chapter7Map.In(Chapter7Map.Square);
}
