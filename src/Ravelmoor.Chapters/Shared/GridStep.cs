namespace Ravelmoor.Chapters;

/// <summary>A step on a grid counted row by row from the top left. Directions: 0 up, 1 down, 2 left, 3 right.</summary>
public static class GridStep
{
    /// <summary>The cell one step on, or -1 where the step leaves a grid <paramref name="width"/> cells across.</summary>
    public static int Toward(int cell, int direction, int width, int height) =>
        direction switch
        {
            0 when cell >= width => cell - width,
            1 when cell + width < width * height => cell + width,
            2 when cell % width > 0 => cell - 1,
            3 when cell % width < width - 1 => cell + 1,
            _ => -1,
        };
}
