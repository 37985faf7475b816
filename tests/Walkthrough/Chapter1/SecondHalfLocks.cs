using Ravelmoor.Chapters.Chapter1;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves the locks of chapter 1's second half, from whatever state their boards are in, by its own reading of each
/// board's rules rather than the lock's.
/// </summary>
public static class SecondHalfLocks
{
    const int Empty = -1;

    public static void Solve(Player player, M1LRoundBoxLock box)
    {
        player.TapTriggers(box, Search.Shortest(box.m_MyKey, Hops, box.m_Key.SequenceEqual));

        IEnumerable<(int, int[])> Hops(int[] board)
        {
            // A tapped counter hops to the first of its neighbours, in the order written, that is free.
            foreach (var (slot, neighbours) in box.m_moveIndex.Index())
            {
                int landing = neighbours.Select(digit => digit - '0').FirstOrDefault(next => board[next] == Empty, -1);
                if (landing < 0)
                    continue;
                int[] next = [.. board];
                (next[slot], next[landing]) = (next[landing], next[slot]);
                yield return (slot, next);
            }
        }
    }

    public static void Solve(Player player, M1L2CabinetDownLock cabinet)
    {
        player.ResetPuzzle();
        var dark = Enumerable.Range(0, cabinet.m_MyKey.Length).Where(light => !cabinet.m_isTouch[light]);
        player.TapTriggers(cabinet, [.. dark.OrderBy(light => cabinet.m_MyKey[light])]);
    }

    public static void Solve(Player player, M1L2DosageLock doses)
    {
        foreach (var (glass, liquid) in doses.m_key.Index())
        {
            if (doses.m_myKey.SequenceEqual(doses.m_key))
                return;
            player.Select(doses.m_itemName[liquid]);
            player.Tap(doses.m_Triggers[glass]);
        }
    }

    public static void Solve(Player player, M1LDoorLock door)
    {
        Image[] controls = [.. door.m_Triggers, door.m_pointerImage];
        foreach (var (lamp, setting) in door.m_Key.Index().Where(row => !door.m_isComplete[row.Index]))
        {
            foreach (var (index, control) in controls.Index())
            {
                while (door.m_MyKey[index] != setting[index] - '0')
                    player.Tap(control);
            }
            player.WaitUntil(() => door.m_isComplete[lamp]);
        }
    }

    public static void Solve(Player player, M1CLightOnPop candles)
    {
        player.TapTriggers(candles, Search.Shortest(candles.m_MyKey, Taps, candles.m_Key.SequenceEqual));

        // A tap changes its own candle and those that its wick is linked to.
        IEnumerable<(int, int[])> Taps(int[] board) =>
            board.Select(
                (_, tap) =>
                    (
                        tap,
                        board
                            .Select(
                                (state, i) =>
                                    i == tap || candles.m_meterBoxInfo[tap].m_lightIndex.Contains(i) ? 1 - state : state
                            )
                            .ToArray()
                    )
            );
    }

    public static void Solve(Player player, M1CToothPop lion)
    {
        player.ResetPuzzle();
        int[] teeth = [.. Enumerable.Range(0, lion.m_Key.Length)];
        var isUpper = (int tooth) =>
            lion.m_ToothImage[tooth].Node.Name.StartsWith("ToothUpper", StringComparison.Ordinal);
        foreach (
            int[] match in Matches(lion.m_Key, teeth, isUpper)
                ?? throw player.Stuck("with teeth that cannot be matched")
        )
        {
            player.TapTriggers(lion, match);
            player.WaitUntil(() => lion.m_IsTouch[match[0]]);
        }
    }

    /// <summary>
    /// Matches that use up all these teeth, each with its upper teeth first so that none closes early. One or two teeth
    /// of the upper jaw match one or two of the lower that add up to the same.
    /// </summary>
    static List<int[]>? Matches(int[] values, int[] teeth, Func<int, bool> isUpper)
    {
        if (teeth is [])
            return [];
        var uppers = OnesAndTwos(teeth.Where(isUpper)).Where(pick => pick[0] == teeth[0]);
        var lowers = OnesAndTwos(teeth.Where(tooth => !isUpper(tooth)));
        foreach (var (upper, lower) in uppers.SelectMany(_ => lowers, (upper, lower) => (upper, lower)))
        {
            if (
                upper.Sum(tooth => values[tooth]) == lower.Sum(tooth => values[tooth])
                && Matches(values, [.. teeth.Except([.. upper, .. lower])], isUpper) is { } rest
            )
                return
                [
                    [.. upper, .. lower],
                    .. rest,
                ];
        }
        return null;
    }

    static List<int[]> OnesAndTwos(IEnumerable<int> row) =>
        [
            .. row.Select(tooth => (int[])[tooth]),
            .. row.SelectMany(first => row.Where(second => second > first).Select(second => (int[])[first, second])),
        ];
}
