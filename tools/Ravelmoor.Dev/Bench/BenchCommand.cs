/*
 * Runs the bench command, as parent or as child. Without options, MeasureAll times several starts,
 * plays the stories headless and then has them played in a window. For the windowed parts it
 * starts this same program again with --bare or --play, which Run sends to the matching method.
 * The headless run has to come before --play, because its count of steps is passed on to it.
 */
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
            case ["--headless"]:
                MeasureHeadless();
                return 0;
            case ["--bare"]:
                ShowBareWindow();
                return 0;
            case ["--play", var steps, var folder]:
                WindowBench.Run(long.Parse(steps, CultureInfo.InvariantCulture), folder);
                return 0;
            default:
                throw new UsageException("./dev bench takes no options but --headless, which measures only that.");
        }
    }

    static void MeasureAll()
    {
        using var desk = new BenchDesk();
        // Bare window and game take turns, so a slow spell of the machine touches both. ToList
        // runs the starts once; without it each median would start all the programs again. Of five
        // sorted times the median is the third.
        var starts = Enumerable.Range(0, Starts).Select(_ => (Bare: TimeBare(desk), Game: TimeGame(desk))).ToList();
        Figures.Print("bare_window_ms", Figures.Median(starts.Select(start => start.Bare)));
        Figures.Print("first_frame_ms", Figures.Median(starts.Select(start => start.Game)));

        long steps = MeasureHeadless();
        using var play = desk.Start("Ravelmoor.Dev", "bench", "--play", $"{steps}", desk.NewFolder());
        while (play.TryReadLine() is { } line)
            Console.WriteLine(line);
        // A child that ends with anything but 0 fails the whole bench, with its error output as
        // the message.
        if (play.WaitForEnd() is (not 0, var errors))
            throw new IOException(errors);
    }

    static double TimeBare(BenchDesk desk)
    {
        // Started before the process, so loading the runtime counts too. The line that
        // ShowBareWindow prints after presenting stops the wait.
        var watch = Stopwatch.StartNew();
        using var bare = desk.Start("Ravelmoor.Dev", "bench", "--bare");
        bare.ReadLine();
        return watch.Elapsed.TotalMilliseconds;
    }

    /// <summary>A first start of the real program.</summary>
    static double TimeGame(BenchDesk desk)
    {
        string folder = desk.NewFolder();
        // The log is created before the game starts, so there is a file to read from the first
        // moment, and it is shared so that the game can write to it meanwhile.
        using var log = new StreamReader(
            File.Open(Path.Combine(folder, "log.txt"), FileMode.Create, FileAccess.ReadWrite, FileShare.ReadWrite)
        );
        var watch = Stopwatch.StartNew();
        using var game = desk.Start("Ravelmoor", "--data-dir", folder);
        // The text is gathered over all reads, so a note that arrives in two halves is still
        // found.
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

    /// <returns>How many steps the whole game takes, which the window plays too.</returns>
    static long MeasureHeadless()
    {
        var watch = Stopwatch.StartNew();
        using var run = new GameRun();
        foreach (var story in Story.All)
            story.Resume(run.Player);
        long steps = run.World.Clock.Frame;
        // Game time over real time: an hour of play done in one minute gives 60. Setting up the
        // run is included.
        Figures.Print("headless_speedup", steps * Clock.StepSeconds / watch.Elapsed.TotalSeconds);
        return steps;
    }
}
