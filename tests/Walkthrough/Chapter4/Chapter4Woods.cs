using Ravelmoor.Chapters.Chapter4;
using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The woods' side of the memory: the trail post, the foot of the cliff with its peg board and chest, the climb, and
/// the tree house at the top, whose box gives Nils's gears.
/// </summary>
public static class Chapter4Woods
{
    public static IEnumerable<Goal> Goals =>
        [
            TrailPost.Solve<C4WoodSwitchLock>("C4TrailPost", SetTheStrips),
            In(CliffFoot).Catch("C4Transformation6", "ShiftingLichen"),
            RopeBoard.Solve<M4LockDragNoCross>("C4RopeBoard", RunTheCords),
            In(CliffFoot).Tap("C4FoundAxe", "Axe"),
            Chest.Solve<M4WoodBoxLock>("C4WoodChest", ClearTheLid),
            In(CliffFoot).Use("UseRVL_4XY_Crampons", "RVL_4XY_Crampons", "RopeFoot"),
            Climb.Until("C4Cliff", Chapter4Climb.ClimbToTheTop) with
            {
                PayingToSkip = Climb.Until("C4Cliff", Chapter4Climb.FallAndPayToSkip),
            },
            Box.Solve<C4TreeHBoxLock>("C4TreeBox", SlideTheTiles),
            In(TreeHouse).Tap("C4FoundDrawing", "NilsDrawing"),
        ];

    static Spot TrailPost => In(Woods).At("TrailPost", "TrailPostLock");
    static Spot RopeBoard => In(CliffFoot).At("RopeBoard", "RopeBoardLock");
    static Spot Chest => In(CliffFoot).At("Chest", "WoodChestLock");

    // Coming under the cliff opens the climb by itself.
    static Spot Climb => In(CliffFace).At("Rope", "CliffClimbLock");
    static Spot Box => In(TreeHouse).At("NilsBox", "TreeBoxLock");

    const int Places = 5;

    /// <summary>
    /// Turns the post's strips until every lamp is lit. A turn carries each blaze one place to the right and the last
    /// one round to the first, so after a few turns a place shows what stood that many places to its left. Every
    /// choice of turns is tried, and the one with fewest that gives each place as many blazes as its notches is taken.
    /// </summary>
    public static void SetTheStrips(Player player, C4WoodSwitchLock post)
    {
        var strips = player.FindAll("TrailPostLock/Strips/Strip*");
        bool[][] seen = [.. strips.Select(ShownPlaces)];
        int[] wanted =
        [
            .. player
                .FindAll("TrailPostLock/Notches/Notch*")
                .Select(notch => notch.Get<Image>().Picture!.Name[^1] - '0'),
        ];
        int[] best = [];
        for (int choice = 0; choice < (int)Math.Pow(Places, strips.Count); choice++)
        {
            int[] turns =
            [
                .. Enumerable.Range(0, strips.Count).Select(strip => choice / (int)Math.Pow(Places, strip) % Places),
            ];
            bool fits = Enumerable
                .Range(0, Places)
                .All(place =>
                    Enumerable
                        .Range(0, strips.Count)
                        .Count(strip => seen[strip][(place - turns[strip] + Places) % Places]) == wanted[place]
                );
            if (fits && (best.Length == 0 || turns.Sum() < best.Sum()))
                best = turns;
        }
        if (best.Length == 0)
            throw player.Stuck("no turns of the strips light every lamp");
        foreach (var (strip, turns) in best.Index())
            for (int turn = 0; turn < turns && !post.IsSolved; turn++)
            {
                player.Tap($"TrailPostLock/Spindle{strip}");
                player.WaitUntil(
                    () => post.IsSolved || !strips[strip].Children.Any(blaze => blaze.IsTweening()),
                    what: "the strip to stop"
                );
            }
    }

