using Ravelmoor.Chapters.Chapter3;
using static Ravelmoor.Walkthrough.Chapter3Map;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// Solves chapter 3's puzzles from what their boards show, with the walkthrough's own reading of the rules, so that a
/// wrong rule in a puzzle is caught.
/// </summary>
public static class Chapter3Locks
{
    /// <summary>The needle swings over a dial; stopped on the marked wedge, the heat comes to ten. Three batches.</summary>
    public static void Solve(Player player, M3SBBQLock stall)
    {
        const string Stall = "BarbecueLock";
        while (!stall.IsSolved)
        {
            player.Settle();
            if (stall.IsSolved)
                break;
            if (player.Sees($"{Stall}/Dial"))
            {
                var needle = player.Find($"{Stall}/Dial/Pointer");
                var mark = player.Find($"{Stall}/Dial/Target");
                player.WaitUntil(
                    () => Math.Abs(Apart(needle.Angle, mark.Angle)) < 2,
                    what: "the needle is on the mark"
                );
                player.Tap($"{Stall}/Dial/Stop");
                player.WaitUntil(() => !player.Sees($"{Stall}/Dial"));
            }
            else if (player.Sees($"{Stall}/Bellows"))
                player.Tap($"{Stall}/Bellows");
            else
            {
                player.Tap($"{Stall}/Raw0");
                player.Find($"{Stall}/Bellows");
            }
        }
    }

    /// <summary>
    /// The bin's lid: a piece slides along a groove into an empty hollow. Read where each piece lies, then slide the
    /// triangles to the hollows marked with a triangle and the rings to those marked with a ring.
    /// </summary>
    public static void Solve(Player player, M3SWasteBoxLock lid)
    {
        int[] triangleHollows = [1, 5];
        int[] ringHollows = [2, 6];
        var hollows = lid.m_Triggers.Select(slot => slot.Node).ToArray();
        int[] board = [.. hollows.Select(hollow => Array.FindIndex(lid.m_moveTrigger, piece => IsOn(piece, hollow)))];
        bool IsWon(int[] layout) =>
            triangleHollows.All(hollow => layout[hollow] is 2 or 3)
            && ringHollows.All(hollow => layout[hollow] is 0 or 1);
        foreach (var (from, to) in Search.Shortest(board, layout => Slides(lid.m_moveIndex, layout), IsWon))
        {
            int piece = board[from];
            player.Tap(hollows[from]);
            // With one way open the piece slides at once; with more, the player points to the hollow.
            if (lid.m_moveIndex[from].Count(digit => board[digit - '0'] < 0) > 1)
                player.Tap(hollows[to]);
            player.WaitUntil(() => IsOn(lid.m_moveTrigger[piece], hollows[to]), what: "the piece has slid");
            (board[to], board[from]) = (piece, -1);
        }
    }

    static bool IsOn(Node piece, Node hollow) => Vector2.Distance(piece.AnchoredPosition, hollow.AnchoredPosition) < 1;

    static IEnumerable<((int, int), int[])> Slides(string[] grooves, int[] layout) =>
        from start in Enumerable.Range(0, layout.Length)
        where layout[start] >= 0
        from end in grooves[start].Select(digit => digit - '0')
        where layout[end] < 0
        select ((start, end), Slid(layout, start, end));

    static int[] Slid(int[] layout, int start, int end) =>
        [
            .. layout.Select(
                (piece, hollow) =>
                    hollow == end ? layout[start]
                    : hollow == start ? -1
                    : piece
            ),
        ];

    /// <summary>
    /// Three rings on tubes: dragging the first moves the second the other way, the second moves the third the other way,
    /// and the third moves the first with it and the second against it. Each round drags them by what brings all three
    /// to the middle, and looks again, since a drag starts a little late.
    /// </summary>
    public static void Solve(Player player, M3PharmacyPosLock tubes)
    {
        var rings = tubes.m_PosItems.Select(ring => ring.Node).ToArray();
        for (int round = 0; round < 4 && !tubes.IsSolved; round++)
        {
            float[] y = [.. rings.Select(ring => ring.AnchoredPosition.Y)];
            float third = -(y[0] + y[1] + y[2]);
            float[] drags = [-y[0] - third, y[2] + third, third];
            foreach (int ring in (int[])[2, 0, 1])
            {
                if (!tubes.IsSolved && Math.Abs(drags[ring]) > 1)
                    player.DragBy(rings[ring], new Vector2(0, drags[ring]));
            }
        }
    }

    /// <summary>The capsule's nuts, turned from the start by the taps written down in the chapter's README.</summary>
    public static void Solve(Player player, M3PharmacyCapsuleLock capsule)
    {
        player.ResetPuzzle();
        foreach (var (nut, taps) in ((int, int)[])[(0, 1), (1, 2), (3, 3)])
        {
            for (int tap = 0; tap < taps && !capsule.IsSolved; tap++)
                player.Tap(capsule.m_Triggers[nut]);
        }
    }

    /// <summary>Sets the stall's needle swinging, and pays to skip.</summary>
    public static void PaySkipAtTheDial(Player player)
    {
        const string Stall = "BarbecueLock";
        player.Settle();
        if (!player.Sees($"{Stall}/Dial"))
        {
            if (!player.Sees($"{Stall}/Bellows"))
                player.Tap($"{Stall}/Raw0");
            player.Tap(player.Find($"{Stall}/Bellows"));
        }
        player.PaySkip();
        player.Settle();
    }

    /// <summary>
    /// Ida's way through the town as the chapter's README writes it down: up three from the station, left three, up
    /// one, left four, down two, left two, up two, left two and down two. The trail behind the car tells how far it is.
    /// </summary>
    public static void Drive(Player player)
    {
        (string Way, int Cells)[] legs =
        [
            ("Up", 3),
            ("Left", 3),
            ("Up", 1),
            ("Left", 4),
            ("Down", 2),
            ("Left", 2),
            ("Up", 2),
            ("Left", 2),
            ("Down", 2),
        ];
        string[] ways = [.. legs.SelectMany(leg => Enumerable.Repeat(leg.Way, leg.Cells))];
        player.Settle();
        int driven = player.FindAll($"{PoliceMap}/Cell*/shadow").Count(mark => mark.Get<Image>()!.Alpha > 0);
        foreach (string way in ways.Skip(driven))
        {
            player.Tap(player.Find($"{PoliceMap}/Arrows/{way}"));
            player.WaitUntil(
                () => DataMgr.IsDo("M3P1Over") || player.Sees($"{PoliceMap}/Arrows"),
                what: "the car stops"
            );
        }
        AwaitTheCoast(player);
    }

    public static void PaySkipToTheCoast(Player player)
    {
        player.Settle();
        player.PaySkip();
        AwaitTheCoast(player);
    }

    static void AwaitTheCoast(Player player) => player.WaitUntil(() => player.Place == Coast, what: "the coast opens");

    /// <summary>The smaller turn between two angles, in degrees.</summary>
    static float Apart(float a, float b) => ((a - b) % 360 + 540) % 360 - 180;
}
