using Ravelmoor.Chapters.Chapter5;

namespace Ravelmoor.Walkthrough;

/// <summary>The school's puzzles, solved from what is on show.</summary>
public static class Chapter5Locks
{
    /// <summary>Rolls the drawer's drums to the first numbers that the classroom's curtain bears.</summary>
    public static void SetStrips(Player player, LockSliderText strips)
    {
        int[] wanted =
        [
            .. Enumerable
                .Range(0, strips.m_Triggers.Length)
                .Select(drum => int.Parse(player.Find($"{Chapter5Map.Classroom}/Copy{drum}").Get<Label>().Text)),
        ];
        player.RollTo(strips, wanted);
    }

    /// <summary>Paints the curtain's linen all over with the brush, to bring out what is on it.</summary>
    public static void Paint(Player player)
    {
        player.Select("RVL_5JSA_Brush");
        player.Rub("CurtainView/Cloth");
        player.Look("painted");
    }

    /// <summary>Pushes the class photo up as far as it goes, where it stays.</summary>
    public static void LiftPhoto(Player player) => player.DragBy("ClassPhotoView/Lift", new(0, 360));

    /// <summary>
    /// The tune painted on the curtain, as the keys that wear its colours, counted from the lowest: red, red, teal,
    /// teal, blue, blue, teal, green, green, yellow.
    /// </summary>
    static readonly int[] Tune = [0, 0, 4, 4, 5, 5, 4, 3, 3, 2];

    public static void PlayTune(Player player, M5MRPianoLock piano)
    {
        foreach (int key in Tune)
            player.Tap(piano.m_Triggers[key]);
    }

    /// <summary>
    /// Reads where the safe's dials point, an eighth of a turn clockwise a step, and finds the presses that bring all
    /// three to the top, with what each button was seen to do: the first turns the left and right dials on, the second
    /// the left back and the middle on, the third the left and middle on and the right back.
    /// </summary>
    public static void OpenSafe(Player player, M5MRSafetyBoxLock safe)
    {
        const int Stops = 8;
        int[][] turns =
        [
            [1, 0, 1],
            [-1, 1, 0],
            [1, 1, -1],
        ];
        int[] shown = [.. safe.m_moveTrans.Select(dial => Mod((int)MathF.Round(-dial.Angle / (360f / Stops)), Stops))];
        var presses =
            BoardSearch.Solve(
                shown,
                dials =>
                    turns.Select(
                        (turn, button) => (button, (int[])[.. dials.Select((at, dial) => Mod(at + turn[dial], Stops))])
                    ),
                dials => dials.All(at => at == 0),
                dials => string.Join(",", dials)
            ) ?? throw player.Stuck("finding the safe's presses");
        foreach (int button in presses)
        {
            player.Tap(safe.m_Triggers[button]);
            player.WaitUntil(() => !safe.IsMoving);
        }
        player.Tap("SafeLock/Test");
    }

    /// <summary>Opens the school app on Edie's phone and reads her report in it.</summary>
    public static void ReadReport(Player player)
    {
        player.Tap(OpenApp(player, 0).m_AppSceneImage[0].Node.FindChild("Appraise")!);
        player.WaitForInput();
        player.Look("report");
    }

    /// <summary>Types the date on Edie's hidden photo, which is in view, into the weight app.</summary>
    public static void OpenDiary(Player player) => EnterPassword(player, PhotoDate(player));

    /// <summary>
    /// Reads the diary's history. The phone comes out of the bag at its home screen, so the diary takes its password
    /// again, from the photo that is in view.
    /// </summary>
    public static void ReadHistory(Player player)
    {
        string password = PhotoDate(player);
        if (OpenPhone(player).m_State != IphoneAppState.IphoneAppStateWeightRecord)
            EnterPassword(player, password);
        player.Tap("Record/ToHistory");
        player.WaitForInput();
        player.Look("history");
    }

    static string PhotoDate(Player player) =>
        string.Concat(player.Find("ClassPhotoView/Written").Get<Label>().Text.Where(char.IsAsciiDigit));

    static void EnterPassword(Player player, string password)
    {
        OpenApp(player, 1);
        player.Type("Screen1/Password", password);
        player.Tap("Screen1/Enter");
        player.WaitForInput();
    }

