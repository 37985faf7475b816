using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>The hall of mirrors' puzzles, solved from what is on show with the walkthrough's own reading of their rules.</summary>
public static class Chapter7HallLocks
{
    /// <summary>Up, right, down and left on the screen, the ways a mirror faces in turn as it is tapped.</summary>
    static readonly Vector2[] Facings = [new(0, 1), new(1, 0), new(0, -1), new(-1, 0)];

    /// <summary>
    /// The lamp's panel: the beam goes from the lamp to the nearest mirror, and from each mirror to the nearest one
    /// in the line it faces. A path through every mirror is found that ends at the one beside the brass eye, and each
    /// mirror is tapped round until it faces the next.
    /// </summary>
    public static void CarryTheBeam(Player player, M7LightReflectLock panel)
    {
        var board = panel.Node.FindChild("Board")!;
        var hung = board.Children.Single(group => group.IsActive && group.Children.Count > 2);
        var mirrors = hung.Children.Where(node => node.Get<Image>().Picture?.Name == "Mirror").ToList();
        var lamp = hung.Children.Single(node => node.Name.StartsWith("In", StringComparison.Ordinal));
        var eye = board.Children.Single(node => node.Name.StartsWith("Out", StringComparison.Ordinal) && node.IsActive);
        Vector2 At(Node node) => board.ToLocal(node.WorldPosition);
        int first = Nearest(mirrors.Select(At).ToList(), At(lamp), Facings[1])!.Value;
        int last = mirrors
            .Select(At)
            .Select((place, index) => (place, index))
            .MinBy(m => Vector2.Distance(m.place, At(eye)))
            .index;
        int[] ways = BeamPath(mirrors.Select(At).ToList(), first, last, Way(At(mirrors[last]), At(eye)));
        // The beam may leave from the last mirror either way it faces off the board, so the lock can open early.
        foreach (var (index, mirror) in mirrors.Index())
            for (int taps = (ways[index] - Facing(mirror) + 4) % 4; taps > 0 && !panel.IsSolved; taps--)
            {
                player.Tap(mirror);
                player.WaitUntil(() => !panel.IsMoving || panel.IsSolved, what: "the mirror has turned");
            }
    }

    /// <summary>The way each mirror must face so that the beam lights them all once, from the first to the last.</summary>
    static int[] BeamPath(List<Vector2> mirrors, int first, int last, int outWay)
    {
        int[] ways = new int[mirrors.Count];
        bool[] lit = new bool[mirrors.Count];
        bool Walk(int mirror, int count)
        {
            lit[mirror] = true;
            if (count == mirrors.Count)
            {
                ways[mirror] = outWay;
                if (mirror == last)
                    return true;
            }
            else
                for (int way = 0; way < 4; way++)
                    if (
                        Nearest(mirrors, mirrors[mirror], Facings[way]) is { } next
                        && !lit[next]
                        && (next != last || count + 1 == mirrors.Count)
                    )
                    {
                        ways[mirror] = way;
                        if (Walk(next, count + 1))
                            return true;
                    }
            lit[mirror] = false;
            return false;
        }
        return Walk(first, 1) ? ways : throw new PlayException("No beam lights every mirror of the panel.");
    }

