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
        var saved = HouseTour.Arrival;
        using var run = (saved with { Keys = [.. saved.Keys, "House.Arrival"] }).Enter(
            new RunOptions { Fixtures = ["house"], Language = language }
        );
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
