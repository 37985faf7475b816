using Ravelmoor.Chapters.Chapter6;

namespace Ravelmoor.Walkthrough;

/// <summary>The mansion's puzzles, solved from what is on show or from the answers in the chapter's README.</summary>
public static class Chapter6Locks
{
    const int Stops = 12;
    const float DegreesPerStop = 360f / Stops;

    /// <summary>The times on the wall behind the mirror, as stops of the hour hand and the minute hand.</summary>
    static readonly int[][] ShadowTimes =
    [
        [4, 0],
        [8, 6],
        [1, 9],
    ];

    /// <summary>The hours the clock struck, in the order of the strokes painted under the switch box's rollers.</summary>
    static readonly int[] StruckHours = [4, 8, 1];

    /// <summary>The gears by size (0 the smallest), each taken into the place left empty, as the plate's rings ask.</summary>
    static readonly int[] GearOrder = [1, 2, 0];

    public static void TurnMirror(Player player)
    {
        while (!DataMgr.IsDo(M6DFDeskPop.MirrorKey + 2))
        {
            player.Tap("PorchDeskView/Mirror");
            player.WaitForInput();
        }
    }

    /// <summary>Each time in turn, each hand tapped round to it; the clock strikes before the next.</summary>
    public static void SetClock(Player player, M6DFClockLock clock)
    {
        foreach (int[] time in ShadowTimes)
        {
            for (int hand = 0; hand < time.Length; hand++)
            {
                while (StopOf(clock.m_moveTrans[hand]) != time[hand])
                {
                    player.Tap(clock.m_Triggers[hand]);
                    player.Wait(0.15f);
                }
            }
            player.WaitUntil(() => player.IsInputFree || clock.IsSolved, patience: 10);
        }
    }

    /// <summary>The rollers to the hours struck, then the gears one by one into the empty place.</summary>
    public static void OpenBox(Player player, M6DFSwitchBox box)
    {
        const float DigitHeight = 62;
        const int Digits = 10;
        // The gears' order holds from where they start, not from where they were last pushed.
        player.ResetPuzzle();
        player.WaitForInput();
        for (int roller = 0; roller < StruckHours.Length; roller++)
        {
            int shown = (int)MathF.Round(box.m_ContentTrans[roller].AnchoredPosition.Y / DigitHeight);
            for (int taps = (StruckHours[roller] - shown + Digits) % Digits; taps > 0; taps--)
            {
                player.Tap(box.m_Triggers[roller]);
                player.Wait(0.25f);
            }
        }
        foreach (int gear in GearOrder)
        {
            player.Tap($"PorchBoxLock/Gear{gear}");
            player.WaitUntil(() => player.IsInputFree || box.IsSolved);
        }
    }

    /// <summary>
    /// Pushes the ring's upper rim to the left, which turns it anticlockwise, a little at a time, and lets go as soon as
    /// the lamp being worked for lights; then the next lamp.
    /// </summary>
    public static void TurnRing(Player player, M6DFDoorHeadLock ring)
    {
        const float Nudge = 3;
        var grip = new Vector2(130, 60);
        foreach (var lamp in ring.m_LightImages)
        {
            while (lamp.Picture != ring.m_LightSprite[0] && !ring.IsSolved)
            {
                var centre = Screen.FromWorld(ring.m_moveTrans.Parent!.WorldPosition);
                player.Press(centre + grip);
                for (var at = centre + grip; at.X > centre.X - grip.X && lamp.Picture != ring.m_LightSprite[0]; )
                {
                    at -= new Vector2(Nudge, 0);
                    player.MoveTo(at, Nudge);
                    player.Wait(0.12f);
                }
                player.Release();
                player.Wait(0.2f);
            }
        }
    }