    /// <summary>Opens the phone from the bag, goes back to its home screen, and opens an app there.</summary>
    static M5CIphonePop OpenApp(Player player, int app)
    {
        var phone = OpenPhone(player);
        while (phone.m_State != IphoneAppState.IphoneAppStateHome)
        {
            player.Tap(phone.Node.FindChild("Back")!);
            player.WaitForInput();
        }
        player.Tap(phone.m_AppImage[app].Node);
        player.WaitForInput();
        return phone;
    }

    static M5CIphonePop OpenPhone(Player player)
    {
        if (player.CloseUp is not M5CIphonePop)
            player.TapItem("RVL_5YYS_Phone");
        player.WaitUntil(() => player.CloseUp is M5CIphonePop, what: "the phone is open");
        return (M5CIphonePop)player.CloseUp!;
    }

    /// <summary>
    /// Crawls along the duct while the girls talk, and keeps still from the moment the mark shows until they look down
    /// again.
    /// </summary>
    public static void Crawl(Player player, M5MRPipelinePop pipe)
    {
        var move = pipe.Node.FindChild("Move")!;
        bool IsWatched() => pipe.m_ExclamationMark.Scale.X > 0.05f || pipe.m_ComeUp.Any(face => face.ActiveSelf);
        while (!pipe.IsSolved)
        {
            player.WaitUntil(() => !IsWatched(), what: "the girls look down");
            player.Press(player.Reach(move));
            player.WaitUntil(() => IsWatched() || pipe.IsSolved, what: "the mark shows or the duct ends");
            player.Release();
        }
    }

    /// <summary>
    /// Reads which of the switch box's lamps glow, and finds the switches that light all three, with what each switch
    /// was seen to do: the left flips the middle and right lamps, the middle puts out the left and right, the right
    /// flips the middle and left.
    /// </summary>
    public static void LightLamps(Player player, C5GRLightLock box)
    {
        int[] lit = [.. box.m_SpriteImage.Select(lamp => lamp.Color.A > 0.5f ? 1 : 0)];
        var switches =
            BoardSearch.Solve(
                lit,
                lamps => Enumerable.Range(0, 3).Select(flip => (flip, Flipped(lamps, flip))),
                lamps => lamps.All(lamp => lamp == 1),
                lamps => string.Concat(lamps)
            ) ?? throw player.Stuck("finding the switches that light the lamps");
        foreach (int flip in switches)
            player.Tap(box.m_Triggers[flip]);
    }

    static int[] Flipped(int[] lamps, int flip) =>
        flip switch
        {
            0 => [lamps[0], 1 - lamps[1], 1 - lamps[2]],
            1 => [0, lamps[1], 0],
            _ => [1 - lamps[0], 1 - lamps[1], lamps[2]],
        };

    /// <summary>
    /// Types the code on the locker's slip: a digit on its key, a letter on the key that shows it, first pressing the
    /// case key when the keys show the other case.
    /// </summary>
    public static void EnterSlipCode(Player player, C5TBODeliveryLockerPassWordLock locker)
    {
        string code = player.Find("Yard/SlipCode").Get<Label>().Text;
        string KeyText(int key) => locker.m_Triggers[key].Node.FindChild("Text")!.Get<Label>().Text;
        // Whatever was typed before is taken back first, a sign at a time.
        for (int typed = 0; typed < code.Length; typed++)
            player.Tap("LockerLock/Delete");
        foreach (char sign in code)
        {
            if (char.IsLetter(sign) && char.IsUpper(KeyText(10)[0]) != char.IsUpper(sign))
                player.Tap("LockerLock/Case");
            int key = Enumerable.Range(0, locker.m_Triggers.Length).First(key => KeyText(key) == $"{sign}");
            player.Tap(locker.m_Triggers[key]);
        }
    }

    /// <summary>
    /// Reads the numbers painted on the board's spots and where the spots are, finds the one way from 1 to the highest
    /// through spots that touch, and taps the spots that still want a number, in order.
    /// </summary>
    public static void JoinSpots(Player player, C5BaskeballLock board)
    {
        // Numbers that somebody tapped in before would read as painted ones.
        player.ResetPuzzle();
        player.WaitForInput();
        var spots = board.m_Triggers.Select(spot => spot.Node).Where(spot => spot.IsActive).ToList();
        int[] painted =
        [
            .. spots.Select(spot => int.TryParse(spot.FindChild("Text")!.Get<Label>().Text, out int n) ? n : 0),
        ];
        float step = spots.Skip(1).Min(spot => Vector2.Distance(spot.WorldPosition, spots[0].WorldPosition));
        bool Touch(int a, int b) =>
            a != b && Vector2.Distance(spots[a].WorldPosition, spots[b].WorldPosition) < step * 1.5f;
        var way =
            JoinFrom([Array.IndexOf(painted, 1)], painted, Touch) ?? throw player.Stuck("finding the board's way");
        foreach (int spot in way.Where(spot => painted[spot] == 0))
            player.Tap(spots[spot]);
    }

