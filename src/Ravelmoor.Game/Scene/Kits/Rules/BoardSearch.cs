using System.Collections.Immutable;

namespace Ravelmoor.Game.Scene;

/// <summary>Finds the shortest way to win a board, which is how a template is known to be solvable.</summary>
public static class BoardSearch
{
    /// <summary>A puzzle that takes more looking than this is no small one.</summary>
    const int MostBoards = 300_000;

    /// <param name="describe">The same text for boards that need not be told apart.</param>
    /// <returns>Null if there is no way.</returns>
    public static List<TMove>? Solve<TBoard, TMove>(
        TBoard start,
        Func<TBoard, IEnumerable<(TMove Move, TBoard After)>> moves,
        Func<TBoard, bool> isWon,
        Func<TBoard, string> describe
    )
    {
        HashSet<string> seen = [describe(start)];
        Queue<(TBoard Board, ImmutableStack<TMove> Way)> waiting = new([(start, [])]);
        while (seen.Count < MostBoards && waiting.TryDequeue(out var next))
        {
            if (isWon(next.Board))
                return [.. next.Way.Reverse()];
            foreach (var (move, after) in moves(next.Board))
            {
                if (seen.Add(describe(after)))
                    waiting.Enqueue((after, next.Way.Push(move)));
            }
        }
        return null;
    }

    /// <summary>For a board of numbers whose moves are taps on triggers. The answer may leave out numbers at the end.</summary>
    public static List<int>? Taps(int[] start, int[] answer, int triggers, Func<int[], int, int[]> tap) =>
        Solve(
            start,
            board => Enumerable.Range(0, triggers).Select(trigger => (trigger, tap(board, trigger))),
            board => board.StartsWith(answer),
            board => string.Join(',', board)
        );
}