    /// <summary>
    /// Puts on each hook, from the left, the mask that the portrait's guest there wears, swapping it in from wherever
    /// it hangs: the sun, the plain face, the fox and the feathered half-mask. A mask left greyed, chosen before, is
    /// tapped again first to put it back.
    /// </summary>
    public static void HangMasks(Player player, M6LRMaskLock masks)
    {
        string[] portrait = ["Mask2", "Mask0", "Mask3", "Mask1"];
        foreach (var chosen in masks.m_MaskImage.Where(mask => mask.Color == Color.Grey))
            player.Tap(chosen);
        for (int hook = 0; hook < portrait.Length && !masks.IsSolved; hook++)
        {
            int from = Array.FindIndex(masks.m_MaskImage, mask => mask.Picture?.Name.EndsWith(portrait[hook]) == true);
            if (from == hook)
                continue;
            player.Tap(masks.m_Triggers[hook]);
            player.Tap(masks.m_Triggers[from]);
            player.WaitUntil(() => player.IsInputFree || masks.IsSolved);
        }
    }

    /// <summary>Presses the crown for each lamp in turn, and watches each swing to its end.</summary>
    public static void WindWatch(Player player)
    {
        var watch = player.CloseUp!.Node.Find<M6LRPocketWatch>()!;
        while (!DataMgr.IsDo(M6LRPocketWatch.ShownKey + 0))
        {
            player.Tap("DrawingWatchView/Crown");
            player.WaitUntil(() => !watch.m_IsAction, patience: 10);
        }
    }

