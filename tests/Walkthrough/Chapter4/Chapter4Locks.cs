using Ravelmoor.Chapters.Chapter4;

namespace Ravelmoor.Walkthrough;

/// <summary>The snowfield's puzzles, solved from what is on show.</summary>
public static class Chapter4Locks
{
    /// <summary>
    /// Brings every ring's mark round to the pointer at the bottom. As the stone shows when its rings are tried, the
    /// third turns them all, the outer one the second and the smallest, the smallest the second, and the second
    /// itself only; so they are turned in that order, and each is left alone afterwards. Every turn moves the second
    /// ring, whose mark may not pass under the stop between 20 and 50 degrees clockwise of the top, so each goes the
    /// way round that keeps it clear.
    /// </summary>
    public static void TurnRings(Player player, M4SF2CircleRotateLock rings)
    {
        foreach (int ring in (int[])[2, 0, 3, 1])
        {
            // Some starts come home before the last ring has been touched.
            if (rings.IsSolved)
                return;
            // Marks are read counter-clockwise from the top, as the rings are turned.
            float need = Normal(180 - Mark(player, ring));
            float way = need <= 180 ? need : need - 360;
            if (PassesStop(Mark(player, 1), way))
                way = way > 0 ? way - 360 : way + 360;
            Turn(player, rings, ring, way);
        }
    }

    static float Mark(Player player, int ring) => player.Find($"CompassRingsLock/Rings/Ring{ring}").Angle;

    static bool PassesStop(float from, float way)
    {
        for (float step = 0; step <= MathF.Abs(way); step++)
            if (Normal(from + MathF.Sign(way) * step) is > 310 and < 340)
                return true;
        return false;
    }

    /// <summary>Drags along the top of a ring: leftwards turns it counter-clockwise, rightwards clockwise.</summary>
    static void Turn(Player player, M4SF2CircleRotateLock rings, int ring, float degrees)
    {
        // Half way across each ring's band, above the middle.
        float[] tops = [215, 165, 115, 45];
        var middle = player.Find("CompassRingsLock/Rings");
        float left = degrees;
        for (int tries = 0; MathF.Abs(left) > 2 && !rings.IsSolved; tries++)
        {
            if (tries == 20)
                throw player.Stuck($"turning ring {ring}, still {left:0} degrees off");
            float part = Math.Clamp(left, -150, 150);
            var grip = Screen.FromWorld(middle.ToWorld(new Vector2(part > 0 ? 75 : -75, tops[ring])));
            float before = Mark(player, ring);
            // A drag begins only a few units out, so the pointer first goes that far the other way and comes back
            // through the grip: a turn of a few degrees is a drag too, and no step turns more than the most.
            var backstep = new Vector2(MathF.Sign(part) * Pointer.DragThreshold, 0);
            player.DragAlong([grip, grip + backstep, grip - new Vector2(part, 0)], unitsPerStep: 5);
            float turned = Normal(Mark(player, ring) - before);
            if (MathF.Abs(turned) < 0.5f)
                throw player.Stuck(
                    $"turning ring {ring} by {left:0} from {before:0}, the rings at {string.Join(", ", rings.m_moveTrans.Select(r => r.Angle.ToString("0")))}"
                );
            left -= turned > 180 ? turned - 360 : turned;
        }
    }

    /// <summary>
    /// The swipes written down in the chapter's notes for the frozen pond: right, up, left, down, right, down over the
    /// slate tile, right, up, left into the arrow that turns it back on its trail, and up into the crack.
    /// </summary>
    static readonly int[] Slides = [Right, Up, Left, Down, Right, Down, Right, Up, Left, Up];

    const int Up = 0;
    const int Down = 1;
    const int Left = 2;
    const int Right = 3;

    /// <summary>The written slides hold from the start only, so a cube left anywhere else goes back there first.</summary>
    public static void SlideCube(Player player, M4BigIceCubeLock ice)
    {
        player.ResetPuzzle();
        player.WaitForInput();
        Vector2[] swipes = [new(0, 60), new(0, -60), new(-60, 0), new(60, 0)];
        foreach (int way in Slides)
        {
            var cube = player.Find("IcePondLock/Cube");
            var before = cube.AnchoredPosition;
            player.DragBy("IcePondLock/Cells/Cell0", swipes[way]);
            player.WaitUntil(() => ice.IsSolved || cube.AnchoredPosition != before, what: "the cube to move");
            player.WaitUntil(() => ice.IsSolved || !ice.IsMoving, what: "the cube to stop");
        }
    }

