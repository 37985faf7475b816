namespace Ravelmoor.Chapters.Chapter7;

/// <summary>A box-pushing map of nine by nine: its cells, where the boxes and the goals are, and where the figure starts.</summary>
public sealed record SokobanMap(int[] Cells, int[] Boxes, int[] Goals, int Start)
{
    public const int Side = 9;
    public const int Gone = -1;
    public const int Wall = 0;
    public const int Floor = 1;

    /// <summary>Rows from the top: x for no cell, # for a wall, . for floor.</summary>
    public static SokobanMap Parse(string rows, int[] boxes, int[] goals, int start) =>
        new([.. rows.Split(' ').SelectMany(row => row.Select(CellOf))], boxes, goals, start);

    static int CellOf(char cell) =>
        cell switch
        {
            '#' => Wall,
            '.' => Floor,
            _ => Gone,
        };
}
