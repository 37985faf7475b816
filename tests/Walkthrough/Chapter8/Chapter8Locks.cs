using System.Runtime.CompilerServices;
using Ravelmoor.Chapters.Chapter8;

namespace Ravelmoor.Walkthrough;

/// <summary>The puzzles of the driver's memory, solved from what is on show.</summary>
public static class Chapter8Locks
{
    /// <summary>
    /// Puts each cassette under the crayon picture on the lid that matches its cover: the lid's pictures are named as
    /// the covers are, with Tip in front. A picture in the wrong place is swapped with the one that belongs there, so
    /// every swap settles at least one place.
    /// </summary>
    public static void SortTapes(Player player, M8ICassetteLock box)
    {
        player.PutDownChosen(box);
        for (int place = 0; place < 4 && !box.IsSolved; place++)
        {
            string wanted = Shown(player, $"TapeBoxLock/Lid/Tip{place}")["Tip".Length..];
            if (Shown(player, $"TapeBoxLock/Cassette{place}") == wanted)
                continue;
            int from = Enumerable
                .Range(place + 1, 3 - place)
                .First(other => Shown(player, $"TapeBoxLock/Cassette{other}") == wanted);
            player.Tap($"TapeBoxLock/Cassette{place}");
            player.Tap($"TapeBoxLock/Cassette{from}");
        }
    }

    /// <summary>
    /// Taps the hall's window and notes which light comes on each time, red for the left button and green for the
    /// right, until the six flashes are over.
    /// </summary>
    public static void WatchTheLights(Player player)
    {
        player.Tap($"{Chapter8Map.Home}/Window");
        bool[] lit = [false, false];
        List<int> flashes = [];
        player.WaitUntil(
            () =>
            {
                for (int light = 0; light < 2; light++)
                {
                    bool on = LightAlpha(player, light) > 0.8f;
                    if (on && !lit[light])
                        flashes.Add(light);
                    lit[light] = on;
                }
                return flashes.Count == 6 && LightAlpha(player, 0) < 0.05f && LightAlpha(player, 1) < 0.05f;
            },
            what: "the lights at the corner have flashed six times"
        );
        seen.AddOrUpdate(player.Find(Chapter8Map.Home).Get<C8HHomePanel>(), flashes);
    }

    /// <summary>
    /// Presses the drawer's buttons in the order the lights flashed. The code is new at every entry, so lights seen
    /// before the chapter was last entered are watched again.
    /// </summary>
    public static void PressTheLights(Player player, C8TrafficLightLock drawer)
    {
        var hall = player.Find(Chapter8Map.Home).Get<C8HHomePanel>();
        if (!seen.TryGetValue(hall, out var flashes))
        {
            player.CloseCloseUp();
            WatchTheLights(player);
            player.OpenCloseUp($"{Chapter8Map.Home}/Drawer");
            flashes = seen.GetValue(hall, _ => throw new InvalidOperationException("The lights were not seen."));
        }
        foreach (int light in flashes)
            player.Tap(light == 0 ? "HallDrawerLock/Red" : "HallDrawerLock/Green");
    }

    /// <summary>
    /// Holds the upright line as it comes over the brass plate, then fires as the level line crosses it. The plate is
    /// drawn 40 to the right of the door's middle and 60 above it, which in the units of the sight that the lines sweep
    /// over is 210 and 110. Each line is caught a little before the plate, by the distance it moves while the finger
    /// comes down.
    /// </summary>
    public static void ShootTheLock(Player player, C8HHomeDoorLock door)
    {
        var plate = new Vector2(210, 110);
        while (!door.IsSolved)
        {
            player.WaitForInput();
            CatchAt(player, () => player.Find("FrontDoorLock/Sight/Across").AnchoredPosition.X, plate.X);
            CatchAt(player, () => player.Find("FrontDoorLock/Sight/Down").AnchoredPosition.Y, plate.Y);
            player.Wait(1.2f);
        }
    }