    /// <summary>
    /// Plugs each wire into the terminal whose sign the stag's tag of the wire's colour bears. The pairing is drawn
    /// afresh at every load, so the tags are read again first.
    /// </summary>
    public static void PlugWires(Player player, C6GDynamoLineLock dynamo)
    {
        Chapter6Road.Stag.Visit(player);
        // What the tags showed stays on them once the close-up is shut.
        var stag = player.World.Root.FindAll<M6LRHirschPop>().Single();
        Chapter6Road.Dynamo.Visit(player);
        for (int wire = 0; wire < dynamo.m_Items.Length; wire++)
        {
            string sign = stag.m_Image[wire].Picture!.Name;
            var terminal = player
                .FindAll("MansionDynamoLock/Wires/Terminal*")
                .Single(one => SignOf(one.Get<Image>().Picture!.Name) == SignOf(sign));
            player.Drag(dynamo.m_Items[wire].Node, terminal);
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// The desserts' weights read off the cook's card; then the walkthrough's own search for an arrangement that balances
    /// every tier, and the desserts changed two at a time into it, once a dessert left chosen before is put back.
    /// </summary>
    public static void BalanceDesserts(Player player, M6LRDessertLock scales)
    {
        var weightOf = ReadCard(player);
        Chapter6Road.Scales.Visit(player);
        foreach (var chosen in scales.m_DessertImage.Where(dessert => dessert.Color == Color.Grey))
            player.Tap(chosen);
        var places = Enumerable.Range(0, DessertPans.Sum(tier => tier.Sum(pan => pan.Length))).ToArray();
        int[] weights = [.. places.Select(place => weightOf[PictureAt(player, $"DrawingDessertLock/Dessert{place}")])];
        int[] wanted =
            Balanced(weights, 0, [.. places]) ?? throw new PlayException("the weights on the card balance in no way");
        int[] holds = [.. places];
        for (int place = 0; place < holds.Length && !scales.IsSolved; place++)
        {
            if (holds[place] == wanted[place])
                continue;
            int other = Array.IndexOf(holds, wanted[place]);
            player.Tap($"DrawingDessertLock/Dessert{place}");
            player.Tap($"DrawingDessertLock/Dessert{other}");
            (holds[place], holds[other]) = (holds[other], holds[place]);
            player.Wait(0.1f);
        }
    }

    /// <summary>The pips beside each dessert's picture on the card, by the picture's name.</summary>
    static Dictionary<string, int> ReadCard(Player player)
    {
        Chapter6Road.Card.Visit(player);
        return player
            .FindAll("MansionCardView/Row*")
            .ToDictionary(
                row => row.Children[0].Get<Image>().Picture!.Name,
                row => row.Children.Count(pip => pip.Name.StartsWith("Pip") && pip.IsActive)
            );
    }

    static string PictureAt(Player player, string path) => player.Find(path).Get<Image>().Picture!.Name;

    /// <summary>The places of each tier's left and right pan, as the stand shows them, top tier first.</summary>
    static readonly int[][][] DessertPans =
    [
        [
            [0],
            [1],
        ],
        [
            [2, 3],
            [4, 5],
        ],
        [
            [6, 7, 8],
            [9, 10, 11],
        ],
    ];

    /// <summary>
    /// For each place, which of the desserts now on the stand (by its place) should stand there: each tier's pans take
    /// equal weights, from what the tiers above have left.
    /// </summary>
    static int[]? Balanced(int[] weights, int tier, List<int> left)
    {
        if (tier == DessertPans.Length)
            return new int[weights.Length];
        var (pan, other) = (DessertPans[tier][0], DessertPans[tier][1]);
        foreach (var one in Subsets(left, pan.Length))
        foreach (var two in Subsets([.. left.Except(one)], other.Length))
        {
            if (one.Sum(place => weights[place]) != two.Sum(place => weights[place]))
                continue;
            if (Balanced(weights, tier + 1, [.. left.Except(one).Except(two)]) is not { } below)
                continue;
            foreach (var (index, place) in pan.Index())
                below[place] = one[index];
            foreach (var (index, place) in other.Index())
                below[place] = two[index];
            return below;
        }
        return null;
    }

    static IEnumerable<List<int>> Subsets(List<int> from, int size) =>
        size == 0
            ?
            [
                [],
            ]
        : from.Count < size ? []
        : Subsets(from[1..], size - 1).Select(rest => (List<int>)[from[0], .. rest]).Concat(Subsets(from[1..], size));

    /// <summary>
    /// Each window's letter found in the square of A to Y in rows of five: the upper tag's letter gives the column, the
    /// lower tag's the row. Once a window is chosen, each letter taken goes on to the next window.
    /// </summary>
    public static void SpellLetters(Player player, C6PenthousePasswordLock chest)
    {
        const int RowLength = 5;
        int Tag(string name) => player.Find($"PenthouseLettersLock/{name}/Text").Get<Label>().Text[0] - 'A';
        player.Tap("PenthouseLettersLock/Slot0");
        player.WaitForInput();
        for (int slot = 0; slot < chest.m_Texts.Length; slot++)
        {
            player.Tap($"PenthouseLettersLock/Square/Letter{Tag($"Up{slot}") + RowLength * Tag($"Down{slot}")}");
            player.WaitForInput();
        }
    }

    /// <summary>The lever pushed the way the tin soldier marches: up, right, down, right.</summary>
    public static void MarchLever(Player player, C6PRockerLock lever)
    {
        const float Push = 50;
        foreach (var way in (Vector2[])[new(0, Push), new(Push, 0), new(0, -Push), new(Push, 0)])
        {
            player.DragBy("PenthouseStickLock/Knob", way);
            player.Wait(0.7f);
        }
    }

    /// <summary>The grid that the regions and the givens allow, as the chapter's notes write it down, row by row.</summary>
    const string SudokuAnswer =
        "581426739 856973214 293681547 438297165 619745823 167534982 974162358 325819476 742358691";

    /// <summary>Every cell that does not yet show its number chosen, and its number tapped on the pad.</summary>
    public static void FillSudoku(Player player, C6BSudokuLock sudoku)
    {
        string answer = SudokuAnswer.Replace(" ", "");
        for (int cell = 0; cell < answer.Length && !sudoku.IsSolved; cell++)
        {
            string wanted = answer[cell].ToString();
            if (player.Find($"LibrarySudokuLock/Board/Cell{cell}/Text").Get<Label>().Text == wanted)
                continue;
            player.Tap($"LibrarySudokuLock/Board/Cell{cell}");
            player.Tap($"LibrarySudokuLock/Pad/Key{answer[cell] - '1'}");
        }
    }

    /// <summary>
    /// The knight sent, a knight's move at a time on the board of four by three, along the shortest way to the nearest
    /// square it has not visited, until it has visited them all.
    /// </summary>
    public static void TourKnight(Player player, C6BChessLock board)
    {
        const int Columns = 4;
        const int Rows = 3;
        var squares = Enumerable.Range(0, Columns * Rows).ToArray();
        int here = squares.MinBy(square =>
            Vector2.Distance(board.m_Triggers[square].Node.WorldPosition, board.m_ChessTrans.WorldPosition)
        );
        var visited = new HashSet<int> { here };
        IEnumerable<int> Moves(int square) =>
            from step in (Vector2[])
                [new(1, 2), new(2, 1), new(2, -1), new(1, -2), new(-1, -2), new(-2, -1), new(-2, 1), new(-1, 2)]
            let column = square % Columns + (int)step.X
            let row = square / Columns + (int)step.Y
            where column is >= 0 and < Columns && row is >= 0 and < Rows
            select row * Columns + column;
        while (!board.IsSolved)
        {
            var way =
                BoardSearch.Solve(
                    here,
                    square => Moves(square).Select(next => (next, next)),
                    square => !visited.Contains(square),
                    square => square.ToString()
                ) ?? throw new PlayException("the knight can reach no square it has not visited");
            here = way[0];
            visited.Add(here);
            player.Tap($"LibraryKnightLock/Square{here}");
            player.WaitUntil(() => player.IsInputFree || board.IsSolved);
            player.Wait(0.35f);
        }
    }

    /// <summary>Each block dragged onto the hole of its shape, as the board shows them: round, star, crescent, left to right.</summary>
    /// <summary>
    /// The tangram's figures in turn, each piece dragged from the tray onto its place in the outline (the centre of
    /// the piece's own box, from the figure's middle): the house, the boat, the fir tree.
    /// </summary>
    public static void LayTangram(Player player, C6BTangramLock tangram)
    {
        (string Figure, (string Piece, Vector2 Place)[] Pieces)[] figures =
        [
            ("House", [("Roof", new(-170, 40)), ("Walls", new(-170, -80)), ("Chimney", new(-120, 65))]),
            ("Boat", [("Hull", new(-170, -90)), ("Mainsail", new(-110, 42.5f)), ("Jib", new(-220, 27.5f))]),
            (
                "Fir",
                [
                    ("Trunk", new(-170, -125)),
                    ("Boughs", new(-170, -65)),
                    ("Branches", new(-170, 5)),
                    ("Crown", new(-170, 85)),
                ]
            ),
        ];
        // The figures laid before, their lamps lit, stay laid while the memory lasts.
        foreach (var (figure, pieces) in figures.Skip(tangram.m_LightIndex))
        {
            foreach (var (name, place) in pieces)
                DragOnto(player, player.Find($"LibraryTangramLock/Window/Board/{figure}/{name}"), place);
            // The lamp lights and the felt rolls on to the next figure.
            player.WaitUntil(() => player.IsInputFree || tangram.IsSolved);
        }
    }

    /// <summary>Drags a piece by the distance from where it lies to a point of its parent.</summary>
    static void DragOnto(Player player, Node piece, Vector2 place)
    {
        // The close-up may be drawn a little larger or smaller than its own units.
        var parent = piece.Parent!;
        var here = piece.WorldPosition;
        float perUnit = parent.ToLocal(here + Vector2.UnitX).X - parent.ToLocal(here).X;
        var offset = (place - piece.AnchoredPosition) / perUnit;
        // A nudge shorter than a drag's start goes out past it and back.
        var grip = player.Reach(piece);
        var past = Vector2.Normalize(offset) * (Pointer.DragThreshold + 1);
        player.DragAlong(
            offset.Length() > past.Length() ? [grip, grip + offset] : [grip, grip + past, grip + offset],
            unitsPerStep: 1
        );
        player.Wait(0.2f);
    }

    public static void SortShapes(Player player, C6PRuneLock sorter)
    {
        foreach (
            var (block, hole) in ((string, Vector2)[])
                [("Round", new(-180, 60)), ("Star", new(0, 60)), ("Moon", new(180, 60))]
        )
            DragOnto(player, player.Find($"PenthouseShapesLock/Tray/{block}"), hole);
    }

    /// <summary>
    /// The dance card's steps on the safe's dial of eight signs, clockwise from the sun at the top: the right button held
    /// until the pointer is on the star, the left one to the heart, the right one to the key. After each the pointer
    /// swings back to the top.
    /// </summary>
    public static void OpenSafe(Player player, C6MBSafeBoxLock safe)
    {
        const int Signs = 8;
        var pointer = player.Find("BedroomSafeLock/Pointer");
        int SignAt() => (int)MathF.Round((360 - (pointer.Angle % 360 + 360) % 360) / (360f / Signs)) % Signs;
        foreach (var (button, sign) in ((int, int)[])[(1, 2), (0, 5), (1, 7)])
        {
            player.Press(player.Reach($"BedroomSafeLock/Hold{button}").Point);
            player.WaitUntil(() => SignAt() == sign && MathF.Abs(Remainder(pointer.Angle)) > 10);
            player.Release();
            player.WaitUntil(() => MathF.Abs(Remainder(pointer.Angle)) < 1 || safe.IsSolved, patience: 5);
            player.Wait(0.3f);
        }

        // How far the pointer stands from the top, either way.
        static float Remainder(float angle) => (angle % 360 + 540) % 360 - 180;
    }

    /// <summary>
    /// Each thread drawn from its spool across the sampler's squares, numbered from the top left along the rows: red
    /// down the left side, teal along the top and two squares down, brass through the rest.
    /// </summary>
    public static void StitchSampler(Player player, C6LockDragNoCross sampler)
    {
        int[][] threads =
        [
            [0, 4, 8, 12],
            [1, 2, 3, 7, 11],
            [5, 6, 10, 9, 13, 14, 15],
        ];
        Vector2 At(int cell) => Screen.FromWorld(player.Find($"BedroomLinesLock/Board/Cell{cell}").WorldPosition);
        foreach (int[] thread in threads)
        {
            player.Press(At(thread[0]));
            foreach (int cell in thread[1..])
                player.MoveTo(At(cell), 8);
            player.Release();
            player.Wait(0.2f);
        }
    }

    /// <summary>
    /// The dancer from her stand along the rim to the first spoke, over the disc to the second; the disc turned once
    /// and over it to the third; then the disc turned twice more, away from her spoke, and along the rim to the house.
    /// </summary>
    public static void SendDancerHome(Player player, C6MBroundTableLock table)
    {
        // Each leg's length in grooves' stops, which she takes at a steady walk, and a turn of the disc.
        const float PerStop = 0.3f;
        const float Turn = 0.5f;
        // From a reset, since the legs hold from her stand with the disc upright only.
        player.ResetPuzzle();
        player.WaitForInput();
        foreach (int stops in (int[])[3, 3, 0, 3, 0, 0, 4])
        {
            player.Tap(stops > 0 ? "BedroomTableLock/Go" : "BedroomTableLock/Turn");
            player.Wait((stops > 0 ? stops * PerStop : Turn) + 0.2f);
        }
    }

    /// <summary>
    /// The jewellery case's strings laid back on their clasps by a solution found from where they lie (hollows numbered
    /// along the rows from the top left): each step an end of a string, head or tail as the template lists them, drawn
    /// into a free hollow beside it, the rest of the string following.
    /// </summary>
    public static void LayNecklaces(Player player, QXA2C2BallLock jewels)
    {
        const int Columns = 4;
        string[] strings = ["Pearl", "Jet", "Coral", "Jade"];
        int[][] lying =
        [
            [1, 2, 3],
            [8, 9],
            [4, 5, 6],
            [13, 12],
        ];
        (int String, bool IsHead, int Hollow)[] steps =
        [
            (0, true, 0),
            (2, false, 10),
            (0, true, 4),
            (2, false, 11),
            (1, false, 5),
            (0, true, 8),
            (2, false, 7),
            (1, false, 6),
            (1, false, 2),
            (1, false, 1),
            (2, false, 3),
            (3, true, 14),
        ];
        foreach (var (chain, isHead, hollow) in steps)
        {
            int[] cells = lying[chain];
            int end = isHead ? 0 : cells.Length - 1;
            int from = cells[end];
            var ball = player.Find($"BedroomJewelsLock/Maze/{strings[chain]}{end}");
            var way = new Vector2(hollow % Columns - from % Columns, from / Columns - hollow / Columns);
            DragOnto(player, ball, ball.AnchoredPosition + way * jewels.m_OffsetDis);
            lying[chain] = isHead ? [hollow, .. cells[..^1]] : [.. cells[1..], hollow];
        }
    }

    /// <summary>
    /// The doll dressed as in the photograph: hat on, mask off, the arm held out and the head tilted. Each part is tapped
    /// on from wherever it was left, since her parts stay as they were tapped while the memory lasts.
    /// </summary>
    public static void DressDoll(Player player, C6PDollLock doll)
    {
        string[] parts = ["Head/Hat", "Head/Mask", "Arm", "Head"];
        foreach (var (part, name) in parts.Index())
            while (!doll.IsSolved && doll.m_MyKey[part] != doll.m_Key[part])
            {
                player.Tap($"PenthouseDollLock/{name}");
                player.WaitUntil(() => player.IsInputFree || doll.IsSolved);
            }
    }

    /// <summary>The rose in one stroke from its top: round the ring, then round the star.</summary>
    public static void DrawRose(Player player, C6PDrawLineLock rose)
    {
        int[] stroke = [0, 1, 2, 3, 4, 0, 2, 4, 1, 3, 0];
        Vector2 At(int dot) => Screen.FromWorld(rose.m_LightImage[dot].Node.WorldPosition);
        player.Press(At(stroke[0]));
        foreach (int dot in stroke[1..])
            player.MoveTo(At(dot), 6);
        player.Release();
    }

    /// <summary>Each dial turned on to the count of the watch's swings for its lamp.</summary>
    public static void TurnDials(Player player, C6GMechanicalLock dials)
    {
        int[] swings = [3, 1, 5];
        const int DialStops = 6;
        for (int dial = 0; dial < swings.Length; dial++)
        {
            while (!dials.IsSolved && StopOf(dials.m_moveTrans[dial], DialStops) != swings[dial])
            {
                player.Tap(dials.m_Triggers[dial]);
                player.Wait(0.15f);
            }
        }
    }

    /// <summary>
    /// Reads which tile stands on each place of the three by three board, and slides them by the fewest taps into the
    /// whole picture, the gap last: a tap moves a tile beside the gap into it.
    /// </summary>
    public static void SlideTiles(Player player, C6GMechanical2Lock tiles)
    {
        const int Side = 3;
        int[] board = [.. player.FindAll("MansionGearsLock/Place*").Select(place => TileAt(player, place))];
        int[] whole = [1, 2, 3, 4, 5, 6, 7, 8, 0];
        var taps = BoardSearch.Solve(
            board,
            now =>
            {
                int gap = Array.IndexOf(now, 0);
                return Enumerable
                    .Range(0, now.Length)
                    .Where(place => Math.Abs(place / Side - gap / Side) + Math.Abs(place % Side - gap % Side) == 1)
                    .Select(place => (place, Boards.Swapped(now, place, gap)));
            },
            now => now.SequenceEqual(whole),
            now => string.Join(",", now)
        )!;
        foreach (int place in taps)
        {
            player.Tap(tiles.m_Triggers[place]);
            player.WaitUntil(() => !tiles.IsMoving);
        }
    }

    /// <summary>
    /// Lights each lens of the upper row, then the lens below in the same frame. A lens left lit alone from before is
    /// given its partner, or makes a wrong pair with the next one lit, and every lens goes out; then it starts again.
    /// </summary>
    public static void PairLenses(Player player, C6GRngineLightLock lamps)
    {
        int row = lamps.m_Triggers.Length / 2;
        static bool IsLit(Image lens) => lens.Node.FindChild("light")!.Get<Image>().Alpha > 0.5f;
        for (int round = 0; round < 3 && !lamps.IsSolved; round++)
        for (int upper = 0; upper < row && !lamps.IsSolved; upper++)
        {
            var lens = lamps.m_Triggers[upper];
            var lower = lamps.m_Triggers[row..].First(other => other.Picture == lens.Picture);
            if (IsLit(lens) && IsLit(lower))
                continue;
            if (!IsLit(lens) && !IsLit(lower))
            {
                player.Tap(lens);
                player.WaitUntil(() => player.IsInputFree);
                // After a wrong pair the lenses are still going out.
                player.Wait(0.6f);
                if (!IsLit(lens))
                    break;
            }
            // The one of the pair still out; the other may be the one left lit from before.
            player.Tap(IsLit(lens) ? lower : lens);
            player.WaitUntil(() => player.IsInputFree || lamps.IsSolved);
        }
    }

    /// <summary>
    /// The marble run's three stages, as its README gives them: the cells to tap, the pieces first and the marble's cup
    /// last; each stage is cleared before the next is shown.
    /// </summary>
    public static void RunMarble(Player player, C6GBallLock run)
    {
        int[][] stages =
        [
            [2, 0],
            [0, 2, 8],
            [8],
        ];
        // A crashed ball, or pieces turned and slid, stay as they were left until the stage is reset.
        bool isFresh =
            !run.m_IsMove
            && run.m_UseLockCount == 0
            && run.GetC6GBallInfo()
                .All(piece => piece.m_Index == piece.m_InitIndex && piece.m_Rotate == piece.m_InitRotate);
        if (!isFresh)
        {
            player.ResetPuzzle();
            player.WaitUntil(() => !run.IsMoving);
        }
        foreach (var (stage, taps) in stages.Index().Skip(run.m_LockIndex))
        {
            foreach (int cell in taps)
            {
                player.Tap(run.m_Triggers[cell]);
                player.WaitUntil(() => !run.IsMoving);
                player.Wait(0.1f);
            }
            player.WaitUntil(() => run.IsSolved || run.m_LockIndex > stage && player.IsInputFree);
        }
    }

    /// <summary>Turns each stone's carving on until it shows what stands behind it: the bird, the fir, the star.</summary>
    public static void CarveStones(Player player, C6SFSwitchLock stones)
    {
        string[] field = ["Bird", "Tree", "Star"];
        for (int stone = 0; stone < field.Length; stone++)
        {
            while (!stones.IsSolved && !stones.m_spriteTrigger[stone].Picture!.Name.EndsWith(field[stone]))
            {
                player.Tap(stones.m_Triggers[stone]);
                player.Wait(0.2f);
            }
        }
    }

    /// <summary>Fishes through the ice until the ingot is hauled in, starting over whenever the casts run out.</summary>
    public static void Fish(Player player)
    {
        var game = player.CloseUp!.Node.Find<QXGoFishingLock>()!;
        Angler.Land(player, game, "IceFishingLock/Window/Pond/Sea", "IceFishingLock/GameOverPanel");
    }

    /// <summary>The tile whose picture is seen on a place, by the number in its picture's name, or 0 for the gap.</summary>
    static int TileAt(Player player, Node place) =>
        player
            .FindAll("MansionGearsLock/Picture*")
            .Where(picture => picture.Get<Image>().Alpha > 0.5f)
            .Where(picture => Vector2.Distance(picture.AnchoredPosition, place.AnchoredPosition) < 1)
            .Select(picture => picture.Get<Image>().Picture!.Name[^1] - '0')
            .DefaultIfEmpty(0)
            .First();

    /// <summary>The number that a sign's picture is drawn as, in the stag's sheet and the dynamo's alike.</summary>
    static char SignOf(string picture) => picture[^1];

    /// <summary>The stop a dial points at, read from its angle: stops go clockwise from the top.</summary>
    static int StopOf(Node dial, int stops) => (int)MathF.Round((360 - dial.Angle) % 360 / (360f / stops)) % stops;

    /// <summary>The stop a hand points at, read from its angle: stops go clockwise from twelve.</summary>
    static int StopOf(Node hand) => (int)MathF.Round((360 - hand.Angle) % 360 / DegreesPerStop) % Stops;
}
