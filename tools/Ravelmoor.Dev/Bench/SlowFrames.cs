using System.Globalization;
using Ravelmoor.Desktop;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// What the slowest frames showed: where the player was, which windows were open and which kinds of drawing, past plain
/// pictures, the frame held. Only frames slow enough to be among the slowest are described, after they are timed.
/// </summary>
sealed class SlowFrames(GameRun run, GameWindow window)
{
    /// <summary>A scene's first frames are named as such: they paint the whole scene afresh.</summary>
    const int FirstFrames = 3;

    readonly List<(double Taken, double Stepped, (double, double, double) Spent, string What)> described = [];
    (string? Place, string? CloseUp) shown;
    int framesShown;

    /// <summary>Frames at least this slow are described; until the floor is known, a guess.</summary>
    public double Threshold { get; set; } = 8;

    /// <param name="isCollected">Whether the garbage was collected in the frame, which then waited for that.</param>
    public void Note(double taken, double stepped, bool isCollected)
    {
        var showing = (run.Player.Place, run.Player.CloseUp?.Node.Name);
        framesShown = showing == shown ? framesShown + 1 : 1;
        shown = showing;
        if (taken >= Threshold)
            described.Add((taken, stepped, window.LastTimes, Describe() + (isCollected ? "; collected" : "")));
    }

    /// <summary>The frames at or over a time, by what they showed, the commonest first.</summary>
    public IEnumerable<string> Report(double atLeast, int frames)
    {
        var slow = described.Where(frame => frame.Taken >= atLeast).ToList();
        yield return Invariant(
            $"{slow.Count} of {frames} frames took {atLeast:0.#} ms or more (count, median and longest ms, median ms in the step; then of the drawing, median ms telling the card what to draw, having it drawn, and showing it):"
        );
        foreach (var kind in slow.GroupBy(frame => frame.What).OrderByDescending(kind => kind.Count()))
        {
            double median = Figures.Median(kind.Select(frame => frame.Taken));
            double inStep = Figures.Median(kind.Select(frame => frame.Stepped));
            double painting = Figures.Median(kind.Select(frame => frame.Spent.Item1));
            double flushing = Figures.Median(kind.Select(frame => frame.Spent.Item2));
            double showing = Figures.Median(kind.Select(frame => frame.Spent.Item3));
            yield return Invariant(
                $"{kind.Count(), 5} {median, 6:0.0} {kind.Max(frame => frame.Taken), 6:0.0} {inStep, 6:0.0}  {painting, 5:0.0} {flushing, 5:0.0} {showing, 5:0.0}  {kind.Key}"
            );
        }
    }

    string Describe()
    {
        var kinds = DrawList
            .Of(run.World)
            .Drawings.Select(drawing => drawing.GetType().Name)
            .Where(kind => kind is not ("PictureDrawing" or "ScopeEnd"))
            .GroupBy(kind => kind.Replace("Drawing", "").Replace("Scope", ""))
            .OrderBy(kind => kind.Key, StringComparer.Ordinal)
            .Select(kind => kind.Key);
        var windows = WindowManager
            .Instance.m_WindowDic.Values.Where(window => window.IsOpen)
            .Select(window => window.Node.Name.Replace("(Clone)", ""))
            .Order(StringComparer.Ordinal);
        var (place, closeUp) = shown;
        var (share, hasFront, isOverKeptBack) = window.Painter.LastPainted;
        string how =
            isOverKeptBack ? ", the front over the kept back"
            : hasFront ? " afresh"
            : "";
        // In tenths, so that frames of one kind fall together.
        string painted = $"{MathF.Ceiling(share * 10) * 10:0} %{how}";
        string first = framesShown <= FirstFrames ? $"; frame {framesShown} there" : "";
        return $"{place ?? "-"}{(closeUp == null ? "" : $" > {closeUp}")} [{string.Join(" ", windows)}] "
            + $"{string.Join(" ", kinds)}; painted {painted}{first}";
    }

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