    /// <summary>The nearest mirror in a line from a point, if any.</summary>
    static int? Nearest(List<Vector2> mirrors, Vector2 from, Vector2 way)
    {
        var ahead = mirrors
            .Select(
                (place, index) =>
                    (index, along: Vector2.Dot(place - from, way), aside: MathF.Abs(Cross(place - from, way)))
            )
            .Where(m => m.along > 1 && m.aside < 5)
            .ToList();
        return ahead.Count == 0 ? null : ahead.MinBy(m => m.along).index;
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static int Way(Vector2 from, Vector2 to) =>
        Array.FindIndex(Facings, way => Vector2.Dot(Vector2.Normalize(to - from), way) > 0.9f);

    /// <summary>The way a mirror's pointer faces: it starts upright and each quarter turn is clockwise.</summary>
    static int Facing(Node mirror) => (int)MathF.Round(((360 - mirror.Angle) % 360) / 90) % 4;

    /// <summary>
    /// The jewelled frame's card: gold in the middle, and at the top of the upper left ring, the right of the upper
    /// right, the bottom of the lower right and the left of the lower left; every other gem glass.
    /// </summary>
    static readonly Vector2[] GoldPlaces =
    [
        new(0, 0),
        new(-63.6f, 153.6f),
        new(153.6f, 63.6f),
        new(63.6f, -153.6f),
        new(-153.6f, -63.6f),
    ];

    /// <summary>
    /// The gem rings: the gems are read where they lie, each ring's eight in clockwise order from their places round
    /// its middle, and the fewest turns found that bring the gold ones to the card's places.
    /// </summary>
    public static void TurnTheRings(Player player, M7FigureRotateLock frame)
    {
        // Read mid-turn, a turning ring's gems lie between the places and off the rings that share them.
        player.WaitUntil(() => !frame.isMove, what: "the ring has turned");
        var board = frame.Node.FindChild("Board")!;
        var gems = board
            .SelfAndDescendants()
            .Where(node => node.Name.StartsWith("Gem", StringComparison.Ordinal))
            .ToList();
        Vector2[] places = [.. gems.Select(gem => board.ToLocal(gem.WorldPosition))];
        // By name, as the knobs are numbered: a ring that has turned is brought to the front of the board.
        var rings = board
            .Children.Where(node => node.Name.StartsWith("Ring", StringComparison.Ordinal))
            .OrderBy(node => node.Name, StringComparer.Ordinal)
            .ToList();
        int[][] ringPlaces = [.. rings.Select(ring => RingOrder(places, board.ToLocal(ring.WorldPosition)))];
        int Place(Vector2 at) =>
            places.Select((place, index) => (place, index)).MinBy(p => Vector2.Distance(p.place, at)).index;
        int gold = GoldPlaces.Aggregate(0, (mask, at) => mask | 1 << Place(at));
        int start = gems.Select((gem, index) => gem.Get<Image>().Picture?.Name == "Gold" ? 1 << index : 0).Sum();
        var turns = Search.Shortest(
            [start],
            board =>
                Enumerable
                    .Range(0, 2 * rings.Count)
                    .Select(turn =>
                        (turn, (int[])[Turned(board[0], ringPlaces[turn % rings.Count], clockwise: turn < rings.Count)])
                    ),
            board => board[0] == gold
        );
        foreach (int turn in turns)
        {
            player.Tap(
                turn < rings.Count ? $"HallGemsLock/Clockwise{turn}" : $"HallGemsLock/Anticlockwise{turn - rings.Count}"
            );
            player.WaitUntil(() => !frame.isMove || frame.IsSolved, what: "the ring has turned");
        }
    }

    /// <summary>The gems about a ring's middle, from its top, clockwise.</summary>
    static int[] RingOrder(Vector2[] places, Vector2 middle) =>
        [
            .. places
                .Select((place, index) => (index, offset: place - middle))
                .Where(gem => MathF.Abs(gem.offset.Length() - 90) < 5)
                .OrderBy(gem => (450 - MathF.Atan2(gem.offset.Y, gem.offset.X) * 180 / MathF.PI) % 360)
                .Select(gem => gem.index),
        ];

    /// <summary>The gold gems after a ring's step: clockwise, each gem goes on to the next place round.</summary>
    static int Turned(int gold, int[] ring, bool clockwise)
    {
        int after = gold;
        for (int k = 0; k < ring.Length; k++)
        {
            int from = ring[k];
            int to = ring[(k + (clockwise ? 1 : ring.Length - 1)) % ring.Length];
            after = (after & ~(1 << to)) | ((gold >> from & 1) << to);
        }
        return after;
    }

    /// <summary>A cell's six neighbours on the tray: up, up and right, down and right, down, down and left, up and left.</summary>
    static readonly Vector2[] HexWays =
    [
        new(0, 58.9f),
        new(51, 29.4f),
        new(51, -29.4f),
        new(0, -58.9f),
        new(-51, -29.4f),
        new(-51, 29.4f),
    ];

    /// <summary>A swipe for each of the six ways; a slanting one goes sideways first, then up or down.</summary>
    static readonly Vector2[][] Swipes =
    [
        [new(0, 80)],
        [new(70, 0), new(70, 70)],
        [new(70, 0), new(70, -70)],
        [new(0, -80)],
        [new(-70, 0), new(-70, -70)],
        [new(-70, 0), new(-70, 70)],
    ];

    /// <summary>
    /// The tray of hearts: the cells that are there, the brass rings and the hearts are read, the fewest tilts found
    /// that cover every ring (a heart slides where the line of hearts ahead of it ends at a cell), and swiped; then
    /// the next tray, until the shutters stay shut. A tray that stays after its tilts stops the play, or it would be
    /// read and tilted again for ever.
    /// </summary>
    public static void TiltTheHearts(Player player, M7HexagonLock tray)
    {
        var board = tray.Node.FindChild("Board")!;
        while (!tray.IsSolved)
        {
            int stage = tray.m_CurrIndex;
            var cells = board
                .Children.Where(node => node.Name.StartsWith("Cell", StringComparison.Ordinal) && node.IsActive)
                .ToList();
            Vector2[] places = [.. cells.Select(cell => cell.AnchoredPosition)];
            int CellAt(Vector2 at) => Array.FindIndex(places, place => Vector2.Distance(place, at) < 5);
            int[] rings =
            [
                .. cells
                    .Select((cell, index) => (cell, index))
                    .Where(c => c.cell.Get<Image>().Picture?.Name == "Mark")
                    .Select(c => c.index),
            ];
            int[] hearts =
            [
                .. board
                    .Children.Where(node => node.Name.StartsWith("Heart", StringComparison.Ordinal) && node.IsActive)
                    .Select(heart => CellAt(heart.AnchoredPosition)),
            ];
            int[][] next = [.. places.Select(place => HexWays.Select(way => CellAt(place + way)).ToArray())];
            var tilts = Search.Shortest(
                hearts,
                on => Enumerable.Range(0, 6).Select(way => (way, Tilted(next, on, way))),
                on => rings.All(on.Contains)
            );
            foreach (int way in tilts)
            {
                var grip = Screen.FromWorld(board.WorldPosition);
                player.DragAlong([grip, .. Swipes[way].Select(offset => grip + offset)]);
                player.WaitForInput();
            }
            player.WaitForInput();
            if (!tray.IsSolved && tray.m_CurrIndex == stage)
                throw player.Stuck($"tilting hex tray {stage} by {string.Join(' ', tilts)}, which covers its rings");
        }
    }

    static int[] Tilted(int[][] next, int[] hearts, int way) =>
        [
            .. hearts.Select(cell =>
            {
                int ahead = next[cell][way];
                while (ahead >= 0 && hearts.Contains(ahead))
                    ahead = next[ahead][way];
                return ahead >= 0 ? next[cell][way] : cell;
            }),
        ];

    /// <summary>
    /// The twin mirrors: whatever either glass shows and the other does not is ringed, a stage at a time, until the
    /// drapes stay open on a lock that is solved. Rings already chalked, by another hand or on a stage left half done,
    /// are rubbed out first: a touch on a ring rubs it out rather than rings what lies under it, and a stray ring uses
    /// up one that a difference needs.
    /// </summary>
    public static void RingTheDifferences(Player player, M7DifferencesLock mirrors)
    {
        var frame = mirrors.Node.FindChild("Frame")!;
        for (int pass = 0; !mirrors.IsSolved; pass++)
        {
            // One pass a stage, and one more for a stage the drapes were closing on.
            if (pass > 2 * M7DifferencesLock.Stages)
                throw player.Stuck("ringing every difference of the twin mirrors, pass after pass");
            var rings = frame
                .FindChild("Left")!
                .Children.Where(node => node.IsActive && node.Find<M7DifferencesInfo>() != null)
                .ToList();
            foreach (var ring in rings)
            {
                player.TapAt(Screen.FromWorld(ring.WorldPosition));
                player.WaitForInput();
            }
            var odd = frame
                .FindChild("Left")!
                .Children.Concat(frame.FindChild("Right")!.Children)
                .Where(node => node.Name.StartsWith("Odd", StringComparison.Ordinal) && node.IsActive)
                .ToList();
            foreach (var difference in odd)
            {
                player.TapAt(Screen.FromWorld(difference.WorldPosition));
                player.WaitForInput();
            }
            player.WaitForInput();
        }
    }
}
