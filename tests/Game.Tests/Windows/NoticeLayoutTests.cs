namespace Ravelmoor.Game.Tests;

/// <summary>
/// The notice's line at the top of the screen and the frame of every close-up that the game has: a one-line notice
/// touches neither the frame nor its close button, and the frame stays on the screen, in every language.
/// </summary>
public sealed class NoticeLayoutTests
{
    /// <summary>The longest names of things in the bag, which are the notices most often shown over a close-up.</summary>
    [Theory]
    [InlineData("en", "Scrap of a drawing: a nurse")]
    [InlineData("ch", "尼尔斯的玻璃弹珠")]
    [InlineData("ja", "もう一つの真鍮のつまみ")]
    [InlineData("tw", "畫著月亮的錄音帶")]
    public void AOneLineNoticeClearsTheFrameOfEveryCloseUp(string language, string name)
    {
        using var run = Enter(language);
        var root = UIRoot.Instance;
        var (frame, close, notice) = (root.m_PopFg.Node, root.m_PopCloseButton.Node, root.m_TopMaskBg.Node);
        Assert.Contains(FramedSizes.Value, each => each.Size.Y >= 560);
        List<string> faults = [];
        foreach (var (size, where) in FramedSizes.Value)
        {
            PopMgr.Instance.ShowPops(true, size.X, size.Y);
            run.Player.Wait(0.6f);
            root.ShowTopText(name);
            run.Player.Wait(0.1f);
            string fault = string.Join(
                ", ",
                new[]
                {
                    Meets(notice, frame) ? "touches the frame" : null,
                    Meets(notice, close) ? "touches the close button" : null,
                    Within(frame.WorldBounds, Screen.Bounds) ? null : "has its frame off the screen",
                    root.m_TopText.LineCount == 1 && !root.m_TopText.IsClipped ? null : "is not one whole line",
                }.OfType<string>()
            );
            if (fault != "")
                faults.Add($"{size.X} x {size.Y} ({where}): the notice {fault}");
        }
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// A notice of two lines where it has the width, and of three in the narrow place beside a tall and narrow
    /// close-up, moves back to the wide place when a shorter close-up follows, rather than stay tall over its frame.
    /// </summary>
    [Fact]
    public void ANoticeThatGrewTallInANarrowPlaceGoesWhereFewerLinesClearTheFrame()
    {
        using var run = Enter("en");
        var root = UIRoot.Instance;
        root.ShowTopText("The Number 9's timetable. The 9:40 from Hallow Bridge is ringed twice in red pencil.");
        PopMgr.Instance.ShowPops(true, 300, 500);
        run.Player.Wait(0.6f);
        Assert.Equal(3, root.m_TopText.LineCount);

        PopMgr.Instance.ShowPops(true, 340, 420);
        run.Player.Wait(0.6f);
        Assert.Equal(2, root.m_TopText.LineCount);
        Assert.False(Meets(root.m_TopMaskBg.Node, root.m_PopFg.Node));
        Assert.False(Meets(root.m_TopMaskBg.Node, root.m_PopCloseButton.Node));
    }

    /// <summary>A line a little too long for the place beside the close button is shrunk onto it, not wrapped.</summary>
    [Fact]
    public void ALineALittleTooLongIsShrunkOntoOneAboveTheFrame()
    {
        using var run = Enter("en");
        var root = UIRoot.Instance;
        PopMgr.Instance.ShowPops(true, 760, 560);
        run.Player.Wait(0.6f);
        root.ShowTopText("Somebody is breathing behind it. The cord pulls down.");
        run.Player.Wait(0.1f);

        Assert.Equal(1, root.m_TopText.LineCount);
        Assert.InRange(root.m_TopText.ShownFontSize, root.m_TopText.MinFontSize, root.m_TopText.FontSize - 1);
        Assert.False(root.m_TopText.IsClipped);
        Assert.False(Meets(root.m_TopMaskBg.Node, root.m_PopFg.Node));
        Assert.False(
            Meets(root.m_TopMaskBg.Node, root.m_PopCloseButton.Node),
            $"{root.m_TopMaskBg.Node.WorldBounds} {root.m_PopCloseButton.Node.WorldBounds}"
        );
    }

    static GameRun Enter(string language)
    {
        var saved = HouseTour.Arrival;
        return (saved with { Keys = [.. saved.Keys, "House.Arrival"] }).Enter(
            new RunOptions { Fixtures = ["house"], Language = language }
        );
    }

    /// <summary>Each size of framed close-up in the shipped templates, with one template that has it.</summary>
    static readonly Lazy<List<(Vector2 Size, string Where)>> FramedSizes = new(() =>
    {
        var library = Libraries.With();
        return
        [
            .. (
                from file in library.Everything.FilesOf<Template>()
                let template = (Template)library.Load(file)
                where template.Built.Problems.Count == 0
                from node in template.Built.Root.SelfAndDescendants()
                let pop = node.Find<PopBase>()
                where pop is { m_ShowFg: true, m_IsBagPop: false }
                group Path.GetRelativePath(Libraries.ShippedRoot, file) by node.Size
            ).Select(size => (size.Key, size.First())),
        ];
    });

    static bool Meets(Node a, Node b)
    {
        var (one, other) = (a.WorldBounds, b.WorldBounds);
        return one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y;
    }

    static bool Within(Rect inner, Rect outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;
}