    static List<int>? JoinFrom(List<int> way, int[] painted, Func<int, int, bool> touch)
    {
        if (way.Count == painted.Length)
            return way;
        int next = way.Count + 1;
        int given = Array.IndexOf(painted, next);
        var options =
            given >= 0
                ? [given]
                : Enumerable.Range(0, painted.Length).Where(spot => painted[spot] == 0 && !way.Contains(spot));
        foreach (int spot in options.Where(spot => touch(way[^1], spot)))
        {
            if (JoinFrom([.. way, spot], painted, touch) is { } whole)
                return whole;
        }
        return null;
    }

    /// <summary>
    /// Reads which insect sits on each flower and which the plan wants there, and finds the turns that carry them home.
    /// The flowers are the corners of the two beds, each counted clockwise from its top; the right bed's two left
    /// corners are the left bed's two right ones. The plan shows its insects in the order of the flowers.
    /// </summary>
    public static void TurnBeds(Player player, C5ParterreRotateLock bed)
    {
        int[][] rings =
        [
            [0, 1, 2, 3, 4, 5],
            [6, 7, 8, 9, 2, 1],
        ];
        var beds = new[] { "RingA", "RingB" }.Select(ring => bed.Node.FindChild(ring)!).ToArray();
        // The scale alone: a bed turned half round has a transform whose first entry is negative.
        float radius = 100 * new Vector2(beds[0].WorldTransform.M11, beds[0].WorldTransform.M12).Length();
        Vector2 Corner(Node ring, int corner) =>
            ring.WorldPosition
            + radius * new Vector2(MathF.Sin(corner * MathF.PI / 3), MathF.Cos(corner * MathF.PI / 3));
        Vector2[] flowers =
        [
            .. Enumerable.Range(0, 6).Select(corner => Corner(beds[0], corner)),
            .. Enumerable.Range(0, 4).Select(corner => Corner(beds[1], corner)),
        ];
        var insects = bed.Node.FindChild("Insects")!.Children;
        string[] kinds = ["Ladybird", "Bee", "Snail", "Butterfly", "Beetle"];
        int Kind(Node insect) => Array.FindIndex(kinds, kind => insect.Get<Image>().Picture!.Name.EndsWith(kind));
        int[] now =
        [
            .. flowers.Select(flower => Kind(insects.MinBy(insect => Vector2.Distance(insect.WorldPosition, flower))!)),
        ];
        int[] plan = [.. bed.Node.FindChild("Target")!.Children.Select(Kind)];
        var turns =
            BoardSearch.Solve(
                now,
                layout => rings.Select((ring, turn) => (turn, C5ParterreTurn(layout, ring))),
                layout => layout.SequenceEqual(plan),
                layout => string.Concat(layout)
            ) ?? throw player.Stuck("finding the turns of the flower beds");
        foreach (int turn in turns)
        {
            player.Tap(bed.m_Triggers[turn]);
            player.WaitUntil(() => !bed.isMove);
        }
    }

    /// <summary>A turn carries each insect of a bed one flower on, clockwise.</summary>
    static int[] C5ParterreTurn(int[] layout, int[] ring)
    {
        int[] after = [.. layout];
        for (int k = 0; k < ring.Length; k++)
            after[ring[(k + 1) % ring.Length]] = layout[ring[k]];
        return after;
    }