    /// <summary>The tips of the sweets tin written down in the chapter's notes, each let roll to a stop.</summary>
    static readonly string[] Tips = ["Left", "Right", "Up", "Right", "Up", "Right", "Down", "Left"];

    /// <summary>From a reset, as the written tips begin where the sweets start.</summary>
    public static void TipTin(Player player, C4SF3BoxLock tin)
    {
        player.ResetPuzzle();
        player.WaitForInput();
        var sweets = tin.m_chunkInfo.Select(sweet => sweet.Node).ToArray();
        foreach (string way in Tips)
        {
            player.Tap($"CandyTinLock/{way}");
            // The buttons wait until every sweet lies still.
            Vector2[] seen;
            do
            {
                seen = [.. sweets.Select(sweet => sweet.WorldPosition)];
                player.Wait(0.3f);
            } while (!tin.IsSolved && !seen.SequenceEqual(sweets.Select(sweet => sweet.WorldPosition)));
        }
    }

    /// <summary>
    /// Takes Nils's phone out of the bag and reads it: the messages, then the clip and the comments under it, putting
    /// each page away again after.
    /// </summary>
    public static void ReadPhone(Player player)
    {
        player.TapItem("RVL_4SL_Phone");
        player.WaitUntil(() => player.CloseUp is C4WoodIphone, what: "the phone is open");
        OpenPage(player, "OpenChat", "messages");
        PutAway(player, "Chat", "Back");
        OpenPage(player, "OpenClip", "clip");
        OpenPage(player, "Clip/OpenComments", "comments");
        PutAway(player, "Clip/Comments", "Close");
        PutAway(player, "Clip", "Back");
        player.CloseCloseUp();
    }

    static void OpenPage(Player player, string icon, string look)
    {
        player.Tap($"Screen/{icon}");
        player.WaitForInput();
        player.Look(look);
    }

    static void PutAway(Player player, string page, string button)
    {
        player.Tap($"Screen/{page}/{button}");
        player.WaitUntil(() => !player.Sees($"Screen/{page}") && player.IsInputFree, what: $"{page} is put away");
    }

    /// <summary>
    /// Draws every bolt of the boathouse door out. A press slides a bolt and the one on either side, round the ring, so
    /// the presses that turn what is seen into all out are found among every set of presses, each bolt pressed once
    /// at most: twice is the same as not at all.
    /// </summary>
    public static void DrawBolts(Player player, C4LakeSwitch bolts)
    {
        var seen = player.FindAll("LakeBoltsLock/Ring/Slot*/Bolt");
        int count = seen.Count;
        int drawnIn = seen.Index().Sum(bolt => bolt.Item.LocalPosition.X < bolts.m_Interval / 2 ? 1 << bolt.Index : 0);
        int presses = Enumerable
            .Range(0, 1 << count)
            .First(set =>
                Enumerable.Range(0, count).Where(bolt => (set >> bolt & 1) == 1).Aggregate(0, Slide) == drawnIn
            );
        foreach (int bolt in Enumerable.Range(0, count).Where(bolt => (presses >> bolt & 1) == 1))
        {
            player.Tap(seen[bolt]);
            player.WaitForInput();
        }

        int Slide(int state, int bolt) =>
            state ^ (1 << bolt) ^ (1 << (bolt + 1) % count) ^ (1 << (bolt + count - 1) % count);
    }

    /// <summary>Pushes the lifebuoy, the oar and the net off the middle of the shelf, and takes the marble behind them.</summary>
    public static void ClearShelf(Player player)
    {
        foreach (var (gear, way) in new[] { ("Buoy", -1), ("Oar", 1), ("Net", -1) })
            player.DragBy($"LakeWallView/{gear}", new Vector2(way * 240, 0));
        player.Do("LakeWallView/Marble");
    }

