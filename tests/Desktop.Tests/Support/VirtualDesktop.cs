using System.Buffers.Binary;

namespace Ravelmoor.Desktop.Tests;

/// <summary>An X server with no monitor, on which a test starts the real program, moves the mouse and sees the pixels.</summary>
sealed class VirtualDesktop : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ravelmoor-").FullName;
    readonly List<ChildProcess> games = [];
    readonly ChildProcess server;
    readonly string display;
    string window = "";

    public VirtualDesktop()
    {
        server = new ChildProcess(
            "Xvfb",
            ["-displayfd", "1", "-screen", "0", "1600x1000x24", "-fbdir", folder, "-noreset", "-nocursor"]
        );
        display = $"DISPLAY=:{server.ReadLine()}";
    }

    public string DataFolder => Path.Combine(folder, "saves");
    public string Log => File.ReadAllText(Path.Combine(DataFolder, "log.txt"));

    /// <summary>Where SDL's disk driver writes what would have been heard.</summary>
    public string Recording => Path.Combine(folder, "sound.raw");

    /// <summary>The game's window, which lies in the top left corner.</summary>
    public Viewport Viewport { get; private set; }

    public ChildProcess StartGame(string[] arguments, params string[] environment)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Ravelmoor.dll");
        string[] usual =
        [
            display,
            "SDL_VIDEO_DRIVER=x11",
            "SDL_AUDIO_DRIVER=disk",
            $"SDL_AUDIO_DISK_OUTPUT_FILE={Recording}",
            "LC_ALL=en_GB.UTF-8",
        ];
        games.Add(
            new ChildProcess("dotnet", [program, "--data-dir", DataFolder, .. arguments], [.. usual, .. environment])
        );
        return games[^1];
    }

    /// <summary>Waits for the game's window, and gives it this size and the keyboard.</summary>
    public void TakeWindow(int width, int height)
    {
        using var search = new ChildProcess(
            "timeout",
            ["60", "xdotool", "search", "--sync", "--onlyvisible", "--name", "^Ravelmoor$"],
            display
        );
        window = search.ReadLine();
        Do($"windowmove {window} 0 0 windowfocus {window}");
        ResizeWindow(width, height);
    }

    public void ResizeWindow(int width, int height)
    {
        Do($"windowsize {window} {width} {height}");
        Viewport = new Viewport(width, height);
    }

    /// <summary>Waits until the game has written this line in its log.</summary>
    public void WaitForNote(string note)
    {
        string log = Path.Combine(DataFolder, "log.txt");
        bool seen = Eventually(() => File.Exists(log) && File.ReadAllText(log).Contains(note));
        Assert.True(seen, $"The game never wrote \"{note}\".");
    }

    /// <summary>Takes the game's window off the screen, as a desktop does with one that is minimised.</summary>
    public void HideWindow() => Do($"windowunmap {window}");

    public void ShowWindow() => Do($"windowmap {window}");

    public void MoveMouse(Vector2 worldPoint)
    {
        var pixel = Vector2.Round(Vector2.Transform(worldPoint, Viewport.WorldToPixels));
        Do($"mousemove {(int)pixel.X} {(int)pixel.Y}");
    }

    /// <summary>Runs xdotool.</summary>
    public void Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), display);
        Assert.Equal((0, ""), tool.WaitForEnd());
    }

    /// <summary>Waits until the game's screen looks like a frame that was drawn with no window.</summary>
    public void WaitToSee(Snapshot expected, string what)
    {
        // Edges are smoothed a little differently by OpenGL; the smallest change that matters is a few letters.
        const int StrayPixels = 40;
        int wrong = 0;
        bool seen = Eventually(() => (wrong = CountWrongPixels(expected)) <= StrayPixels);
        Assert.True(seen, $"The window never showed {what}: {wrong} pixels differ.\n{Log}");
    }

    public static bool Eventually(Func<bool> condition) =>
        SpinWait.SpinUntil(
            () =>
            {
                Thread.Sleep(100);
                return condition();
            },
            ChildProcess.Patience
        );

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    int CountWrongPixels(Snapshot expected)
    {
        // The server keeps its screen in this file: a header and a palette, then rows of blue, green, red and padding.
        byte[] screen = File.ReadAllBytes(Path.Combine(folder, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(screen.AsSpan(4 * index));
        int rowBytes = Field(12);
        int corner = Field(0) + 12 * Field(19) + (int)Viewport.Corner.Y * rowBytes + (int)Viewport.Corner.X * 4;
        int wrong = 0;
        for (int y = 0; y < expected.Height; y += 2)
        {
            for (int x = 0; x < expected.Width; x += 2)
            {
                var (wanted, at) = (expected[x, y], corner + y * rowBytes + x * 4);
                var shown = new Vector3(screen[at + 2], screen[at + 1], screen[at]) / 255;
                if (Vector3.Distance(shown, new Vector3(wanted.R, wanted.G, wanted.B)) > 0.4f)
                    wrong++;
            }
        }
        return wrong;
    }
}
