namespace Ravelmoor.Engine.Scene;

/// <summary>
/// The screen as the game sees it, whatever the window's size. Screen points count from the bottom left corner, world
/// points from the centre; both have y up and the same unit.
/// </summary>
public static class Screen
{
    public const int Width = 1136;
    public const int Height = 640;

    /// <summary>Canvas units in one world unit, for the speeds that are given in those.</summary>
    public const float WorldUnit = 100;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen as a rectangle of the world.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);

    public static Vector2 ToWorld(Vector2 screenPoint) => screenPoint - Size / 2;

    public static Vector2 FromWorld(Vector2 worldPoint) => worldPoint + Size / 2;
}
