using Ravelmoor.Chapters.Chapter7;
using static Ravelmoor.Walkthrough.Chapter7SideshowMap;

namespace Ravelmoor.Walkthrough;

/// <summary>The sideshows' puzzles, solved from what is on show.</summary>
public static class Chapter7SideshowLocks
{
    const string Beam = "CharmBeamLock";
    const string Box = "MaskBoxLock";
    const string Strongbox = "StrongboxLock";
    const string Target = "GalleryTargetLock";

    /// <summary>
    /// Each hook in turn: a charm of the kind the painted board shows there swapped in from further along, and then
    /// turned over, and let go, if it hangs the other way up.
    /// </summary>
    public static void HangTheCharms(Player player, M7PHangDecorationsLock beam)
    {
        // A charm still held from before would be swapped by the first tap.
        player.ResetPuzzle();
        player.WaitForInput();
        int hooks = beam.m_Triggers.Length;
        int[] want = [.. Enumerable.Range(0, hooks).Select(hook => Hanging(player.Find($"{Beam}/Painted{hook}")))];
        int[] Shown() => [.. Enumerable.Range(0, hooks).Select(hook => Hanging(player.Find($"{Beam}/Hang{hook}")))];
        for (int hook = 0; hook < hooks && !beam.IsSolved; hook++)
        {
            int kind = want[hook] / 2;
            if (Shown()[hook] / 2 != kind)
            {
                int other = Enumerable.Range(hook + 1, hooks - hook - 1).First(later => Shown()[later] / 2 == kind);
                player.Tap($"{Beam}/Hang{hook}");
                player.Tap($"{Beam}/Hang{other}");
            }
            if (Shown()[hook] != want[hook])
            {
                player.Tap($"{Beam}/Hang{hook}");
                player.Tap($"{Beam}/Hang{hook}");
                // The turn takes three tenths of a second; the charm is still held after it.
                player.Wait(0.4f);
                if (!beam.IsSolved)
                    player.Tap($"{Beam}/LetGo");
            }
        }
    }

    /// <summary>How a charm hangs, as seen: 0 a horseshoe, 2 a bell, and one more when it hangs upside down.</summary>
    static int Hanging(Node charm)
    {
        float angle = ((charm.Angle % 360) + 360) % 360;
        bool upsideDown = angle > 90 && angle < 270;
        return (charm.Get<Image>().Picture!.Name.EndsWith("Bell", StringComparison.Ordinal) ? 2 : 0)
            + (upsideDown ? 1 : 0);
    }

    /// <summary>The masks swapped into the order painted on the lid, from the left.</summary>
    public static void OrderTheMasks(Player player, M7GFBoxLock box)
    {
        int places = box.m_Triggers.Length;
        string[] want = [.. Enumerable.Range(0, places).Select(place => Face(player, $"{Box}/Lid{place}", "Tip"))];
        string[] Shown() =>
            [.. Enumerable.Range(0, places).Select(place => Face(player, $"{Box}/Face{place}", "Mask"))];
        for (int place = 0; place < places && !box.IsSolved; place++)
        {
            if (Shown()[place] == want[place])
                continue;
            player.Tap($"{Box}/Face{place}");
            player.Tap($"{Box}/Face{Array.IndexOf(Shown(), want[place])}");
            player.WaitForInput();
        }
    }

    /// <summary>Which mask a picture shows, its name without the sheet and the word before the mask's.</summary>
    static string Face(Player player, string path, string prefix) =>
        player.Find(path).Get<Image>().Picture!.Name.Split('.')[^1][prefix.Length..];

    /// <summary>
    /// The six figures read off the strongbox's board, the tags over the same figures read off the fire-eater's tray,
    /// and each figure turned up on the drum under the tag of as many dots.
    /// </summary>
    public static void ReadTheMatches(Player player, M7PMatchPasswordLock strongbox)
    {
        int[] figures =
        [
            .. player
                .FindAll($"{Strongbox}/First*/Figure*")
                .Concat(player.FindAll($"{Strongbox}/Second*/Figure*"))
                .Select(LastDigit),
        ];
        player.CloseCloseUp();
        player.OpenCloseUp($"{Sideshows}/FireTrayLaid");
        int[] drumOf =
        [
            .. Enumerable.Range(0, figures.Length).Select(place => LastDigit(player.Find($"MatchTray/Tag{place}"))),
        ];
        player.CloseCloseUp();
        player.OpenCloseUp($"{Sideshows}/Strongbox");
        int[] code = new int[figures.Length];
        foreach (var (place, drum) in drumOf.Index())
            code[drum] = figures[place];
        player.RollTo(strongbox, code);
    }

    static int LastDigit(Node node) => node.Get<Image>().Picture!.Name[^1] - '0';

    /// <summary>
    /// The tiles read by their paint, the knobs by their brass, and each knob's ring as the tiles that touch it. The
    /// target, as the gallery's sign paints it: the middle tile white, the six round it red and the rest blue. The
    /// shortest run of presses is found by a search of the walkthrough's own.
    /// </summary>
    public static void HitTheTarget(Player player, M7GFChangeColorLock target)
    {
        var tiles = player.FindAll($"{Target}/Tile*");
        var at = tiles.Select(tile => tile.AnchoredPosition).ToArray();
        var middle = at.Aggregate(Vector2.Zero, (sum, point) => sum + point) / at.Length;
        float step = at.Skip(1).Min(point => Vector2.Distance(point, at[0]));
        int[] goal =
        [
            .. at.Select(point =>
                Vector2.Distance(point, middle) / step is var away && away < 0.5f ? White
                : away < 1.5f ? Red
                : Blue
            ),
        ];
        int[] start = [.. tiles.Select(Paint)];
        int[] knobs = [.. tiles.Index().Where(tile => IsKnob(tile.Item)).Select(tile => tile.Index)];
        int[][] rings =
        [
            .. knobs.Select(knob =>
                Enumerable
                    .Range(0, at.Length)
                    .Where(tile => tile != knob && Vector2.Distance(at[tile], at[knob]) < 1.5f * step)
                    .ToArray()
            ),
        ];
        List<int> presses = Chapter7SideshowTarget.Presses(start, goal, knobs, rings);
        // A board that was scrambled back to the target still wants a press to take: any knob twice.
        if (presses.Count == 0)
            presses = [0, 0];
        foreach (int press in presses)
        {
            player.Tap(tiles[knobs[press]]);
            // A press is shown in six tenths of a second, and no other is taken meanwhile.
            player.Wait(0.7f);
        }
    }

    const int Blue = 0;
    const int Red = 1;
    const int White = 2;

    static int Paint(Node tile)
    {
        string name = tile.Get<Image>().Picture!.Name;
        return name.EndsWith("White", StringComparison.Ordinal) ? White
            : name.EndsWith("Red", StringComparison.Ordinal) ? Red
            : Blue;
    }

    static bool IsKnob(Node tile) => tile.Get<Image>().Picture!.Name.Contains("Button", StringComparison.Ordinal);
}
