namespace Ravelmoor.Game.Scene;

/// <summary>A slider that goes to and fro between stop 0 and an end stop.</summary>
public static class Shuttle
{
    /// <param name="direction">1 or -1. It is reversed by a step that would leave the track.</param>
    public static (int Stop, int Direction) Step(int stop, int direction, int end) =>
        (direction > 0 ? stop < end : stop > 0) ? (stop + direction, direction) : (stop - direction, -direction);
}