    /// <summary>
    /// Watches the fuse box's lamps, remembering which were lit, and presses the one that has just joined them each
    /// time they come on again. Come upon with more than one lit, the newest cannot be told from the others: a dark
    /// one is pressed, which is wrong, and the lamps begin again in a new order.
    /// </summary>
    public static void FollowLamps(Player player, M5CLightLock box)
    {
        List<int> Lit() =>
            [
                .. Enumerable
                    .Range(0, box.m_Triggers.Length)
                    .Where(lamp => box.m_Triggers[lamp].Node.FindChild("downLight")!.Get<Image>().Alpha > 0.99f),
            ];
        player.WaitUntil(() => box.IsSolved || (player.IsInputFree && !box.m_IsMove), what: "the lamps are still");
        if (!box.IsSolved && Lit() is { Count: > 1 } lit)
        {
            // With every lamp lit, the one pressed either ends the game or begins it again.
            int dark = Enumerable.Range(0, box.m_Triggers.Length).Except(lit).DefaultIfEmpty(0).First();
            player.Tap(box.m_Triggers[dark]);
        }
        List<int> seen = [];
        while (true)
        {
            player.WaitUntil(
                () => box.IsSolved || (player.IsInputFree && !box.m_IsMove && Lit().Count == seen.Count + 1),
                what: "one more lamp is lit"
            );
            if (box.IsSolved)
                return;
            int newest = Lit().Except(seen).Single();
            seen.Add(newest);
            player.Tap(box.m_Triggers[newest]);
        }
    }

    /// <summary>
    /// Takes out any pegs already in, reads the numbers over the columns and beside the rows, and pegs the rows from
    /// the one that wants most, each into the columns that still want most. With both sides adding up alike, that
    /// greedy filling never runs short.
    /// </summary>
    public static void PegBoard(Player player, M5C2ConcealedLock board)
    {
        int side = board.m_RowImage.Length;
        bool Pegged(Image cell) => cell.Node.FindChild("circle")!.Get<Image>().Picture!.Name.EndsWith("Peg");
        foreach (var cell in board.m_Triggers.Where(Pegged))
            player.Tap(cell);
        int Count(Image counter) => int.Parse(counter.Node.FindChild("Text")!.Get<Label>().Text);
        int[] columns = [.. board.m_RowImage.Select(Count)];
        int[] rows = [.. board.m_ListImage.Select(Count)];
        foreach (int row in Enumerable.Range(0, side).OrderByDescending(row => rows[row]))
        {
            int[] chosen = [.. Enumerable.Range(0, side).OrderByDescending(column => columns[column]).Take(rows[row])];
            foreach (int column in chosen)
            {
                columns[column]--;
                player.Tap(board.m_Triggers[row * side + column]);
            }
        }
    }

