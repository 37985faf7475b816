using System.Diagnostics;
using Ravelmoor.Desktop;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// Draws a run's steps in a window and times them, in milliseconds. The steps after a move and on entering a chapter
/// are all drawn; of those in which the player only waits, whole seconds are, as many as there is time for.
/// </summary>
sealed class FrameTimer : IDisposable
{
    const int WaitingStepsToDraw = 12_000;
    const int StepsAfterMove = 10;

    /// <summary>The floor is taken all along, so that it feels whatever else the machine is doing.</summary>
    const int FramesBetweenFloors = 500;

    const int FloorsAtATime = 10;

    readonly GameRun run;
    readonly GameWindow window;
    readonly FloorPainter floor = new();
    readonly Stopwatch watch = new();
    readonly long secondsPerDrawnOne;
    MissionBase? chapter;
    long movedAt;
    long entryEndsAt;
    bool hasStarted;
    int collections;

    public FrameTimer(GameRun run, GameWindow window, long steps)
    {
        (this.run, this.window, secondsPerDrawnOne) = (run, window, steps / WaitingStepsToDraw + 1);
        Slow = new SlowFrames(run, window);
        run.Player.Moving += () => movedAt = Step;
        run.Stepping += Begin;
        run.Stepped += End;
    }

    /// <summary>Each frame that was drawn with its step, outside black screens.</summary>
    public List<double> Frames { get; } = [];

    public List<double> FloorFrames { get; } = [];

    public SlowFrames Slow { get; }

    /// <summary>The longest step with its frame from the building of a chapter until a second later.</summary>
    public double LongestOnEntry { get; private set; }

    long Step => run.World.Clock.Frame;

    bool IsWorthDrawing =>
        Step <= Math.Max(movedAt + StepsAfterMove, entryEndsAt)
        || run.World.Pointer.IsDown
        || Step / Clock.StepsPerSecond % secondsPerDrawnOne == 0;

    static bool IsBlack => Math.Max(UIRoot.Instance.m_LoadingBg.Alpha, UIRoot.Instance.BlackMask2.Alpha) >= 1;

    public void Dispose() => floor.Dispose();

    void Begin()
    {
        // The game waits for its worker in real time. Stepping as fast as it can, the run would have used up its
        // patience before the worker was done.
        if (GameManager.Instance.IsWaitingForChapter)
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond));
        hasStarted = GameManager.Instance.IsGetServerTime;
        collections = GC.CollectionCount(0);
        watch.Restart();
        window.ReadInput();
    }

    void End()
    {
        if (hasStarted && MissionManager.Instance.m_MissionNow is { } now && now != chapter)
            (chapter, entryEndsAt) = (now, Step + Clock.StepsPerSecond);
        double stepped = watch.Elapsed.TotalMilliseconds;
        int drawnBefore = window.FramesDrawn;
        if (IsWorthDrawing)
            window.Draw();
        double taken = watch.Elapsed.TotalMilliseconds;
        if (Step <= entryEndsAt)
            LongestOnEntry = Math.Max(LongestOnEntry, taken);
        if (window.FramesDrawn == drawnBefore || !hasStarted || IsBlack)
            return;
        Frames.Add(taken);
        Slow.Note(taken, stepped, GC.CollectionCount(0) != collections);
        if (Frames.Count % FramesBetweenFloors == 0)
            TimeFloor();
    }

    void TimeFloor()
    {
        for (int i = 0; i < FloorsAtATime; i++)
        {
            watch.Restart();
            window.Show(floor);
            FloorFrames.Add(watch.Elapsed.TotalMilliseconds);
        }
        // Well below the slowest hundredth, which is measured against five floors.
        Slow.Threshold = 3 * Figures.Median(FloorFrames);
    }
}
