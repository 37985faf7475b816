using System.Collections.Concurrent;
using Ravelmoor.Handset;

namespace Ravelmoor.Walkthrough;

/// <summary>
/// The real game with no window, on a data folder of its own. An exception that the game logs ends the run with a
/// <see cref="PlayException"/>, and so does a name that the content lacks, but in a chapter that is still being
/// written, where it counts as an error.
/// </summary>
public sealed class GameRun : IDisposable
{
    readonly ConcurrentQueue<LogEntry> log = [];
    LogEntry? unreported;
    volatile bool inChapterBeingWritten;
    int? notedChapter;

    /// <param name="prepare">Gets the empty data folder, to put files in it before the game starts.</param>
    public GameRun(RunOptions? options = null, Action<string>? prepare = null)
    {
        Options = options ?? new RunOptions();
        // Saves are flushed to the disk one by one; in memory that costs nothing.
        string parent = Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath();
        DataFolder = Directory.CreateDirectory(Path.Combine(parent, $"ravelmoor-{Guid.NewGuid():N}")).FullName;
        Player = new Player(this);
        prepare?.Invoke(DataFolder);
        Start();
    }

    /// <summary>Before every step of the world.</summary>
    public event Action? Stepping;

    /// <summary>After every step of the world.</summary>
    public event Action? Stepped;

    public RunOptions Options { get; }
    public string DataFolder { get; }
    public Player Player { get; }
    public World World { get; private set; } = null!;
    public HeadlessDevice Device { get; private set; } = null!;

    /// <summary>Everything logged since the first start.</summary>
    public IEnumerable<LogEntry> Log => log;

    public IEnumerable<string> Errors =>
        log.Where(entry => entry.Level == LogLevel.Error || entry.IsMissing).Select(entry => entry.Text);

    /// <summary>Kills the game and starts it again on the same files.</summary>
    /// <param name="meanwhile">Gets the data folder while no game runs.</param>
    public void Restart(Action<string>? meanwhile = null)
    {
        World.Dispose();
        meanwhile?.Invoke(DataFolder);
        Start();
    }

    public void Step()
    {
        // Sockets and threads take real time, so the clock slows to that while any are at work.
        if (World.IsBusy)
            SpinWait.SpinUntil(() => !World.IsBusy, TimeSpan.FromSeconds(Clock.StepSeconds));
        Stepping?.Invoke();
        World.Step();
        NoteChapter();
        ThrowIfGameThrew();
        Stepped?.Invoke();
    }

    /// <summary>The paragraphs that are played from now on.</summary>
    public HashSet<string?> Listen()
    {
        HashSet<string?> heard = [];
        Stepped += () => heard.Add(Player.Dialogue?.m_ParagraphId);
        return heard;
    }

    /// <summary>The first exception logged since the last look, which then no longer ends the run.</summary>
    public string? TakeException() => Interlocked.Exchange(ref unreported, null)?.Text;

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        ThrowIfGameThrew();
    }

    void Start()
    {
        Device = new HeadlessDevice { Language = Options.LanguageTag };
        var options = new WorldOptions(Libraries.With(Options.Fixtures), DataFolder)
        {
            Device = Device,
            Seed = Options.Seed,
            LogSink = Record,
        };
        if (World != null)
            options = options with { StartTime = World.Clock.UtcNow };
        World = new World(Options.Adjust(options));
        Phone.Install(World);
        GameStart.Boot(World);
        NoteChapter();
    }

    // Looked up only when the chapter changes: it is asked after every step.
    void NoteChapter()
    {
        int chapter = MissionManager.Instance.GetNowChapter();
        if (chapter == notedChapter)
            return;
        notedChapter = chapter;
        inChapterBeingWritten = Libraries.With().IsBeingWritten(chapter);
    }

    void Record(LogEntry entry)
    {
        log.Enqueue(entry);
        if (entry.Level == LogLevel.Exception && !(entry.IsMissing && inChapterBeingWritten))
            unreported ??= entry;
    }

    void ThrowIfGameThrew()
    {
        if (TakeException() is { } exception)
            throw new PlayException($"The game threw {exception}");
    }
}