    /// <summary>
    /// Reads the circuit board as it lies: which cell each tile is in, the way its arrow lets it slide (none: any way;
    /// a pin: not at all), and the brass ends of its wire. Then finds slides, and quarter turns of the pale tile, after
    /// which every wire end faces another, and makes them: a short drag for a slide, the button for a turn.
    /// </summary>
    public static void JoinCircuit(Player player, M5C3KlotskiLock board)
    {
        var tiles = board.m_AllItems.Select(tile => tile.Node).ToArray();
        var slots = board.m_PointTrans;
        float[] columns = [.. slots.Select(slot => slot.WorldPosition.X).Distinct().Order()];
        float[] rows = [.. slots.Select(slot => slot.WorldPosition.Y).Distinct().OrderDescending()];
        (int, int) CellOf(Node tile) =>
            (
                Array.IndexOf(columns, columns.MinBy(x => MathF.Abs(x - tile.WorldPosition.X))),
                Array.IndexOf(rows, rows.MinBy(y => MathF.Abs(y - tile.WorldPosition.Y)))
            );
        (int X, int Y)[] ways = [.. tiles.Select(WaysOf)];
        string?[][] ends = [.. tiles.Select(EndsOf)];
        int turning = Array.FindIndex(tiles, tile => tile.Get<Image>().Picture!.Name.EndsWith("TurningCorner"));

        // A board is the tiles' cells and the quarter turns given to the pale tile. A move is a tile and a side to
        // slide to, or -1 for a turn.
        var start = (Cells: tiles.Select(CellOf).ToArray(), Turns: 0);
        var moves =
            BoardSearch.Solve(
                start,
                at =>
                    Moves(at.Cells)
                        .Select(move => (move.Code, (move.Cells, at.Turns)))
                        .Append((-1, (at.Cells, (at.Turns + 1) % 4))),
                at => Joined(at.Cells, at.Turns),
                at => $"{string.Join(';', at.Cells)}|{at.Turns}"
            ) ?? throw player.Stuck("finding how the circuit joins");
        foreach (int move in moves)
        {
            if (move < 0)
                player.Tap("CircuitLock/Turn");
            else
                player.DragBy(tiles[move / 4], Sides[move % 4] * 30);
            player.WaitUntil(() => !board.m_IsMove && player.IsInputFree, what: "the tile comes to rest");
        }

        IEnumerable<(int Code, (int, int)[] Cells)> Moves((int X, int Y)[] cells)
        {
            for (int tile = 0; tile < cells.Length; tile++)
            for (int side = 0; side < 4; side++)
            {
                var step = Sides[side];
                if ((side < 2 ? ways[tile].Y : ways[tile].X) == 0)
                    continue;
                var to = (X: cells[tile].X + (int)step.X, Y: cells[tile].Y - (int)step.Y);
                bool free =
                    to.X >= 0 && to.Y >= 0 && to.X < columns.Length && to.Y < rows.Length && !cells.Contains(to);
                if (free)
                    yield return (tile * 4 + side, [.. cells.Select((cell, other) => other == tile ? to : cell)]);
            }
        }

        bool Joined((int X, int Y)[] cells, int turns)
        {
            string? End(int tile, int side) =>
                tile == turning
                    ? ends[tile][Enumerable.Range(0, turns).Aggregate(side, (at, _) => Anticlockwise[at])]
                    : ends[tile][side];
            return Enumerable
                .Range(0, cells.Length)
                .All(tile =>
                    Enumerable
                        .Range(0, 4)
                        .All(side =>
                        {
                            if (End(tile, side) is not { } kind)
                                return true;
                            var next = (cells[tile].X + (int)Sides[side].X, cells[tile].Y - (int)Sides[side].Y);
                            int other = Array.IndexOf(cells, next);
                            return other >= 0 && End(other, side ^ 1) == kind;
                        })
                );
        }

        (int X, int Y) WaysOf(Node tile)
        {
            var arrow = tile.FindChild("arrow")!;
            if (!arrow.IsActive)
                return (1, 1);
            if (arrow.Get<Image>().Picture!.Name.EndsWith("Pin"))
                return (0, 0);
            bool across = MathF.Abs(MathF.Sin((arrow.Angle + tile.Angle) * MathF.PI / 180)) > 0.5f;
            return across ? (1, 0) : (0, 1);
        }

        string?[] EndsOf(Node tile)
        {
            var found = new string?[4];
            foreach (
                var pad in tile.Children.Where(pad => pad.IsActive && pad.Name is "Up" or "Down" or "Left" or "Right")
            )
            {
                var toward = pad.WorldPosition - tile.WorldPosition;
                int side = MathF.Abs(toward.Y) > MathF.Abs(toward.X) ? (toward.Y > 0 ? 0 : 1) : (toward.X < 0 ? 2 : 3);
                found[side] = pad.Get<Image>().Picture!.Name;
            }
            return found;
        }
    }

    /// <summary>Up, down, left and right on the screen.</summary>
    static readonly Vector2[] Sides = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>
    /// After a quarter turn clockwise, what faces each side faced the side before it anticlockwise: up takes what was
    /// left, down what was right, left what was down, right what was up.
    /// </summary>
    static readonly int[] Anticlockwise = [2, 3, 1, 0];

    /// <summary>The symbols in the order printed on the pattern paper.</summary>
    static readonly string[] PrintedPattern = ["Sun", "Moon", "Star", "Heart", "Leaf", "Drop"];

    /// <summary>
    /// Pushes each strip of the wooden switch along until the symbols in its window, left to right, read as the
    /// printed pattern paper.
    /// </summary>
    public static void PushStrips(Player player, C5CRWoodSwitchLock box)
    {
        foreach (var (index, strip) in box.m_GameCol.Index())
        {
            var window = strip.Node.WorldBounds;
            string[] Shown() =>
                [
                    .. strip
                        .m_Images.Where(cell => window.Contains(cell.Node.WorldPosition))
                        .OrderBy(cell => cell.Node.WorldPosition.X)
                        .Select(cell => PrintedPattern.First(cell.Picture!.Name.EndsWith)),
                ];
            for (int push = 0; !Shown().SequenceEqual(PrintedPattern); push++)
            {
                if (push > PrintedPattern.Length)
                    throw player.Stuck($"pushing the wooden switch's strip {index} into order");
                player.Tap(box.m_Triggers[index]);
                player.WaitUntil(() => strip.isMoveOk, what: "the strip comes to rest");
            }
        }
    }

