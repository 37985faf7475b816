using Ravelmoor.Chapters.Chapter4;
using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>The woods' side of the memory: the trail post, and the foot of the cliff with its peg board and chest.</summary>
public static class Chapter4Woods
{
    public static IEnumerable<Goal> Goals =>
        [
            TrailPost.Solve<C4WoodSwitchLock>("C4TrailPost", SetTheStrips),
            RopeBoard.Solve<M4LockDragNoCross>("C4RopeBoard", RunTheCords),
            Chest.Solve<M4WoodBoxLock>("C4WoodChest", ClearTheLid),
        ];

    static Spot TrailPost => In(Woods).At("TrailPost", "TrailPostLock");
    static Spot RopeBoard => In(CliffFoot).At("RopeBoard", "RopeBoardLock");
    static Spot Chest => In(CliffFoot).At("Chest", "WoodChestLock");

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
        int pine = tiles.Index().Sum(tile => tile.Item.Get<Image>().Picture!.Name == "Pine" ? 1 << tile.Index : 0);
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
}
