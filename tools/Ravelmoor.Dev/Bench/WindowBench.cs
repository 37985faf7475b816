using System.Diagnostics;
using Ravelmoor.Desktop;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>The game in its window with the scripted player at the pointer: frames, stalls, memory and rest.</summary>
static class WindowBench
{
    static readonly TimeSpan Sitting = TimeSpan.FromSeconds(5);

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

        run.Player.Find("TitleScreen/Prompt");
        double title = Settled(run, window, desktop).CpuPercent;
        double floor = FloorCpuPercent(window);
        // The window follows one game from a first start to the wish and the credits.
        foreach (var story in Story.All)
            story.Resume(run.Player);
        // The rest is measured in the clinic, where the credits leave the player once they are closed.
        run.Player.Tap("Window_End*/Close");
        // The chapter stays open behind the credits until the black that closes them has come up.
        run.Player.WaitUntil(() =>
            MissionManager.Instance.m_MissionNow == null && !UIRoot.Instance.m_LoadingBg.TakesHits
        );
        run.Player.FollowClinic();
        double p99 = Figures.Percentile(timer.Frames, 99);
        Figures.Print("floor_frame_ms", Figures.Median(timer.FloorFrames));
        Figures.Print("frame_median_ms", Figures.Median(timer.Frames));
        Figures.Print("frame_p99_ms", p99);
        Figures.Print("chapter_entry_ms", timer.LongestOnEntry);

        long early = MemoryAfterEntries(run, window, 2);
        long late = MemoryAfterEntries(run, window, 18);
        Figures.Print("reentry_growth_percent", 100.0 * (late - early) / early);
        Figures.Print("idle_cpu_percent", IdleCpuPercent(run, window, desktop));
        Figures.Print("title_cpu_percent", title);
        Figures.Print("floor_cpu_percent", floor);
        Figures.Print("peak_memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1e6);
        TellSlowFrames([.. timer.Slow.Report(p99, timer.Frames.Count)]);
    }

    /// <summary>The commonest kinds of slow frame on the console; all of them in a file beside the bench.</summary>
    static void TellSlowFrames(string[] report)
    {
        const int Kinds = 12;
        string file = Path.Combine(AppContext.BaseDirectory, "slowest-frames.txt");
        File.WriteAllLines(file, report);
        foreach (string line in report.Take(Kinds + 1))
            Console.WriteLine(line);
        Console.WriteLine($"All {report.Length - 1} kinds are in {file}.");
    }

    /// <summary>
    /// Resident bytes, less the garbage, after going from the clinic into chapter 1 so many times, once all that the
    /// chapter prepares is ready.
    /// </summary>
    static long MemoryAfterEntries(GameRun run, GameWindow window, int entries)
    {
        for (int i = 0; i < entries; i++)
        {
            // The clinic that the game has come to rest in is entered from as it is, as a player would.
            if (MissionManager.Instance.m_MissionNow != null)
                GameManager.Instance.BackToStart();
            GameDataManager.LastMission = 1;
            run.EnterChapter();
        }
        // The chapter's sounds are still being made on workers for seconds after its black has lifted: measured before
        // they are all made, the later entries would be charged with their coming.
        run.World.Find<Preloader>()?.Prepared.Wait();
        // So are the pictures of the sheets that it opened, each of which holds its whole pixels while it is made.
        run.Player.WaitUntil(() => !window.Painter.IsMakingPictures);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return Environment.WorkingSet;
    }

    /// <summary>
    /// The game's own loop, its clock running, on a scene in which nothing on the screen moves: the clinic under the
    /// chapter screen that it had before the clinic took its place, which covers nearly all that swings and glints there.
    /// The settings window leaves the clock's pendulum in sight.
    /// </summary>
    static double IdleCpuPercent(GameRun run, GameWindow window, DesktopDevice desktop)
    {
        GameManager.Instance.BackToStart();
        run.Player.Wait(5);
        Window_Start.OpenWindow();
        run.Player.Wait(2);
        var (percent, frames) = Settled(run, window, desktop);
        // A frame now and then is the pendulum's tip at the end of its swing; more would mean a moving scene.
        if (frames > Sitting.TotalSeconds * 2)
            throw new InvalidOperationException($"The still scene drew {frames} frames.");
        return percent;
    }

    /// <summary>
    /// The game's own loop on what is on the screen, once that has settled. The first seconds of a screen are spent on
    /// making its pictures and compiling the code that it runs for the first time, once; a player who sits there pays
    /// for what comes after.
    /// </summary>
    /// <returns>The share of a core, and how many frames were drawn meanwhile.</returns>
    static (double CpuPercent, int Frames) Settled(GameRun run, GameWindow window, DesktopDevice desktop)
    {
        GameLoop.Run(run.World, window, desktop, Sitting);
        int drawn = window.FramesDrawn;
        double percent = CpuPercent(() => GameLoop.Run(run.World, window, desktop, Sitting));
        return (percent, window.FramesDrawn - drawn);
    }

    /// <summary>The floor shown at the game's rate of frames, for as long as the others are measured.</summary>
    static double FloorCpuPercent(GameWindow window)
    {
        using var floor = new FloorPainter();
        var frame = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        return CpuPercent(() =>
        {
            var watch = Stopwatch.StartNew();
            for (var due = TimeSpan.Zero; due < Sitting; due += frame)
            {
                if (due > watch.Elapsed)
                    Thread.Sleep(due - watch.Elapsed);
                window.Show(floor);
            }
        });
    }

    /// <summary>The share of one core that all threads of the process take while something runs.</summary>
    static double CpuPercent(Action running)
    {
        var (watch, before) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime);
        running();
        return 100 * (Environment.CpuUsage.TotalTime - before) / watch.Elapsed;
    }
}
