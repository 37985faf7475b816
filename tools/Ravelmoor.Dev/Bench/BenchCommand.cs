using System.Diagnostics;
using System.Globalization;
using Ravelmoor.Desktop;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>
/// Measures what a player gets. Whatever has a window runs in a process of its own, so that nothing is warm or in
/// memory that would not be in the game.
/// </summary>
static class BenchCommand
{
    const int Starts = 5;

    public static int Run(string[] words)
    {
        switch (words)
        {
            case []:
                MeasureAll();
                return 0;
            case ["--bare"]:
                ShowBareWindow();
                return 0;
            case ["--play", var steps, var folder]:
                WindowBench.Run(long.Parse(steps, CultureInfo.InvariantCulture), folder);
                return 0;
            default:
                throw new UsageException("./dev bench has no options.");
        }
    }

    static void MeasureAll()
    {
        using var desk = new BenchDesk();
        var starts = Enumerable.Range(0, Starts).Select(_ => (Bare: TimeBare(desk), Game: TimeGame(desk))).ToList();
        Figures.Print("bare_window_ms", Figures.Median(starts.Select(start => start.Bare)));
        Figures.Print("first_frame_ms", Figures.Median(starts.Select(start => start.Game)));

        long steps = MeasureHeadless();
        using var play = desk.Start("Ravelmoor.Dev", "bench", "--play", $"{steps}", desk.NewFolder());
        for (int i = 0; i < WindowBench.FigureCount; i++)
            Console.WriteLine(play.ReadLine());
    }

    static double TimeBare(BenchDesk desk)
    {
        var watch = Stopwatch.StartNew();
        using var bare = desk.Start("Ravelmoor.Dev", "bench", "--bare");
        bare.ReadLine();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>A first start of the real program.</summary>
    static double TimeGame(BenchDesk desk)
    {
        string folder = desk.NewFolder();
        using var log = new StreamReader(
            File.Open(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite)
        );
        var watch = Stopwatch.StartNew();
        using var game = desk.Start("Ravelmoor", "--data-dir", folder);
        for (string text = ""; !text.Contains(GameWindow.FirstPictureNote); text += log.ReadToEnd())
        {
            if (watch.Elapsed > ChildProcess.Patience)
                throw new TimeoutException($"The game showed no picture. Its log:\n{text}");
            Thread.Sleep(1);
        }
        return watch.Elapsed.TotalMilliseconds;
    }

    static void ShowBareWindow()
    {
        using var desktop = new DesktopDevice();
        using var window = NativeWindow.Show(useGl: true, waitForDisplay: true);
        using var nothing = new ScreenPainter();
        window.Present(nothing);
        Console.WriteLine("shown");
    }

    /// <returns>How many steps the stories of the first leg take, which the window plays.</returns>
    static long MeasureHeadless()
    {
        var watch = Stopwatch.StartNew();
        var steps = new List<long>();
        foreach (var leg in Story.Legs)
        {
            using var run = leg[0].Milestone?.Start() ?? new GameRun();
            foreach (var story in leg)
                story.Resume(run.Player);
            steps.Add(run.World.Clock.Frame);
        }
        Figures.Print("headless_speedup", steps.Sum() * Clock.StepSeconds / watch.Elapsed.TotalSeconds);
        return steps[0];
    }
}
