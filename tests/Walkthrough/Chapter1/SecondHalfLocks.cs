using Ravelmoor.Chapters.Chapter1;

namespace Ravelmoor.Walkthrough;

/// <summary>Solves the locks of chapter 1's second half, from whatever state their boards are in.</summary>
public static class SecondHalfLocks
{
    public static void Solve(Player player, M1LRoundBoxLock box)
    {
        player.TapTriggers(box, Search.Shortest(box.m_MyKey, Hops, box.m_Key.SequenceEqual));

        IEnumerable<(int, int[])> Hops(int[] board)
        {
            foreach (var (slot, neighbours) in box.m_moveIndex.Index())
            {
                if (M1LRoundBoxLock.Landing(board, neighbours) is not { } landing)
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

        IEnumerable<(int, int[])> Taps(int[] board) =>
            board.Select(
                (_, tap) =>
                    (tap, board.Select((state, i) => candles.ChangedBy(tap).Contains(i) ? 1 - state : state).ToArray())
            );
    }

    public static void Solve(Player player, M1CToothPop lion)
    {
        player.ResetPuzzle();
        int[] teeth = [.. Enumerable.Range(0, lion.m_Key.Length)];
        foreach (int[] match in Matches(lion.m_Key, teeth) ?? throw player.Stuck("with teeth that cannot be matched"))
        {
            player.TapTriggers(lion, match);
            player.WaitUntil(() => lion.m_IsTouch[match[0]]);
        }
    }

    /// <summary>Matches that use up all these teeth, each with its upper teeth first so that none closes early.</summary>
    static List<int[]>? Matches(int[] values, int[] teeth)
    {
        if (teeth is [])
            return [];
        var uppers = OnesAndTwos(teeth.Where(M1CToothPop.IsUpper)).Where(pick => pick[0] == teeth[0]);
        var lowers = OnesAndTwos(teeth.Where(tooth => !M1CToothPop.IsUpper(tooth)));
        foreach (int[] match in uppers.SelectMany(_ => lowers, (upper, lower) => (int[])[.. upper, .. lower]))
        {
            if (M1CToothPop.IsMatch(values, match) && Matches(values, [.. teeth.Except(match)]) is { } rest)
                return [match, .. rest];
        }
        return null;
    }

    static List<int[]> OnesAndTwos(IEnumerable<int> row) =>
        [
            .. row.Select(tooth => (int[])[tooth]),
            .. row.SelectMany(first => row.Where(second => second > first).Select(second => (int[])[first, second])),
        ];
}