    /// <summary>The digits printed on the digit paper.</summary>
    static readonly int[] PrintedDigits = [4, 3, 2];

    /// <summary>Rolls the office door's drums to the digits printed on the digit paper.</summary>
    public static void SetOfficeCode(Player player, LockSliderText drums)
    {
        player.RollTo(drums, PrintedDigits);
    }

    /// <summary>
    /// Tries codes of four different signs, each time the first in order that agrees with every count of right slots
    /// seen so far. Of the 360 codes none then takes more than nine tries.
    /// </summary>
    public static void Defuse(Player player, M5OBombLock bomb)
    {
        var slots = bomb.m_SpriteImage;
        string[] signs = [.. bomb.m_Sprites.Select(sign => sign.Name)];
        int Shown(int slot) => Array.IndexOf(signs, slots[slot].Picture!.Name);
        var codes = Codes(signs.Length, slots.Length).ToList();
        while (!bomb.IsSolved)
        {
            int[] guess = codes.FirstOrDefault() ?? throw player.Stuck("finding a code that fits the bomb's counts");
            for (int slot = 0; slot < slots.Length; slot++)
            for (int tap = (guess[slot] - Shown(slot) + signs.Length) % signs.Length; tap > 0; tap--)
                player.Tap(slots[slot]);
            player.Tap("BombLock/Confirm");
            player.WaitForInput();
            if (bomb.IsSolved)
                return;
            int right = int.Parse(player.Find("BombLock/Right/Count").Get<Label>().Text);
            codes.RemoveAll(code => code.Where((sign, slot) => sign == guess[slot]).Count() != right);
        }
    }

    /// <summary>Every row of different signs, in order.</summary>
    static IEnumerable<int[]> Codes(int signs, int length) =>
        length == 0
            ?
            [
                [],
            ]
            : Codes(signs, length - 1)
                .SelectMany(start =>
                    Enumerable
                        .Range(0, signs)
                        .Where(sign => !start.Contains(sign))
                        .Select(sign => (int[])[.. start, sign])
                );

    /// <summary>
    /// Reads which tiles of the cabinet's board are there and where the ball stands, finds a road from the ball over
    /// every tile once, a cell up, down, left or right at a step, and presses its arrows.
    /// </summary>
    public static void RollOverEveryTile(Player player, M5OCabinetLock cabinet)
    {
        var tiles = cabinet.m_ChunkImage;
        float[] columns = [.. tiles.Select(tile => tile.Node.WorldPosition.X).Distinct().Order()];
        float[] rows = [.. tiles.Select(tile => tile.Node.WorldPosition.Y).Distinct().OrderDescending()];
        (int, int) CellAt(Vector2 at) =>
            (
                Array.IndexOf(columns, columns.MinBy(x => MathF.Abs(x - at.X))),
                Array.IndexOf(rows, rows.MinBy(y => MathF.Abs(y - at.Y)))
            );
        var standing = tiles
            .Where(tile => tile.Alpha > 0.5f)
            .Select(tile => CellAt(tile.Node.WorldPosition))
            .ToHashSet();
        var ball = CellAt(cabinet.m_BallTrans.WorldPosition);
        var road =
            RoadFrom(ball, [ball], standing) ?? throw player.Stuck("finding a road over every tile of the cabinet");
        foreach (int arrow in road)
        {
            player.Tap(cabinet.m_Triggers[arrow]);
            player.WaitUntil(() => !cabinet.m_IsMove && player.IsInputFree, what: "the ball comes to rest");
        }
    }

    static List<int>? RoadFrom((int X, int Y) at, HashSet<(int, int)> been, HashSet<(int, int)> standing)
    {
        if (been.Count == standing.Count)
            return [];
        foreach (var (arrow, step) in Sides.Index())
        {
            var next = (at.X + (int)step.X, at.Y - (int)step.Y);
            if (!standing.Contains(next) || !been.Add(next))
                continue;
            if (RoadFrom(next, been, standing) is { } rest)
                return [arrow, .. rest];
            been.Remove(next);
        }
        return null;
    }

    static int Mod(int value, int by) => ((value % by) + by) % by;
}
