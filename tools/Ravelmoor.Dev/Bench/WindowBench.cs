using System.Diagnostics;
using Ravelmoor.Desktop;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>The game in its window with the scripted player at the pointer: frames, stalls, memory and rest.</summary>
static class WindowBench
{
    public const int FigureCount = 7;

    /// <param name="steps">How many steps the stories take.</param>
    public static void Run(long steps, string dataFolder)
    {
        NativeHeap.SetUp();
        WarmUp.Start();
        using var desktop = new DesktopDevice();
        using var run = new GameRun(
            new RunOptions { Adjust = options => options with { Device = desktop, DataFolder = dataFolder } }
        );
        using var window = new GameWindow(run.World, waitForDisplay: false);
        using var speaker = Speaker.Open(run.World);
        run.World.Set(new Preloader(run.World));
        using var timer = new FrameTimer(run, window, steps);

        foreach (var story in Story.All)
            story.Resume(run.Player);
        Figures.Print("floor_frame_ms", Figures.Median(timer.FloorFrames));
        Figures.Print("frame_median_ms", Figures.Median(timer.Frames));
        Figures.Print("frame_p99_ms", Figures.Percentile(timer.Frames, 99));
        Figures.Print("chapter_entry_ms", timer.LongestOnEntry);

        long early = MemoryAfterEntries(run, 2);
        long late = MemoryAfterEntries(run, 18);
        Figures.Print("reentry_growth_percent", 100.0 * (late - early) / early);
        Figures.Print("idle_cpu_percent", IdlePercent(run, window, desktop));
        Figures.Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / (double)(1 << 20));
    }

    /// <summary>Resident bytes, less the garbage, after going from the clinic into chapter 1 so many times.</summary>
    static long MemoryAfterEntries(GameRun run, int entries)
    {
        for (int i = 0; i < entries; i++)
        {
            GameManager.Instance.BackToStart();
            GameDataManager.LastMission = 1;
            run.EnterChapter();
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    /// <summary>The share of a core that all threads take in the game's own loop, with the game's clock stopped.</summary>
    static double IdlePercent(GameRun run, GameWindow window, DesktopDevice desktop)
    {
        // Hardly a scene is without a flame or a glint.
        run.World.Clock.TimeScale = 0;
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        using var alarm = new Timer(_ => desktop.Quit(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        GameLoop.Run(run.World, window, desktop);
        return 100 * (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
    }
}