    /// <summary>Which of the five places that the groove shows hold a blaze, from the left.</summary>
    static bool[] ShownPlaces(Node strip)
    {
        var blazes = strip.Children.Where(blaze => blaze.Get<Image>().Alpha > 0.5f).ToList();
        return
        [
            .. Enumerable
                .Range(1, Places)
                .Select(place => blazes.Any(blaze => MathF.Abs(blaze.LocalPosition.X - (place * 66 - 198.4f)) < 10)),
        ];
    }

    /// <summary>
    /// The cords as the chapter's notes lay them, each from its first peg, the holes numbered from the top left along
    /// the rows: U, D, L and R, a hole at a time.
    /// </summary>
    static readonly (int Peg, string Way)[] Cords =
    [
        (0, "RRRDDD"),
        (4, "RDDDDD"),
        (6, "RRDDDR"),
        (10, "DDDD"),
        (13, "LDDD"),
        (19, "DDRR"),
    ];

    /// <summary>Draws each cord along its holes with one press, from peg to peg.</summary>
    public static void RunTheCords(Player player, M4LockDragNoCross board)
    {
        foreach (var (peg, way) in Cords)
        {
            int hole = peg;
            List<Vector2> path = [player.Reach(Hole(player, hole))];
            foreach (char step in way)
            {
                hole += step switch
                {
                    'U' => -6,
                    'D' => 6,
                    'L' => -1,
                    _ => 1,
                };
                path.Add(Screen.FromWorld(Hole(player, hole).WorldBounds.Center));
            }
            player.DragAlong(path);
        }
    }

    static Node Hole(Player player, int hole) => player.Find($"RopeBoardLock/Holes/Hole{hole}");

    const int Columns = 5;

    /// <summary>
    /// Turns the chest's tiles all to birch. A frame of two rows and two columns or more turns every tile in it, so
    /// the fewest frames that turn the pine tiles as seen, and no others, are searched; each is dragged from one
    /// corner tile to the other.
    /// </summary>
    public static void ClearTheLid(Player player, M4WoodBoxLock chest)
    {
        var tiles = player.FindAll("WoodChestLock/Tiles/Tile*");
        int rows = tiles.Count / Columns;
        int pine = tiles
            .Index()
            .Sum(tile => tile.Item.Get<Image>().Picture!.Name.EndsWith("Pine") ? 1 << tile.Index : 0);
        var frames = (
            from top in Enumerable.Range(0, rows)
            from bottom in Enumerable.Range(top + 1, rows - top - 1)
            from left in Enumerable.Range(0, Columns)
            from right in Enumerable.Range(left + 1, Columns - left - 1)
            select (From: top * Columns + left, To: bottom * Columns + right)
        ).ToList();
        var ways =
            BoardSearch.Solve(
                pine,
                board => frames.Select(frame => (frame, board ^ Covered(frame.From, frame.To))),
                board => board == 0,
                board => board.ToString()
            ) ?? throw player.Stuck("no frames turn the lid to birch");
        foreach (var (from, to) in ways)
        {
            player.DragAlong([player.Reach(tiles[from]), Screen.FromWorld(tiles[to].WorldBounds.Center)]);
            player.WaitUntil(() => chest.IsSolved || !tiles.Any(tile => tile.IsTweening()), what: "the tiles to turn");
        }
    }

    static int Covered(int from, int to)
    {
        int covered = 0;
        for (int row = from / Columns; row <= to / Columns; row++)
        for (int column = from % Columns; column <= to % Columns; column++)
            covered |= 1 << (row * Columns + column);
        return covered;
    }

    const int Middle = 2;
    const int BottomMiddle = 7;
    const float CellWidth = 102;

