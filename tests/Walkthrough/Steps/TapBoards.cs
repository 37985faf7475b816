namespace Ravelmoor.Walkthrough;

/// <summary>
/// The walkthrough's own reading of the kits that are won by taps on their triggers: each board is read as the player
/// sees it, and its moves are worked out here, not taken from the kit, so that a fault in a kit's rules shows as a lock
/// that will not open.
/// </summary>
static class TapBoards
{
    /// <summary>Each button flips its own lamp and the lamps wired to it.</summary>
    public static List<int> Lights(ToggleLightLockBase lights) =>
        Search.Shortest(
            lights.m_MyKey,
            board => Taps(lights.m_Triggers.Length, button => Flip(board, [button, .. Wired(lights, button)])),
            board => board.AsSpan().StartsWith(lights.m_Key)
        );

    /// <summary>
    /// Every tap moves one slider a stop the way that all of them go; a slider at an end stop turns them all round and
    /// goes back a stop. The last number of the board is that way.
    /// </summary>
    public static List<int> Shuttles(LockMoveBackBase shuttles)
    {
        int sliders = shuttles.m_MyKey.Length;
        return Search.Shortest(
            [.. shuttles.m_MyKey, shuttles.UpOrDown],
            board => Taps(sliders, slider => Shuttled(board, slider, shuttles.m_MaxKey)),
            board => board.AsSpan(0, sliders).StartsWith(shuttles.m_Key)
        );
    }

    /// <summary>A ring's dots go on round it, so each of its places, listed against the dots, takes the next one's colour.</summary>
    public static List<int> Rings(LockRotateCircle rings)
    {
        int[][] places = [rings.circleDot1, rings.circleDot2, rings.circleDot3];
        return Search.Shortest(
            [.. rings.FirstKey],
            board => Taps(places.Length, ring => Turned(board, places[ring])),
            board => board.SequenceEqual(rings.TrueKey)
        );
    }

    /// <summary>
    /// A tapped piece steps to the first free cell around it, looking right, left, up, up-left, up-right, down, down-left
    /// and down-right. 0 is a free cell, and -1 one that no piece may take.
    /// </summary>
    public static List<int> Tokens(LockChessMoveBase tokens) =>
        Search.Shortest(
            tokens.m_MyKey,
            board => Taps(board.Length, cell => Stepped(board, cell, tokens.m_ColCount)),
            board => board.SequenceEqual(tokens.m_Key)
        );

    /// <summary>The walls are those of each cell; the triggers are up, down, left and right.</summary>
    public static List<int> Route(LockMazeBase maze)
    {
        int columns = maze.m_ColDount;
        int[] offsets = [-columns, columns, -1, 1];
        return Search.Shortest(
            [maze.m_NowIndex],
            at => Taps(4, way => maze.m_MazeInfos[at[0]].m_CanMove[way] ? [at[0] + offsets[way]] : at),
            at => at[0] == maze.m_FinishIndex
        );
    }

    static IEnumerable<(int, int[])> Taps(int triggers, Func<int, int[]> tapped) =>
        Enumerable.Range(0, triggers).Select(trigger => (trigger, tapped(trigger)));

    static int[] Wired(ToggleLightLockBase lights, int button) => lights.m_meterBoxInfo[button].m_lightIndex;

    static int[] Flip(int[] board, int[] lamps)
    {
        int[] after = [.. board];
        foreach (int lamp in lamps)
            after[lamp] = 1 - after[lamp];
        return after;
    }

    static int[] Shuttled(int[] board, int slider, int end)
    {
        int[] after = [.. board];
        int next = board[slider] + board[^1];
        if (next < 0 || next > end)
        {
            after[^1] = -board[^1];
            next = board[slider] + after[^1];
        }
        after[slider] = next;
        return after;
    }

    static int[] Turned(int[] board, int[] ring)
    {
        int[] after = [.. board];
        for (int slot = 0; slot < ring.Length; slot++)
            after[ring[slot]] = board[ring[(slot + 1) % ring.Length]];
        return after;
    }

    static readonly (int Across, int Down)[] Around =
    [
        (1, 0),
        (-1, 0),
        (0, -1),
        (-1, -1),
        (1, -1),
        (0, 1),
        (-1, 1),
        (1, 1),
    ];

    static int[] Stepped(int[] board, int cell, int columns)
    {
        if (board[cell] <= 0)
            return board;
        var (column, row) = (cell % columns, cell / columns);
        foreach (var (across, down) in Around)
        {
            var (x, y) = (column + across, row + down);
            int next = y * columns + x;
            if (x >= 0 && x < columns && y >= 0 && next < board.Length && board[next] == 0)
            {
                int[] after = [.. board];
                (after[cell], after[next]) = (0, board[cell]);
                return after;
            }
        }
        return board;
    }
}