    /// <summary>
    /// Untangles the floats over the hole in the ice: the four that lie farthest out stay, and each of the other four is
    /// pulled in beside the outer float its line runs to, half way to the middle across and a little more up and down,
    /// so that no two lines between the rings lie on one line.
    /// </summary>
    public static void UntangleLines(Player player, C4LakeRopeLock lines)
    {
        var knots = player.FindAll("LakeLinesLock/Knots/Knot*");
        var outer = knots.OrderByDescending(knot => knot.AnchoredPosition.Length()).Take(4).ToHashSet();
        foreach (var rope in player.FindAll("LakeLinesLock/Knots/Rope*").Select(rope => rope.Get<C4LakeRopeDrawLine>()))
        {
            var (far, near) = outer.Contains(rope.Point1) ? (rope.Point1, rope.Point2) : (rope.Point2, rope.Point1);
            // Only the lines between the rings say where a float belongs.
            if (outer.Contains(near) || !outer.Contains(far) || lines.IsSolved)
                continue;
            var target = far.AnchoredPosition * new Vector2(0.5f, 0.4f);
            for (int tries = 0; Vector2.Distance(near.AnchoredPosition, target) > 12; tries++)
            {
                if (tries == 3)
                    throw player.Stuck($"pulling {near.Name} in beside {far.Name}, still at {near.AnchoredPosition}");
                var there = near.Parent!.ToWorld(target + near.LocalPosition - near.AnchoredPosition);
                var onScreen = Screen.FromWorld(there) - Screen.FromWorld(near.WorldPosition);
                player.DragBy(near, onScreen);
                if (lines.IsSolved)
                    return;
            }
        }
    }

    /// <summary>
    /// Tries the fallen pines on the porch first, as a player would, and finds them frozen fast; then pulls the branch
    /// out of the front door's handle.
    /// </summary>
    public static void ClearTheDoor(Player player)
    {
        player.OpenCloseUp($"{Chapter4Map.House}/Logs");
        player.Tap("HouseLogsView/Trunk1");
        player.WaitUntil(() => player.Sees("Window_Common/Top*") || !player.Find("HouseLogsView/Trunk1").IsTweening());
        player.Look("logs");
        player.CloseCloseUp();
        player.OpenCloseUp($"{Chapter4Map.House}/FrontDoor");
        player.Do("FrontDoorView/Branch");
    }

    /// <summary>
    /// Swaps the ends of the hall door's row and column. Each token goes only the way its arrow points, a step into an
    /// empty socket or a jump over one token into an empty one, and the crossing's socket belongs to both lines; the
    /// shortest way there is searched over the door as seen, and each move is a tap on the moving token's socket.
    /// </summary>
    public static void CrossTheTokens(Player player, C4NHDoorLock door)
    {
        var ways = BoardSearch.Solve(SeenDoor(player), TokenMoves, IsCrossed, board => board);
        // Tokens pushed into a corner from which they cannot cross are set out again, as a player resets them.
        if (ways == null)
        {
            player.ResetPuzzle();
            player.WaitForInput();
            ways =
                BoardSearch.Solve(SeenDoor(player), TokenMoves, IsCrossed, board => board)
                ?? throw player.Stuck("no way to cross the tokens");
        }
        foreach (int socket in ways)
        {
            string before = SeenDoor(player);
            // The column's crossing socket lies under the row's, which takes its taps.
            player.Tap(
                socket == 10 ? "HallDoorLock/Slots/Row3"
                : socket < 7 ? $"HallDoorLock/Slots/Row{socket}"
                : $"HallDoorLock/Slots/Column{socket - 7}"
            );
            player.WaitUntil(() => door.IsSolved || SeenDoor(player) != before, what: "the token to move");
            player.WaitUntil(
                () => door.IsSolved || !player.FindAll("HallDoorLock/Tokens/*").Any(token => token.IsTweening()),
                what: "the token to land"
            );
        }
    }

    /// <summary>
    /// The door as fourteen sockets, the row's seven then the column's, each the arrow of its token: R, L, D, U, or .
    /// for none. The crossing is socket 3 of the row and socket 10, and holds the same token in both.
    /// </summary>
    static string SeenDoor(Player player)
    {
        char Arrow(string token) =>
            player.FindAll($"HallDoorLock/Tokens/{token}") is [var shown]
                ? "RLDU"[shown.Get<Image>().Picture!.Name[^1] - '0']
                : '.';
        var row = Enumerable.Range(0, 7).Select(socket => Arrow($"RowToken{socket}")).ToArray();
        var column = Enumerable.Range(0, 7).Select(socket => Arrow($"ColumnToken{socket}")).ToArray();
        char crossing = row[3] != '.' ? row[3] : column[3];
        row[3] = column[3] = crossing;
        return new string(row) + new string(column);
    }

    static bool IsCrossed(string board) => board == "LLL.RRR" + "DDD.UUU";

