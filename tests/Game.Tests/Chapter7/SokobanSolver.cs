using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// Finds the fewest steps of the figure that put every box on a goal, by a search of the boards in the order of their
/// steps. A box pushed where no pushing can bring it to a goal ends that way at once.
/// </summary>
static class SokobanSolver
{
    public static int LeastSteps(SokobanMap map) => Solve(map.Cells, map.Boxes, map.Goals, map.Start)!.Count;

    /// <summary>The directions of the figure's steps, or null where the boxes cannot all reach goals.</summary>
    public static List<int>? Solve(int[] cells, int[] startBoxes, int[] goals, int startPlayer)
    {
        var live = LiveCells(cells, goals);
        int[] first = [.. startBoxes.Order()];
        Dictionary<string, (string From, int Way)> cameFrom = new() { [Describe(startPlayer, first)] = ("", -1) };
        List<(int Player, int[] Boxes)> wave = [(startPlayer, first)];
        while (wave.Count > 0)
        {
            List<(int, int[])> next = [];
            foreach (var (player, boxes) in wave)
            {
                if (Sokoban.IsWon(boxes, goals))
                    return Way(Describe(player, boxes));
                for (int way = 0; way < 4; way++)
                {
                    if (Sokoban.Step(cells, boxes, player, way) is not { } move)
                        continue;
                    if (move.Pushed >= 0 && !live.Contains(move.Boxes[move.Pushed]))
                        continue;
                    int[] after = [.. move.Boxes.Order()];
                    if (cameFrom.TryAdd(Describe(move.Player, after), (Describe(player, boxes), way)))
                        next.Add((move.Player, after));
                }
            }
            wave = next;
        }
        return null;

        List<int> Way(string board)
        {
            List<int> ways = [];
            for (var step = cameFrom[board]; step.Way >= 0; step = cameFrom[step.From])
                ways.Add(step.Way);
            ways.Reverse();
            return ways;
        }
    }

    static string Describe(int player, int[] boxes) => player + ":" + string.Join(',', boxes);

    /// <summary>The cells from which some pushes could bring a box to a goal, with the other boxes away.</summary>
    static HashSet<int> LiveCells(int[] cells, int[] goals)
    {
        HashSet<int> live = [.. goals];
        bool grew = true;
        while (grew)
        {
            grew = false;
            for (int cell = 0; cell < cells.Length; cell++)
            {
                if (live.Contains(cell) || !Sokoban.IsFloor(cells, cell))
                    continue;
                if (Enumerable.Range(0, 4).Any(way => CanPushToward(cell, way)))
                    grew = live.Add(cell);
            }
        }
        return live;

        bool CanPushToward(int cell, int way) =>
            live.Contains(Sokoban.Next(cell, way))
            && Sokoban.IsFloor(cells, Sokoban.Next(cell, way))
            && Sokoban.IsFloor(cells, Sokoban.Next(cell, way ^ 1));
    }
}
