namespace Ravelmoor.Chapters;

/// <summary>The steps of a colour line across a grid counted row by row from the top left.</summary>
public static class LineStep
{
    /// <summary>The turn of a segment for a step between neighbouring cells, or null for any other step.</summary>
    public static float? Angle(int from, int to, int width) =>
        to == from + 1 ? 0
        : from == to + 1 ? -180
        : to == from + width ? -90
        : to == from - width ? 90
        : null;

    /// <summary>Whether a path runs by neighbours from one of the two ends to the other, passing no end on the way.</summary>
    public static bool IsPath(int[] path, int[] ends, int width, int height) =>
        path.Length >= 2
        && ends.Length == 2
        && ((path[0] == ends[0] && path[^1] == ends[1]) || (path[0] == ends[1] && path[^1] == ends[0]))
        && path.Zip(path.Skip(1)).All(step => GridNeighbours.Of(step.First, width, height).Contains(step.Second))
        && path[1..^1].All(cell => !ends.Contains(cell));
}