    /// <summary>
    /// Stops the rattling clamp between the two chalk marks on its rail, drawn 8 and 56 below the box's middle; a
    /// clamp stopped elsewhere only sends the wrench back, and the clamp runs again.
    /// </summary>
    public static void StopTheClamp(Player player, C8BBoxLock box)
    {
        while (!box.IsSolved)
        {
            player.WaitForInput();
            CatchAt(
                player,
                () => player.Find("StreetBoxLock/Part").AnchoredPosition.Y,
                -32,
                "StreetBoxLock/Press",
                within: 12
            );
            player.WaitUntil(() => box.IsSolved || player.IsInputFree, patience: 10, what: "the wrench has tried");
        }
    }

    static void CatchAt(
        Player player,
        Func<float> where,
        float target,
        string tap = "FrontDoorLock/Aim",
        float within = 15
    )
    {
        float last = where();
        player.WaitUntil(
            () =>
            {
                float now = where();
                float ahead = now + (now - last) * 1.5f;
                last = now;
                return now != ahead && MathF.Abs(ahead - target) < within;
            },
            what: "the line comes over the plate"
        );
        player.Tap(tap);
    }

    /// <summary>
    /// Opens her game with the time on the tablet's clock, tapped on its number pad, then plays its rounds: while the cards lie face up the
    /// girl's is noted, and that card is followed through the shuffle and tapped once the cards are still.
    /// </summary>
    public static void FindTheGirl(Player player, C8PadLock pad)
    {
        const string Tablet = "TabletLock";
        if (!player.Sees($"{Tablet}/App"))
            player.Tap($"{Tablet}/AppIcon");
        // Once the code is in, the game deals as soon as it is open: its cards must be watched from then on.
        player.WaitUntil(() => player.Find($"{Tablet}/App").Scale.X > 0.99f, what: "the game is open");
        if (player.Sees($"{Tablet}/App/Code") && player.Find($"{Tablet}/App/Code").Get<FadeGroup>().Alpha > 0.5f)
        {
            player.WaitForInput();
            foreach (char digit in player.Find($"{Tablet}/Screen/Clock").Get<Label>().Text.Replace(":", ""))
                player.Tap($"{Tablet}/App/Code/Pad/Key{digit}");
            player.Tap($"{Tablet}/App/Code/EnterKey");
        }
        var cards = player.FindAll($"{Tablet}/App/Card*");
        Node? girl = null;
        player.WaitUntil(
            () =>
            {
                var faces = cards.Where(card => Shown(card) != "CardBack").ToList();
                if (faces.Count >= 3)
                    girl = faces.Find(card => Shown(card) == "Face1") ?? girl;
                if (girl != null && faces.Count == 0 && player.IsInputFree)
                {
                    player.Tap(girl);
                    girl = null;
                }
                return pad.IsSolved;
            },
            patience: 180,
            what: "the girl has been found three times"
        );
    }

    /// <summary>
    /// Keeps the bus's door by the shelter's notice. Each passenger is read in the mirror once they stand in its middle
    /// and the answer buttons are lit: on with the mask over nose and mouth and no dog, or with the small dog on its
    /// lead; anyone else is turned away.
    /// </summary>
    public static void KeepTheDoor(Player player, C8BBusLock bus)
    {
        while (AtTheDoor(player, bus) is { } face)
            player.Tap($"BusDoorLock/Directions/{(Rides(face) ? "LetOn" : "Refuse")}");
    }

    /// <summary>Judges the first passenger wrongly, and pays at the game-over panel to have the door open.</summary>
    public static void PaySkipAtTheGameOver(Player player)
    {
        var bus = (C8BBusLock)player.CloseUp!;
        var face = AtTheDoor(player, bus)!;
        player.Tap($"BusDoorLock/Directions/{(Rides(face) ? "Refuse" : "LetOn")}");
        player.WaitUntil(
            () => bus.m_GameOver.IsShown && !UIRoot.Instance.m_LoadingBg.TakesHits,
            8,
            what: "the ambulance has come"
        );
        player.Tap("BusDoorLock/GameOverPanel/Sheet/Choices/Skip");
    }

    static bool Rides(Node face)
    {
        string[] worn = [.. face.Children.Where(part => part.ActiveSelf).Select(Shown)];
        return worn.Contains("Mask1")
            && (!worn.Any(part => part.StartsWith("DogFront")) || worn.Contains("LeadFront2"));
    }

