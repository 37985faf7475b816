using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Walkthrough;

/// <summary>Emmet's puzzles, solved from what is on show or from the answers in the chapter's README.</summary>
public static class Chapter7Locks
{
    /// <summary>The notch of each print in the studio window, counted from the top.</summary>
    static readonly int[] PrintHeights = [2, 0, 3];

    /// <summary>The puzzle box's notches as drawn: four, the top one 110 above the box's middle, 70 apart.</summary>
    const int Notches = 4;
    const float TopNotch = 110;
    const float NotchStep = 70;

    /// <summary>Each bar tapped down from the notch it is seen at to its print's, round past the bottom.</summary>
    public static void SlideBars(Player player, M7SmallBoxLock box)
    {
        for (int bar = 0; bar < PrintHeights.Length; bar++)
        {
            var node = box.Node.FindChild("Bar" + bar)!;
            int seen = (int)MathF.Round((TopNotch - node.AnchoredPosition.Y) / NotchStep);
            for (int taps = (PrintHeights[bar] - seen + Notches) % Notches; taps > 0; taps--)
            {
                player.Tap(node);
                player.WaitForInput();
            }
        }
    }

    /// <summary>Each roller turned on from 0 to the number of spots on the print pegged above it.</summary>
    public static void CountSpots(Player player, M7SMagicRoomLock studio)
    {
        for (int roller = 0; roller < studio.m_Triggers.Length; roller++)
        {
            var print = studio.Node.FindChild("Clue" + roller)!.Get<Image>().Picture!;
            int spots = print.Name[^1] - '0';
            // Until the roller shows its print's spots, since a player may have left it on any digit.
            while (studio.m_MyKey[roller] != spots && !studio.IsSolved)
            {
                player.Tap(studio.m_Triggers[roller]);
                player.WaitForInput();
            }
        }
    }

    /// <summary>
    /// A digit's strokes of the seven, as a figure eight is drawn: top, upper left, upper right, middle, lower left,
    /// lower right, bottom. The slate's crosses lie over the five between the top and the bottom.
    /// </summary>
    static readonly string[] Strokes =
    [
        "1110111",
        "0010010",
        "1011101",
        "1011011",
        "0111010",
        "1101011",
        "1101111",
        "1010010",
        "1111111",
        "1111011",
    ];

    /// <summary>Each figure read as the digit whose strokes are those left uncrossed, and its roller turned to it.</summary>
    public static void ReadTheSlate(Player player, M7PPasswordLock till)
    {
        const int Marks = 5;
        for (int figure = 0; figure < till.m_Triggers.Length; figure++)
        {
            string left = string.Concat(
                Enumerable
                    .Range(0, Marks)
                    .Select(mark => player.Sees($"TillLock/Cross{figure * Marks + mark}") ? '0' : '1')
            );
            int digit = Array.FindIndex(Strokes, strokes => strokes is ['1', .., '1'] && strokes[1..6] == left);
            // The roller may have been turned already: on from the digit it shows.
            int shown = till.m_MyKey[figure];
            for (int taps = 0; taps < (digit - shown + till.m_MaxKey) % till.m_MaxKey; taps++)
            {
                player.Tap(till.m_Triggers[figure]);
                player.WaitForInput();
            }
        }
    }

    /// <summary>
    /// The cabinet's code is only on the glowing sheet in the bag: the cabinet is shut, the sheet looked at and its
    /// four digits read whatever their angles, and the cabinet opened again to take them.
    /// </summary>
    public static void ReadTheGlow(Player player, M7MRPasswordLock cabinet)
    {
        player.CloseCloseUp();
        player.TapItem("RVL_7LF_PapperNightBright");
        player.WaitUntil(() => player.CloseUp is RVL_7LF_PapperNightBright, what: "the sheet is open");
        int[] code =
        [
            .. Enumerable
                .Range(0, cabinet.m_Triggers.Length)
                .Select(digit =>
                    player.Find($"RVL_7LF_PapperNightBright*/Digit{digit}").Get<Image>().Picture!.Name[^1] - '0'
                ),
        ];
        player.CloseCloseUp();
        player.OpenCloseUp($"{Chapter7Map.Darkroom}/Cabinet");
        player.RollTo(cabinet, code);
    }

    /// <summary>The members' card by the pub door: once, a long breath, then twice; and then be still.</summary>
    public static void KnockAsMembersDo(Player player)
    {
        Knock(player);
        player.Wait(2.2f);
        Knock(player);
        player.Wait(0.3f);
        Knock(player);
        player.WaitUntil(() => DataMgr.IsDo("C7PubOpen"));
    }

    static void Knock(Player player)
    {
        player.Tap("PubDoorView/Door");
        player.WaitForInput();
    }
}
