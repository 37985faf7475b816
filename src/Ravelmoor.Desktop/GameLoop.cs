using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Ravelmoor.Desktop;

/// <summary>Keeps a world's fixed steps in time with the wall clock, and sleeps between them.</summary>
static class GameLoop
{
    /// <summary>Time lost beyond this is let go, so that a stall does not end in a rush.</summary>
    const int MostStepsInOneFrame = 8;

    /// <param name="lasting">For measuring: how long to run, if not until the game quits.</param>
    public static void Run(World world, GameWindow window, DesktopDevice desktop, TimeSpan? lasting = null)
    {
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => QuitOn(signal, desktop));
        using var shutdown = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => QuitOn(signal, desktop));
        var step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);
        var watch = Stopwatch.StartNew();
        var due = TimeSpan.Zero;
        while (!desktop.HasQuit && !(watch.Elapsed > lasting))
        {
            window.ReadInput();
            var now = watch.Elapsed;
            if (now - due > step * MostStepsInOneFrame)
                due = now - step * MostStepsInOneFrame;
            for (; due <= now && !desktop.HasQuit; due += step)
                world.Step();
            world.Guard(window.Draw);
            var rest = due - watch.Elapsed;
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    /// <summary>The first signal lets the step end, with all that it saves. A second one ends the process at once.</summary>
    static void QuitOn(PosixSignalContext signal, DesktopDevice desktop)
    {
        signal.Cancel = !desktop.HasQuit;
        desktop.Quit();
    }
}
