using System.Runtime.CompilerServices;

namespace Ravelmoor.Game.Scene;

/// <summary>What the kits ask of their templates. Each gives the problem in words, or null.</summary>
public static class Expect
{
    public static string? That(bool holds, string problem) => holds ? null : problem;

    public static string? Count<T>(
        IEnumerable<T> list,
        int count,
        [CallerArgumentExpression(nameof(list))] string name = ""
    ) => That(list.Count() == count, $"{name} has {list.Count()} entries where {count} are needed");

    public static string? Below(
        IEnumerable<int> values,
        int limit,
        [CallerArgumentExpression(nameof(values))] string name = ""
    ) => That(values.All(value => value >= 0 && value < limit), $"{name} must be from 0 to {limit - 1}");

    /// <summary>An answer that is written as the numbers of the triggers to tap.</summary>
    public static string? Taps(string answer, int triggers) =>
        That(answer != "", "the answer is empty")
        ?? Below(answer.Digits(), Math.Min(triggers, 10), "the answer's digits");

    public static string? Rearranged(IEnumerable<int> start, IEnumerable<int> answer) =>
        That(start.Order().SequenceEqual(answer.Order()), "the start and the answer are not made of the same pieces");

    /// <summary>Nodes that stand for a board's cells, counted row by row from the top left, lie in rows of so many.</summary>
    public static string? InRows(
        IReadOnlyList<Node> cells,
        int columns,
        [CallerArgumentExpression(nameof(cells))] string name = ""
    ) =>
        That(
            cells
                .Index()
                .All(cell =>
                    IsAligned(cell.Item, cells[cell.Index % columns], cells[cell.Index - cell.Index % columns])
                ),
            $"{name} do not lie in rows of {columns}"
        );

    public static string? Solvable<T>(IEnumerable<T>? solution) =>
        That(solution != null, "no moves lead from the start to the answer, or too many to search");

    /// <summary>Whether a cell lies under the first cell of its column and beside the first of its row.</summary>
    static bool IsAligned(Node cell, Node columnHead, Node rowHead) =>
        MathF.Abs(cell.AnchoredPosition.X - columnHead.AnchoredPosition.X) < 1
        && MathF.Abs(cell.AnchoredPosition.Y - rowHead.AnchoredPosition.Y) < 1;
}
