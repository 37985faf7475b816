using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>The fair's walk and the wheel's foot, solved from what is on show.</summary>
public static class Chapter7MidwayLocks
{
    /// <summary>Each shell filled with the paints of the two tiles under it, as their colours show them.</summary>
    public static void PourThePaints(Player player, C7PFountainLock fountain)
    {
        for (int shell = 0; shell < fountain.m_Triggers.Length; shell++)
            foreach (string tile in (string[])["First", "Second"])
            {
                var swatch = player.Find($"FountainLock/Swatch{shell}/{tile}").Get<Image>();
                player.Select(PaintOf(swatch.Color));
                player.Tap(fountain.m_Triggers[shell]);
                player.WaitForInput();
            }
    }

    /// <summary>The bottle whose paint a tile is coloured with: blue is the bluest, yellow the one with as much green as red.</summary>
    static string PaintOf(Color tile) =>
        tile.B > tile.R ? "RVL_7GF_BluePaint"
        : tile.G > tile.R / 2 ? "RVL_7GF_YellowPaint"
        : "RVL_7GF_RedPaint";

    /// <summary>
    /// The tally board hangs upside down, so its numbers are read from its far end, each chalked digit turned over (a
    /// 6 is then a 9); the drums take their sum, each turned on from 0.
    /// </summary>
    public static void ReadTheTally(Player player, C7TDoorPasswordLock door)
    {
        int sum = TurnedOver(player, "Top") + TurnedOver(player, "Bottom");
        player.RollTo(door, [.. sum.ToString("D4").Select(digit => digit - '0')]);
    }

    static int TurnedOver(Player player, string row) =>
        Enumerable
            .Range(0, C7TDoorPasswordLock.Digits)
            .Reverse()
            .Select(place => player.Find($"HutDoorLock/Tally/{row}{place}").Get<Image>().Picture!.Name[^1] - '0')
            .Aggregate(
                0,
                (number, digit) =>
                    number * 10
                    + digit switch
                    {
                        6 => 9,
                        9 => 6,
                        _ => digit,
                    }
            );

    /// <summary>What each stone adds to the four sliders' heights, as the README gives them; heights go round past four.</summary>
    static readonly int[][] StoneMoves =
    [
        [1, 1, -1, 0],
        [-2, 1, 0, -1],
        [1, -2, 1, 0],
        [-1, -2, 0, 1],
    ];

    const int Heights = 4;

    /// <summary>The knobs' lowest height and the step between heights, as the stele is carved.</summary>
    const float Bottom = -70;
    const float Step = 60;

    /// <summary>
    /// The rubbing's heights read from its marks, the sliders' from where their knobs stand, and then as many presses
    /// of each stone as close the difference; the presses add up in any order.
    /// </summary>
    public static void PressToTheRubbing(Player player, C7MRSteleLock stele)
    {
        player.CloseCloseUp();
        player.TapItem("RVL_7ZT__Screed");
        player.WaitUntil(() => player.CloseUp is RVL_7ZT__Screed, what: "the rubbing is open");
        int[] wanted =
        [
            .. Enumerable
                .Range(0, Heights)
                .Select(mark => player.Find($"RVL_7ZT__Screed*/Mark{mark}").Get<Image>().Picture!.Name[^1] - '0'),
        ];
        player.CloseCloseUp();
        player.OpenCloseUp($"{Chapter7MidwayMap.WheelFoot}/Stele");
        int[] seen =
        [
            .. Enumerable
                .Range(0, Heights)
                .Select(knob =>
                    (int)MathF.Round((player.Find($"SteleLock/Knob{knob}").AnchoredPosition.Y - Bottom) / Step)
                ),
        ];
        int[] presses = Presses(seen, wanted);
        for (int stone = 0; stone < presses.Length; stone++)
        for (int taps = 0; taps < presses[stone]; taps++)
        {
            player.Tap(stele.m_Triggers[stone]);
            player.WaitForInput();
        }
    }

    /// <summary>The fewest presses of each stone, up to three (four come round again), that take the heights from one to the other.</summary>
    static int[] Presses(int[] from, int[] to)
    {
        var all =
            from a in Enumerable.Range(0, Heights)
            from b in Enumerable.Range(0, Heights)
            from c in Enumerable.Range(0, Heights)
            from d in Enumerable.Range(0, Heights)
            select new[] { a, b, c, d };
        return all.Where(counts => Reaches(from, counts, to)).MinBy(counts => counts.Sum())!;
    }

    static bool Reaches(int[] from, int[] counts, int[] to) =>
        Enumerable
            .Range(0, Heights)
            .All(slider =>
                ((from[slider] + counts.Select((n, stone) => n * StoneMoves[stone][slider]).Sum()) % Heights + Heights)
                    % Heights
                == to[slider]
            );

    /// <summary>
    /// The car tilted a quarter at a time until it hangs as on the print, then the release pressed as it comes to the
    /// middle, early by as far as it runs while the shutter shuts. A car caught stopped the wrong way, or blurred, is
    /// set going again by the next press, with a new print to match.
    /// </summary>
    public static void TakeThePicture(Player player, M7TakePicturesLock camera)
    {
        const float ShutterSeconds = 0.2f;
        var car = player.Find("PhotoLock/Finder/Subject");
        var print = player.Find("PhotoLock/Print/Target");
        for (int tries = 0; tries < 20 && !camera.IsSolved; tries++)
        {
            // A car that stands, caught before, turns no more until it is set going.
            if (camera.m_IsPause)
            {
                player.Tap("PhotoLock/Release");
                player.WaitForInput();
            }
            while (!SameWay(car.Angle, print.Angle))
            {
                player.Tap("PhotoLock/Tilt");
                player.WaitUntil(() => !car.IsTweening());
            }
            const float OneStep = 1f / Clock.StepsPerSecond;
            float before = car.AnchoredPosition.X;
            player.Wait(OneStep);
            float speed = (car.AnchoredPosition.X - before) / OneStep;
            // Two steps for the tap, one for the shutter to start, and its fifth of a second.
            float lead = speed * (ShutterSeconds + 3 * OneStep);
            player.WaitUntil(
                () => car.AnchoredPosition.X is var x && x > -lead - 15 && x < -lead,
                what: "the car comes"
            );
            player.Tap("PhotoLock/Release");
            player.WaitUntil(() => camera.IsSolved || player.IsInputFree, what: "the shutter opens again");
        }
    }

    static bool SameWay(float a, float b) => MathF.Abs(((a - b) % 360 + 540) % 360 - 180) < 1;
}
