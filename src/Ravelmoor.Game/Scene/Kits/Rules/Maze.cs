namespace Ravelmoor.Game.Scene;

/// <summary>Cells in rows, from the top left. The directions 0 to 3 are up, down, left and right.</summary>
public sealed record Maze(MazePointInfo[] Cells, int Columns)
{
    public bool HasWayOffTheEdge =>
        Cells.Index().Any(cell => cell.Item.m_CanMove.Where((isOpen, way) => isOpen && IsEdge(cell.Index, way)).Any());

    /// <summary>The cell that a step leads to; the same one if that side is closed.</summary>
    public int Step(int cell, int direction) =>
        Cells[cell].m_CanMove[direction] ? cell + ((int[])[-Columns, Columns, -1, 1])[direction] : cell;

    public List<int>? Route(int from, int to) => BoardSearch.Taps([from], [to], 4, (at, way) => [Step(at[0], way)]);

    bool IsEdge(int cell, int direction) =>
        direction switch
        {
            0 => cell < Columns,
            1 => cell + Columns >= Cells.Length,
            2 => cell % Columns == 0,
            _ => cell % Columns == Columns - 1 || cell == Cells.Length - 1,
        };
}
