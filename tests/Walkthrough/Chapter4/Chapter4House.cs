using Ravelmoor.Chapters.Chapter4;
using static Ravelmoor.Walkthrough.Chapter4Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The house beyond the hall's second door: the passage with its cupboard and star box, and once Nils's gears are found
/// on the woods' side, the room behind the passage's end door, where Anders waits.
/// </summary>
public static class Chapter4House
{
    public static IEnumerable<Goal> Passage =>
        [
            In(HousePassage).Catch("C4Transformation7", "ShiftingWool"),
            Cupboard.Solve<C4HouseRotateLock>("C4HouseRings", TurnDiscs),
            StarBox.Solve<C4WallStarLock>("C4StarWall", DropStar),
            StarBox.Tap("C4FoundLogbook", "StarWallLock/Logbook"),
        ];

    public static IEnumerable<Goal> SecretRoom =>
        [
            EndDoor.Use("UseRVL_4SW_Gears", "RVL_4SW_Gears", "SecretDoorLock/GearTray"),
            EndDoor.Solve<C4SHSecretDoorLock>("C4SecretDoor", SetGears),
            In(Chapter4Map.SecretRoom).See("OpenC4SecretRoom"),
            Box.Tap("C4FoundNotebook", "SecretBoxView/Notebook"),
        ];

    static Spot EndDoor => In(HousePassage).At("EndDoor", "SecretDoorLock");
    static Spot Box => In(Chapter4Map.SecretRoom).At("TableBox", "SecretBoxView");
    static Spot Cupboard => In(HousePassage).At("Cupboard", "RingsLock");
    static Spot StarBox => In(HousePassage).At("StarBox", "StarWallLock");

    /// <summary>The inlay beside the discs, read row by row: stars, then snowflakes, then pines.</summary>
    const string Inlay = "SSSFFFPPP";

    /// <summary>Each ring's cells clockwise from its top left, as the knob between them turns them.</summary>
    static readonly int[][] Rings =
    [
        [0, 1, 4, 3],
        [1, 2, 5, 4],
        [3, 4, 7, 6],
        [4, 5, 8, 7],
    ];

    /// <summary>Reads the carving on every place of the board, then turns the knobs along the fewest turns to the inlay.</summary>
    public static void TurnDiscs(Player player, C4HouseRotateLock rings)
    {
        var turns = BoardSearch.Solve(SeenDiscs(player), TurnsOf, board => board == Inlay, board => board);
        if (turns == null)
            throw player.Stuck($"finding turns from {SeenDiscs(player)} to the inlay");
        // The shuffle may lay the inlay out already; the board is judged only after a turn, so a knob goes full round.
        if (turns is [])
            turns = [0, 0, 0, 0];
        foreach (int ring in turns)
        {
            player.Tap($"RingsLock/Knobs/Knob{ring}");
            player.WaitUntil(() => rings.IsSolved || !rings.isMove, what: "the discs to settle");
        }
    }

    static IEnumerable<(int, string)> TurnsOf(string board) =>
        Rings.Index().Select(ring => (ring.Index, Turned(board, ring.Item)));

    static string Turned(string board, int[] ring)
    {
        char[] after = board.ToCharArray();
        for (int place = 0; place < ring.Length; place++)
            after[ring[(place + 1) % ring.Length]] = board[ring[place]];
        return new string(after);
    }

    /// <summary>The carving on each place, in reading order, from where the discs now lie: 96 apart about the board's middle.</summary>
    static string SeenDiscs(Player player)
    {
        char[] board = new char[9];
        foreach (var disc in player.FindAll("RingsLock/Board/Disc*"))
        {
            var at = disc.AnchoredPosition;
            int column = (int)MathF.Round((at.X + 144) / 96);
            int row = (int)MathF.Round((96 - at.Y) / 96);
            board[row * 3 + column] = disc.Get<Image>().Picture!.Name switch
            {
                var name when name.EndsWith("Star") => 'S',
                var name when name.EndsWith("Flake") => 'F',
                _ => 'P',
            };
        }
        return new string(board);
    }

    /// <summary>
    /// The star's way out of its corner, worked out from the tray: to the right along the top, down onto the shelf,
    /// left off its end to the far side, down to the floor, and along it into the hollow.
    /// </summary>
    static readonly string[] Turns = ["Clockwise", "Anticlockwise", "Anticlockwise", "Clockwise", "Clockwise"];

    /// <summary>From a reset, since the way out holds only from the star's corner.</summary>
    public static void DropStar(Player player, C4WallStarLock box)
    {
        player.ResetPuzzle();
        player.WaitForInput();
        var star = player.Find("StarWallLock/Tray/Star");
        foreach (string way in Turns)
        {
            if (box.IsSolved)
                return;
            player.Tap($"StarWallLock/{way}");
            // The tray turns for a second, and then the star falls until it lies still.
            player.Wait(1.2f);
            Vector2 seen;
            do
            {
                seen = star.WorldPosition;
                player.Wait(0.3f);
            } while (!box.IsSolved && seen != star.WorldPosition);
        }
    }

    /// <summary>
    /// Darkens the panes from the left. A slot turns its own pane and the next, so the leftmost lit pane can only be
    /// put out by its own slot: a gear goes there, and the next lit pane is looked for.
    /// </summary>
    public static void SetGears(Player player, C4SHSecretDoorLock door)
    {
        for (int moves = 0; !door.IsSolved; moves++)
        {
            int pane = Enumerable.Range(0, 15).FirstOrDefault(IsLit(player), -1);
            if (pane < 0 || moves == 15)
                throw player.Stuck($"darkening the panes, pane {pane} still lit after {moves} gears");
            int gear = Enumerable.Range(0, 6).First(IsLoose(player));
            player.Tap($"SecretDoorLock/Gears/Gear{gear}");
            player.Tap($"SecretDoorLock/Slots/Slot{pane}");
            // The gear flies to its slot, and the panes turn over.
            player.WaitUntil(() => door.IsSolved || !IsLit(player)(pane), what: $"pane {pane} to turn dark");
            player.Wait(0.8f);
        }
    }

    static Func<int, bool> IsLit(Player player) =>
        pane => player.Find($"SecretDoorLock/Panes/Pane{pane}/bg").Get<Image>().Alpha > 0.5f;

    static Func<int, bool> IsLoose(Player player) =>
        gear => player.Find($"SecretDoorLock/Gears/Gear{gear}/gear").Get<Image>().Alpha > 0.5f;
}
