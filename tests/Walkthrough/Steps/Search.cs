namespace Ravelmoor.Walkthrough;

/// <summary>Works out the moves of a small board.</summary>
public static class Search
{
    /// <summary>The fewest moves from a board to a solved one.</summary>
    /// <param name="moves">Every move that a board allows, with the board that it leaves.</param>
    public static List<TMove> Shortest<TMove>(
        int[] start,
        Func<int[], IEnumerable<(TMove Move, int[] Board)>> moves,
        Func<int[], bool> isSolved
    ) =>
        BoardSearch.Solve(start, moves, isSolved, board => string.Join(',', board))
        ?? throw new PlayException($"The board {string.Join(' ', start)} cannot be solved.");
}