    /// <summary>The face in the middle of the mirror once its passenger may be judged, or none once the door is open.</summary>
    static Node? AtTheDoor(Player player, C8BBusLock bus)
    {
        var faces = player.Find("BusDoorLock/Mirror/Glass/Faces");
        Node? face = null;
        player.WaitUntil(
            () =>
                bus.IsSolved
                || (
                    player.CanReach("BusDoorLock/Directions/LetOn")
                    && bus.m_DirectionImage.Alpha > 0.99f
                    && (
                        face = faces.Children.FirstOrDefault(one =>
                            one.ActiveSelf && one.Get<FadeGroup>().Alpha > 0.99f && one.AnchoredPosition.Length() < 1
                        )
                    ) != null
                ),
            20,
            what: "the next passenger is in the mirror"
        );
        return bus.IsSolved ? null : face;
    }

    /// <summary>
    /// Reads the lamp board, the lamps in brass collars fixed in their colour and the others dark, and lights the rest
    /// by the rules on its card: three amber and three blue to a row and a column, never three alike side by side, and
    /// no row or column the same as the first. A tap turns a dark lamp amber, a second blue.
    /// </summary>
    public static void LightTheLamps(Player player, C8OthelloLock board)
    {
        const string Board = "LampBoardLock/Board";
        string[] colours = ["Socket", "Amber", "Blue"];
        // Lamps lit before would read as fixed ones.
        player.ResetPuzzle();
        player.WaitForInput();
        int[] given =
        [
            .. Enumerable.Range(0, 36).Select(cell => Array.IndexOf(colours, Shown(player, $"{Board}/Cell{cell}"))),
        ];
        int[] lamps = LampRows(given, []) ?? throw player.Stuck("finding how the lamps are lit");
        for (int cell = 0; cell < 36; cell++)
        {
            if (given[cell] != 0)
                continue;
            for (int tap = 0; tap < lamps[cell]; tap++)
                player.Tap($"{Board}/Cell{cell}");
        }
    }

    /// <summary>The board's rows laid one by one from those that keep the rules within a row, or none.</summary>
    static int[]? LampRows(int[] given, int[][] laid)
    {
        if (laid.Length == 6)
            return [.. laid.SelectMany(row => row)];
        foreach (var row in EvenRows.Where(row => Fits(row, given, laid)))
        {
            if (LampRows(given, [.. laid, row]) is { } board)
                return board;
        }
        return null;
    }

    static readonly int[][] EvenRows =
    [
        .. Enumerable
            .Range(0, 64)
            .Select(bits => Enumerable.Range(0, 6).Select(at => (bits >> at & 1) + 1).ToArray())
            .Where(row => row.Count(lamp => lamp == 1) == 3 && !HasThree(row)),
    ];

    static bool Fits(int[] row, int[] given, int[][] laid)
    {
        int at = laid.Length;
        if (Enumerable.Range(0, 6).Any(column => given[at * 6 + column] != 0 && given[at * 6 + column] != row[column]))
            return false;
        if (at > 0 && row.SequenceEqual(laid[0]))
            return false;
        int[][] rows = [.. laid, row];
        for (int column = 0; column < 6; column++)
        {
            int[] down = [.. rows.Select(line => line[column])];
            if (HasThree(down) || down.Count(lamp => lamp == 1) > 3 || down.Count(lamp => lamp == 2) > 3)
                return false;
            if (rows.Length == 6 && column > 0 && down.SequenceEqual(rows.Select(line => line[0])))
                return false;
        }
        return true;
    }

    static bool HasThree(int[] line) =>
        Enumerable
            .Range(0, Math.Max(0, line.Length - 2))
            .Any(at => line[at] == line[at + 1] && line[at] == line[at + 2]);

    static string Shown(Node card) => card.Get<Image>().Picture!.Name;

    static float LightAlpha(Player player, int light) =>
        player.Find($"{Chapter8Map.Home}/Lights/{(light == 0 ? "Red" : "Green")}").Get<Image>().Alpha;

    /// <summary>
    /// The flashes seen in each entry's hall. Runs of the game play side by side, each in its own world, so one run's
    /// flashes must never be taken for another's.
    /// </summary>
    static readonly ConditionalWeakTable<C8HHomePanel, List<int>> seen = [];

    static string Shown(Player player, string path) => player.Find(path).Get<Image>().Picture!.Name;
}