    static IEnumerable<(int, string)> TokenMoves(string board)
    {
        for (int socket = 0; socket < 14; socket++)
        {
            bool onRow = socket < 7;
            int at = socket % 7;
            string line = onRow ? board[..7] : board[7..];
            int way = (onRow, line[at]) switch
            {
                (true, 'R') or (false, 'U') => 1,
                (true, 'L') or (false, 'D') => -1,
                _ => 0,
            };
            if (way == 0)
                continue;
            bool Free(int place) => place is >= 0 and < 7 && line[place] == '.';
            int to =
                Free(at + way) ? at + way
                : Free(at + 2 * way) ? at + 2 * way
                : -1;
            if (to < 0)
                continue;
            var moved = board.ToCharArray();
            int offset = onRow ? 0 : 7;
            moved[offset + to] = line[at];
            moved[offset + at] = '.';
            // The crossing is one socket in both lines.
            if (to == 3)
                moved[onRow ? 10 : 3] = line[at];
            if (at == 3)
                moved[onRow ? 10 : 3] = '.';
            yield return (socket, new string(moved));
        }
    }

    /// <summary>
    /// Finds the wedges' order by trying them: the wedges pulled so far in the right order stay out, and a wrong one
    /// sends them all back in, so the order found is pulled again before the next wedge is tried.
    /// </summary>
    public static void PullWedges(Player player, C4CampsiteDoorLock door)
    {
        var wedges = player.FindAll("CampDoorLock/Wedges/Wedge*");
        var rest = wedges.Select(wedge => wedge.LocalPosition.Y).ToArray();
        bool IsOut(int wedge) => wedges[wedge].LocalPosition.Y < rest[wedge] - 45;
        List<int> order = [];
        HashSet<int> wrong = [];
        while (!door.IsSolved)
        {
            foreach (int wedge in order.Where(wedge => !IsOut(wedge)))
                Pull(wedge);
            int next = Enumerable
                .Range(0, wedges.Count)
                .First(wedge => !order.Contains(wedge) && !wrong.Contains(wedge));
            Pull(next);
            if (IsOut(next))
            {
                order.Add(next);
                wrong.Clear();
            }
            else
                wrong.Add(next);
        }

        void Pull(int wedge)
        {
            var pincers = player.Find("CampDoorLock/Pincers");
            var rest = pincers.LocalPosition;
            bool AtRest() => pincers.LocalPosition == rest && pincers.Angle == 0;
            player.Tap(wedges[wedge]);
            // The wedge is judged as the pincers come back with it.
            player.WaitUntil(() => door.IsSolved || !AtRest(), what: "the pincers to set off");
            player.WaitUntil(() => door.IsSolved || AtRest(), what: "the pincers to come back");
        }
    }

    /// <summary>
    /// The marble maze's ways, written down tray by tray from its rules in the chapter's notes: U, D, L and R. The
    /// second and third trays each have two layouts, told apart by where the marble starts.
    /// </summary>
    static readonly Dictionary<(int Tray, int Start), string> MazeWays = new()
    {
        [(0, 3)] = "LLLRRDLULDRRRRU",
        [(1, 0)] = "DDRURDRR",
        [(1, 5)] = "UDRDLURRDRR",
        [(2, 5)] = "URRRLLLDDRRRR",
        [(2, 10)] = "UURRRLLLDDRRRR",
    };

    /// <summary>Rolls the marble through each tray in turn, swiping once a cell and waiting for it to come to rest.</summary>
    public static void RollMarble(Player player, C4CampsiteBallGameLock maze)
    {
        var marker = player.Find("MarbleMazeLock/Marker");
        // Whoever played here before may have left the marble and the gates anywhere on the tray they reached.
        player.ResetPuzzle();
        player.WaitUntil(() => !marker.IsTweening() && !maze.IsMoving, what: "the tray to be laid out again");
        for (int tray = maze.m_ballLevel; tray < 3 && !maze.IsSolved; tray++)
        {
            var board = player.Find($"MarbleMazeLock/Tray{tray}");
            var at = marker.LocalPosition;
            int start = (int)MathF.Round((at.X + 160) / 80) + 5 * (int)MathF.Round((100 - at.Y) / 80);
            player.Look($"tray{tray}");
            foreach (char way in MazeWays[(tray, start)])
            {
                var swipe = way switch
                {
                    'U' => new Vector2(0, 40),
                    'D' => new Vector2(0, -40),
                    'L' => new Vector2(-40, 0),
                    _ => new Vector2(40, 0),
                };
                player.DragBy(board, swipe);
                player.WaitUntil(() => !marker.IsTweening(), what: "the marble to stop");
            }
            player.WaitUntil(() => maze.IsSolved || !board.IsActive, what: $"tray {tray} to be done");
        }
    }

    static float Normal(float angle) => (angle % 360 + 360) % 360;
}
