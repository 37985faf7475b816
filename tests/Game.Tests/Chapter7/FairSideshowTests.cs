using Ravelmoor.Chapters.Chapter7;

namespace Ravelmoor.Game.Tests;

/// <summary>
/// The sideshows as the player finds them: what each step's hint says, what skipping costs, and the strongbox's
/// tables held to the figures that its board, the stall's sign and the fire-eater's tray show.
/// </summary>
public sealed class FairSideshowTests : IDisposable
{
    GameRun Run { get; set; } = null!;
    Player Player => Run.Player;

    public void Dispose() => Run?.Dispose();

    [Fact]
    public void EveryStepHasAHint()
    {
        Run = StartingPoints.FairMidway.Enter();
        ChapterRoad.HintsEveryStepOfThePart(Run, 7, Chapter7SideshowRoad.Goals, from: 1);
        Assert.True(Player.Bag.HasItem("RVL_7GF_YellowPaint"));
    }

    [Fact]
    public void EveryLockCanBeSkippedForItsPriceAndEveryStepSurvivesARestart()
    {
        Run = (StartingPoints.FairMidway with { Gold = 100 }).Enter();
        Assert.Equal(4, ChapterRoad.SkipsEveryLockOfThePartForItsPrice(Run, 7, Chapter7SideshowRoad.Goals).Length);
        Assert.True(Player.Bag.HasItem("RVL_7GF_YellowPaint"));
    }

    /// <summary>The tables say what the figures show, or the code would not be the one on the board.</summary>
    [Fact]
    public void TheStrongboxsTablesAreWhatItsFiguresShow()
    {
        Run = StartingPoints.FairMidway.In("Sideshows", "C7ShowTray").Enter();
        Player.Settle();
        var strongbox = Player.OpenCloseUp<M7PMatchPasswordLock>("Sideshows/Strongbox");
        int[] Shown(Node group) => [.. group.Children.Select(figure => figure.Get<Image>().Picture!.Name[^1] - '0')];
        foreach (
            var (table, groups, signs) in new[]
            {
                (strongbox.m_Group1, strongbox.m_NumberObject1, strongbox.m_MainNumberObject1),
                (strongbox.m_Group2, strongbox.m_NumberObject2, strongbox.m_MainNumberObject2),
            }
        )
        foreach (var (group, figures) in groups.Index())
        {
            int[] digits = table[(3 * group)..(3 * group + 3)];
            Assert.Equal(digits, Shown(figures));
            Assert.Equal(digits, Shown(signs[group]));
        }
        Player.CloseCloseUp();
        Player.OpenCloseUp("Sideshows/FireTrayLaid");
        // On the tray, only the groups in use are laid: the first loose, the second as figures.
        int[] code = strongbox.PlaceDigits;
        Assert.Equal(code[3..], Shown(Player.Find("MatchTray/Laid")));
        Assert.Equal(code[..3], SticksRead(Player.FindAll("MatchTray/Stick*")));
    }

    /// <summary>The figures that loose matches make, each stick read as the stroke of a figure eight that it lies on.</summary>
    static int[] SticksRead(List<Node> sticks)
    {
        string[] strokes = ["abcefg", "cf", "acdeg", "acdfg", "bcdf", "abdfg", "abdefg", "acf", "abcdefg", "abcdfg"];
        return
        [
            .. sticks
                // The tray's places are 110 apart, from 275 left of its middle.
                .GroupBy(stick => MathF.Floor((stick.AnchoredPosition.X + 330) / 110))
                .OrderBy(figure => figure.Key)
                .Select(figure =>
                {
                    float middle = Halfway(figure.Select(stick => stick.AnchoredPosition.X));
                    float waist = Halfway(figure.Select(stick => stick.AnchoredPosition.Y));
                    string seen = string.Concat(figure.Select(stick => Stroke(stick, middle, waist)).Order());
                    return Array.IndexOf(strokes, seen);
                }),
        ];
    }

    static float Halfway(IEnumerable<float> values) => (values.Min() + values.Max()) / 2;

    static char Stroke(Node stick, float middle, float waist)
    {
        var (x, y) = (stick.AnchoredPosition.X - middle, stick.AnchoredPosition.Y - waist);
        bool across = MathF.Abs(MathF.Abs(stick.Angle % 180) - 90) < 10;
        if (across)
            return y > 20 ? 'a'
                : y < -20 ? 'g'
                : 'd';
        return (x < 0, y > 0) switch
        {
            (true, true) => 'b',
            (false, true) => 'c',
            (true, false) => 'e',
            _ => 'f',
        };
    }
}
