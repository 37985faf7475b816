using System.Reflection;
using Ravelmoor.Handset;

namespace Ravelmoor.Desktop;

/// <summary>Puts a world together with the window, the speaker and the data folder, and runs it until it is closed.</summary>
static class Launcher
{
    public static void Run(CommandLine command)
    {
        NativeHeap.SetUp();
        WarmUp.Start();
        // Reading the content takes about as long as opening the window, and neither needs the other.
        var reading = Task.Run(() => OpenContent(command.ExtraContent));
        using var desktop = new DesktopDevice();
        using var shown = NativeWindow.Show(command.UseGl, waitForDisplay: true);
        // Whatever can refuse to start comes before anything is written.
        var (content, scene) = Await(reading, command);
        using var data = DataFolder.Claim(command.DataFolder);

        using var world = new World(
            new WorldOptions(content, command.DataFolder)
            {
                Device = desktop,
                LogSink = data.WriteLog,
                WallClock = TimeProvider.System,
                TimeZone = TimeZoneInfo.Local,
            }
        );
        using var window = new GameWindow(world, shown);
        using var speaker = Speaker.Open(world);
        world.Set(new Preloader(world));
        Phone.Install(world);
        if (scene == null)
            GameStart.Boot(world);
        else
            scene.Clone(world.Stage);
        GameLoop.Run(world, window, desktop);
    }

    /// <summary>The content, and the scene asked for in place of the game.</summary>
    static (ContentLibrary, Node?) Await(Task<ContentLibrary> reading, CommandLine command)
    {
        var content = reading.GetAwaiter().GetResult();
        if (command.Scene is { } name)
            return (content, FindScene(content, name));
        // The worker is free again: start-up's first templates can be built while the world is made.
        Task.Run(() => GameStart.Prepare(content));
        return (content, null);
    }

    static ContentLibrary OpenContent(string[] extraRoots)
    {
        try
        {
            return new ContentLibrary(
                [ContentLibrary.FindShippedRoot(), .. extraRoots],
                ((string[])["Ravelmoor.Game", "Ravelmoor.Chapters", "Ravelmoor.Handset"]).Select(Assembly.Load)
            );
        }
        catch (Exception error) when (error is IOException or ContentException)
        {
            throw new StartupException($"Ravelmoor cannot read its content: {error.Message}");
        }
    }

    static Node FindScene(ContentLibrary content, string name)
    {
        try
        {
            return content.Everything.Find<Template>(name)?.Prototype
                ?? throw new StartupException($"Ravelmoor has no template named '{name}'.");
        }
        catch (ContentException error)
        {
            throw new StartupException($"Ravelmoor cannot show '{name}':\n{error.Message}");
        }
    }
}
