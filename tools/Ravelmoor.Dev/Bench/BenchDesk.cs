using Ravelmoor.Walkthrough;

namespace Ravelmoor.Dev;

/// <summary>Where the measured programs run: a display, a sound card that nobody hears, and data folders on the disk.</summary>
sealed class BenchDesk : IDisposable
{
    // Not under the temporary folder, which may be in memory: saving would cost nothing there.
    readonly string folder = Path.Combine(AppContext.BaseDirectory, $"bench-{Guid.NewGuid():N}");
    readonly List<string> environment = ["SDL_AUDIO_DRIVER=dummy"];
    readonly ChildProcess? server;

    public BenchDesk()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return;
        server = new ChildProcess("Xvfb", ["-displayfd", "1", "-screen", "0", "1280x800x24", "-noreset"]);
        environment.Add($"DISPLAY=:{server.ReadLine()}");
    }

    public string NewFolder() => Directory.CreateDirectory(Path.Combine(folder, $"{Guid.NewGuid():N}")).FullName;

    /// <summary>Starts one of the programs that lie beside this one.</summary>
    public ChildProcess Start(string program, params string[] arguments) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. arguments], [.. environment]);

    public void Dispose()
    {
        server?.Dispose();
        if (Directory.Exists(folder))
            Directory.Delete(folder, recursive: true);
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };
}
