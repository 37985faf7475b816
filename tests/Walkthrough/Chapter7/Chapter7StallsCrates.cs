using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The crate stall's game played from the board on show: walls, floor, crates, rings and the porter are read off the
/// pictures, and a search of the porter's steps of its own finds the shortest way to put every crate on a ring.
/// </summary>
public static class Chapter7StallsCrates
{
    const string Lock = "CrateLock";
    const int Side = 9;
    static readonly string[] Arrows = ["Up", "Down", "Left", "Right"];
    static readonly (int Row, int Column)[] Ways = [(-1, 0), (1, 0), (0, -1), (0, 1)];

    /// <summary>Each round in turn, until the game opens.</summary>
    public static void PushEveryRound(Player player, M7SokobanLock game)
    {
        for (int round = 0; round < M7SokobanLock.Stages && !game.IsSolved; round++)
            PushOneRound(player);
    }

    /// <summary>The round on the board, by the arrows, until the shutter has opened on the next one.</summary>
    public static void PushOneRound(Player player)
    {
        foreach (int way in Search(Read(player)))
        {
            player.WaitForInput();
            player.Tap($"{Lock}/{Arrows[way]}");
        }
        player.WaitForInput();
    }

    sealed record Board(bool[] Floor, int[] Crates, HashSet<int> Rings, int Porter);

    static Board Read(Player player)
    {
        // A cell off the board is not drawn at all.
        var cells = Enumerable
            .Range(0, Side * Side)
            .Select(cell => player.FindAll($"{Lock}/Board/Cell{cell}").SingleOrDefault())
            .ToArray();
        bool[] floor = [.. cells.Select(cell => cell?.Get<Image>().Picture!.Name.EndsWith("Floor") == true)];
        int CellUnder(Node thing) =>
            Enumerable
                .Range(0, cells.Length)
                .Where(cell => floor[cell])
                .MinBy(cell => Vector2.Distance(cells[cell]!.WorldPosition, thing.WorldPosition));
        int[] Shown(string name) =>
            [
                .. Enumerable
                    .Range(0, 6)
                    .SelectMany(index => player.FindAll($"{Lock}/Board/{name}{index}"))
                    .Select(CellUnder),
            ];
        return new(floor, Shown("Crate"), [.. Shown("Ring")], CellUnder(player.Find($"{Lock}/Board/Porter")));
    }

    /// <summary>A breadth-first search over the porter's steps; a crate pushed where it can never reach a ring is dropped.</summary>
    static List<int> Search(Board board)
    {
        var live = LiveCells(board);
        var start = new State(board.Porter, [.. board.Crates.Order()]);
        Dictionary<string, (State From, int Way)> seen = new() { [start.Name] = (start, -1) };
        Queue<State> queue = new([start]);
        while (queue.TryDequeue(out var state))
        {
            if (state.Crates.All(board.Rings.Contains))
                return WayTo(state);
            for (int way = 0; way < Ways.Length; way++)
            {
                if (Walk(board, state, way) is not { } next)
                    continue;
                if (next.Crates.Any(crate => !live.Contains(crate)))
                    continue;
                if (seen.TryAdd(next.Name, (state, way)))
                    queue.Enqueue(next);
            }
        }
        throw new InvalidOperationException("the crates on show cannot all reach a ring");

        List<int> WayTo(State end)
        {
            List<int> ways = [];
            for (var state = end; seen[state.Name].Way >= 0; state = seen[state.Name].From)
                ways.Add(seen[state.Name].Way);
            ways.Reverse();
            return ways;
        }
    }

    sealed record State(int Porter, int[] Crates)
    {
        public string Name { get; } = Porter + ":" + string.Join(',', Crates);
    }

    /// <summary>The porter walks onto floor, or pushes the crate before him onto floor that is free.</summary>
    static State? Walk(Board board, State state, int way)
    {
        int to = Toward(state.Porter, way);
        if (!IsFloor(board, to))
            return null;
        if (!state.Crates.Contains(to))
            return new State(to, state.Crates);
        int beyond = Toward(to, way);
        if (!IsFloor(board, beyond) || state.Crates.Contains(beyond))
            return null;
        return new State(to, [.. state.Crates.Select(crate => crate == to ? beyond : crate).Order()]);
    }

    /// <summary>The cells from which a crate could still be pushed to some ring, the other crates aside.</summary>
    static HashSet<int> LiveCells(Board board)
    {
        HashSet<int> live = [.. board.Rings];
        for (bool grew = true; grew; )
        {
            grew = false;
            for (int cell = 0; cell < board.Floor.Length; cell++)
            {
                if (
                    !live.Contains(cell)
                    && IsFloor(board, cell)
                    && Enumerable.Range(0, 4).Any(way => PushesOn(cell, way))
                )
                    grew |= live.Add(cell);
            }
        }
        return live;

        bool PushesOn(int cell, int way) =>
            live.Contains(Toward(cell, way))
            && IsFloor(board, Toward(cell, way))
            && IsFloor(board, Toward(cell, way ^ 1));
    }

    static bool IsFloor(Board board, int cell) => cell >= 0 && board.Floor[cell];

    /// <summary>The next cell that way, or -1 off the board's edge.</summary>
    static int Toward(int cell, int way)
    {
        int row = cell / Side + Ways[way].Row;
        int column = cell % Side + Ways[way].Column;
        return row is >= 0 and < Side && column is >= 0 and < Side ? row * Side + column : -1;
    }
}
