using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>St Wenna's: its door, the altar's signs and the levers, each solved from the clue where it hangs.</summary>
public static class Chapter7ChurchLocks
{
    const int DoorStops = 8;
    const float StopDegrees = 360f / DoorStops;
    const int LeverNotches = 3;

    /// <summary>
    /// The setting is on the brass plate behind the Stag's counter: the door is left for the pub, each small needle's
    /// stop read clockwise from the top, and each of the door's dials tapped on from where it points to the same stop.
    /// </summary>
    public static void SetTheDoorDials(Player player, C7CDoorRotateLock door)
    {
        player.CloseCloseUp();
        Chapter7Map.In(Chapter7Map.Pub).Visit(player);
        player.OpenCloseUp($"{Chapter7Map.Pub}/HatchOpen");
        int[] stops =
        [
            .. Enumerable
                .Range(0, door.m_Triggers.Length)
                .Select(dial => Stop(player, $"DialPlate/Plate/Needle{dial}")),
        ];
        player.CloseCloseUp();
        Chapter7Map.In(Chapter7Map.Churchyard).Visit(player);
        player.OpenCloseUp($"{Chapter7Map.Churchyard}/ChurchDoor");
        foreach (var (dial, stop) in stops.Index())
            for (
                int taps = (stop - Stop(player, $"ChurchDoorLock/Needle{dial}") + DoorStops) % DoorStops;
                taps > 0;
                taps--
            )
            {
                player.Tap($"ChurchDoorLock/Dial{dial}");
                player.WaitForInput();
                player.Wait(0.3f);
            }
    }

    /// <summary>The stop a needle points at, counted clockwise from the top.</summary>
    static int Stop(Player player, string needle) =>
        ((int)MathF.Round(-player.Find(needle).Angle / StopDegrees) % DoorStops + DoorStops) % DoorStops;

    /// <summary>The hymn board's signs read from the top down, and the altar step's same signs pressed in that order.</summary>
    public static void PressAsTheHymnsSay(Player player, C7CStonTerracesLock steps)
    {
        player.CloseCloseUp();
        int[] order =
        [
            .. Enumerable
                .Range(0, steps.m_Triggers.Length)
                .Select(row => SignOf(player, $"{Chapter7Map.Church}/Hymns/Hymn{row}")),
        ];
        player.OpenCloseUp($"{Chapter7Map.Church}/Steps");
        // Stones pressed before stay lit, and the order starts again from none.
        if (steps.m_MyKey != "")
        {
            player.ResetPuzzle();
            player.WaitUntil(() => steps.m_MyKey == "" && player.IsInputFree, what: "the stones go dark");
        }
        var cuts = Enumerable
            .Range(0, order.Length)
            .ToDictionary(stone => SignOf(player, $"ChurchStepsLock/Stones/Cut{stone}"));
        foreach (int sign in order)
        {
            player.Tap($"ChurchStepsLock/Stones/Stone{cuts[sign]}");
            player.Wait(0.2f);
        }
    }

    static int SignOf(Player player, string path) => player.Find(path).Get<Image>().Picture!.Name[^1] - '0';

    /// <summary>
    /// Each lamp over the nave read by its look, dark, half lit or bright, and its lever set to match: up, middle or
    /// down.
    /// </summary>
    public static void SetAsTheLampsHang(Player player, M7PCeilingSwitchLock levers)
    {
        player.CloseCloseUp();
        int[] notches =
        [
            .. Enumerable
                .Range(0, levers.m_Triggers.Length)
                .Select(lamp => SignOf(player, $"{Chapter7Map.Church}/Lamp{lamp}/Hanging{lamp}")),
        ];
        player.OpenCloseUp($"{Chapter7Map.Church}/AltarOpen");
        foreach (var (lever, notch) in notches.Index())
            for (
                int taps = (notch - SignOf(player, $"ChurchLeversLock/Lever{lever}") + LeverNotches) % LeverNotches;
                taps > 0;
                taps--
            )
            {
                player.Tap($"ChurchLeversLock/Lever{lever}");
                player.WaitForInput();
            }
    }

    /// <summary>The pilgrims' path as the chapter's notes give it: down the first column, up the second, along the top, and round to the altar.</summary>
    static readonly int[] PilgrimsWay = [4, 8, 9, 5, 1, 2, 3, 7, 6, 10, 11];

    public static void WalkThePath(Player player, M7MoveLock path)
    {
        foreach (int slab in PilgrimsWay)
        {
            player.Tap($"ChurchPathLock/Board/Slab{slab}");
            player.WaitForInput();
            player.Wait(0.4f);
        }
    }

    /// <summary>The arrows' turns in the order of the ways they mean: up, down, left, right.</summary>
    static readonly Vector2[] Ways = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];

    /// <summary>The strokes read off the pillar from the top down, each the one arrow shown of its four, and made with the handle.</summary>
    public static void WorkTheBolt(Player player, M7KTPasswordLock bolt)
    {
        player.CloseCloseUp();
        int[] strokes =
        [
            .. Enumerable
                .Range(0, M7KTPasswordLock.Strokes)
                .Select(stroke =>
                    Enumerable
                        .Range(0, Ways.Length)
                        .Single(way => player.Sees($"{Chapter7Map.Church}/Scratches/Scratch{4 * stroke + way}"))
                ),
        ];
        player.OpenCloseUp($"{Chapter7Map.Church}/VestryBolt");
        player.WaitForInput();
        player.WaitUntil(() => !bolt.m_IsMove, what: "the bolt takes a stroke");
        // A reset keeps the strokes already made, so a bolt left part way is given the rest of the code first: it opens
        // if those were right, and else flashes and clears for the whole code.
        if (bolt.m_Index > 0)
        {
            Stroke(player, strokes[bolt.m_Index..]);
            player.WaitUntil(() => bolt.IsSolved || !bolt.m_IsMove, what: "the bolt judges the strokes");
            player.WaitForInput();
            if (bolt.IsSolved)
                return;
        }
        Stroke(player, strokes);
    }

    static void Stroke(Player player, IEnumerable<int> ways)
    {
        foreach (int way in ways)
        {
            player.DragBy("ChurchBoltLock/Stick", Ways[way] * 40);
            player.Wait(0.5f);
        }
    }
}
