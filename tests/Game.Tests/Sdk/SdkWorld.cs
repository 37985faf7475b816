using Newtonsoft.Json;
using Q_SDK;
using Ravelmoor.Handset;
using Ravelmoor.Walkthrough;

namespace Ravelmoor.Game.Tests;

/// <summary>A world on the handset in which the game has not started, so the SDK layer is seen on its own.</summary>
sealed class SdkWorld : IDisposable
{
    readonly List<LogEntry> log = [];

    public SdkWorld(Func<WorldOptions, WorldOptions>? adjust = null, bool onPhone = true)
    {
        var options = new WorldOptions(Libraries.With(), Folder)
        {
            Device = Device,
            Seed = 1,
            LogSink = log.Add,
        };
        World = new World(adjust?.Invoke(options) ?? options);
        if (onPhone)
            Phone.Install(World);
    }

    public World World { get; }
    public HeadlessDevice Device { get; } = new();
    public string Folder { get; } = Directory.CreateTempSubdirectory("ravelmoor-sdk-").FullName;
    public Phone Phone => Phone.Install(World);

    public List<string> Logged(LogLevel level) => [.. log.Where(line => line.Level == level).Select(line => line.Text)];

    public string PathOf(string name) => Path.Join(Folder, name);

    /// <summary>The files under a subfolder, as "a/b.txt=content", sorted.</summary>
    public string[] Files(string name) =>
        [
            .. Directory
                .GetFiles(PathOf(name), "*", SearchOption.AllDirectories)
                .Select(file => $"{Path.GetRelativePath(PathOf(name), file)}={File.ReadAllText(file)}")
                .Order(StringComparer.Ordinal),
        ];

    public void Configure(object settings) =>
        FileUtil.WriteFile(OnlineSettings.FileName, JsonConvert.SerializeObject(settings));

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            World.Step();
    }

    public void StepUntil(Func<bool> condition)
    {
        for (int i = 0; !condition(); i++)
        {
            Assert.True(i < 3000, "It never happened.");
            SpinWait.SpinUntil(() => !World.IsBusy, 20);
            World.Step();
        }
    }

    /// <summary>Starts something that calls back, and gives what it called back with.</summary>
    public T Answer<T>(Action<Action<T>> start)
    {
        List<T> answers = [];
        start(answers.Add);
        StepUntil(() => answers.Count > 0);
        Step(2);
        return Assert.Single(answers);
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.Empty(Logged(LogLevel.Exception));
    }
}