    /// <summary>
    /// Lays the tree-house box's tiles as its lid's painting shows. A tile slides along its groove into an empty cell
    /// beside it, but not into the middle cell under the arm's plate; a tap turns the arm half round, and the tile in
    /// its ring goes with it to the other middle cell. The fewest moves are searched over the box as seen.
    /// </summary>
    public static void SlideTheTiles(Player player, C4TreeHBoxLock box)
    {
        var arm = player.Find("TreeBoxLock/Arm");
        var goal = Enumerable.Repeat('.', 10).ToArray();
        foreach (var painted in player.FindAll("TreeBoxLock/Painting/*"))
        {
            int column = (int)MathF.Round((painted.LocalPosition.X + 104) / 52);
            goal[(painted.LocalPosition.Y > 0 ? 0 : 5) + column] = Kind(painted);
        }
        // The ring stands at the top middle cell when the arm is as drawn, and at the bottom one when it is turned.
        bool ringAtTop = Normal(arm.Angle) is < 90 or > 270;
        var ways =
            BoardSearch.Solve(
                (Cells: SeenBox(player), RingAtTop: ringAtTop),
                board => BoxMoves(board.Cells, board.RingAtTop),
                board => board.Cells == new string(goal),
                board => board.Cells + board.RingAtTop
            ) ?? throw player.Stuck("no way to lay the tiles as painted");
        foreach (var (cell, way) in ways)
        {
            if (way == 0)
                player.Tap("TreeBoxLock/Arm");
            else
                player.DragBy(
                    player.FindAll("TreeBoxLock/Board/Tile*").Single(tile => CellOf(tile) == cell),
                    new Vector2(way * 40, 0)
                );
            player.WaitUntil(() => box.IsSolved || IsStill(player, arm), what: "the box to be still");
        }
    }

    static bool IsStill(Player player, Node arm) =>
        !arm.IsTweening()
        && !player.FindAll("TreeBoxLock/Board/Tile*").Any(tile => tile.IsTweening())
        && player.IsInputFree;

    /// <summary>The red gem, the teal moon, the blue gem and the gold moon, as their pictures show them.</summary>
    static char Kind(Node tile) =>
        tile.Get<Image>().Picture!.Name.Split('.')[^1] switch
        {
            "Gem" => 'r',
            "Moon" => 't',
            "HandstandGem" => 'b',
            "HandstandMoon" => 'g',
            var other => throw new PlayException($"a tile of no kind: {other}"),
        };

    static int CellOf(Node tile) =>
        (tile.LocalPosition.Y > 0 ? 0 : 5) + (int)MathF.Round((tile.LocalPosition.X + 2 * CellWidth) / CellWidth);

    /// <summary>The ten cells, the top groove first, each the kind of its tile or . for none.</summary>
    static string SeenBox(Player player)
    {
        var cells = Enumerable.Repeat('.', 10).ToArray();
        foreach (var tile in player.FindAll("TreeBoxLock/Board/Tile*"))
            cells[CellOf(tile)] = Kind(tile);
        return new string(cells);
    }

    /// <summary>A move is a cell and a way, -1 or 1, to slide its tile; or cell -1 and way 0 to turn the arm.</summary>
    static IEnumerable<((int, int), (string, bool))> BoxMoves(string cells, bool ringAtTop)
    {
        int plate = ringAtTop ? BottomMiddle : Middle;
        for (int cell = 0; cell < 10; cell++)
        {
            if (cells[cell] == '.')
                continue;
            foreach (int way in (int[])[-1, 1])
            {
                int to = cell + way;
                if (to < 0 || to / 5 != cell / 5 || to == plate || cells[to] != '.')
                    continue;
                var slid = cells.ToCharArray();
                (slid[to], slid[cell]) = (slid[cell], '.');
                yield return ((cell, way), (new string(slid), ringAtTop));
            }
        }
        var turned = cells.ToCharArray();
        int ring = ringAtTop ? Middle : BottomMiddle;
        (turned[plate], turned[ring]) = (turned[ring], '.');
        yield return ((-1, 0), (new string(turned), !ringAtTop));
    }

    static float Normal(float angle) => (angle % 360 + 360) % 360;
}
