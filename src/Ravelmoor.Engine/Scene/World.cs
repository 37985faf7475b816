using System.Collections.Concurrent;

namespace Ravelmoor.Engine.Scene;

/// <summary>
/// One run of the game: the node tree, and all the time, chance, input, files and shared state that it lives on.
/// Worlds know nothing of each other, so many can run side by side on their own threads.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    static World? current;

    readonly Dictionary<Type, object> singletons = [];
    readonly ConcurrentQueue<Action> posted = [];
    int backgroundJobs;

    public World(WorldOptions options)
    {
        current = this;
        Content = options.Content;
        DataFolder = options.DataFolder;
        Device = options.Device;
        HttpHandler = options.HttpHandler;
        Log = new WorldLog(options.LogSink);
        Clock = new Clock(options.WallClock, options.StartTime, options.TimeZone);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Settings = new StoredSettings(Path.Combine(DataFolder, "stored-settings.json"), Log);
        Lifecycle = new Lifecycle(this);
        Pointer = new Pointer(this);
        Keyboard = new Keyboard(this);
        Physics = new PhysicsPhase(this);
        Root = Node.RootOf(this);
        Stage = Root.AddChild("Stage");
        Overlay = Root.AddChild("Overlay");
        Stage.Stretch();
        Overlay.Stretch();
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("This thread has no world.");

    public Node Root { get; }

    /// <summary>Where the game lives.</summary>
    public Node Stage { get; }

    /// <summary>Above the game: for what the device itself shows.</summary>
    public Node Overlay { get; }

    public ContentLibrary Content { get; }
    public string DataFolder { get; }
    public IDevice Device { get; }
    public WorldLog Log { get; }
    public Clock Clock { get; }
    public Random Random { get; set; }
    public StoredSettings Settings { get; }
    public Pointer Pointer { get; }
    public Keyboard Keyboard { get; }
    public PhysicsPhase Physics { get; }

    /// <summary>Every web request goes through this.</summary>
    public HttpMessageHandler HttpHandler { get; set; }

    /// <summary>Whether a step is under way. What a step changes may wait for its end; what is changed between steps may not.</summary>
    public bool IsStepping { get; private set; }

    /// <summary>After each step, once everything that it destroyed is gone.</summary>
    public event Action? StepEnded;

    /// <summary>Whether work from <see cref="Await"/> is still out. Who steps faster than real time should wait for it.</summary>
    public bool IsBusy => Volatile.Read(ref backgroundJobs) > 0;

    /// <summary>
    /// The step after which a window last listed what the world shows, or -1 while none does. What that list left out
    /// was not seen.
    /// </summary>
    internal long ListedStep { get; set; } = -1;

    internal Lifecycle Lifecycle { get; }
    internal TweenRunner Tweens { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    public void MakeCurrent() => current = this;

    /// <summary>Advances the world by one fixed step.</summary>
    public void Step()
    {
        MakeCurrent();
        IsStepping = true;
        try
        {
            Clock.Tick();
            RunPosted();
            Guard(static pointer => pointer.Step(), Pointer);
            Keyboard.Step();
            Lifecycle.Update();
            Tweens.Step();
            Physics.Step();
            Routines.Step();
            Lifecycle.EndStep();
        }
        finally
        {
            IsStepping = false;
        }
        if (StepEnded is { } ended)
            Guard(ended);
    }

    /// <summary>The world's one object of a type, made on first use.</summary>
    public T Get<T>()
        where T : class, new() => Get(() => new T());

    public T Get<T>(Func<T> create)
        where T : class => Find<T>() ?? (T)(singletons[typeof(T)] = create());

    public T? Find<T>()
        where T : class => singletons.GetValueOrDefault(typeof(T)) as T;

    public void Set<T>(T? value)
        where T : class
    {
        if (value == null)
            singletons.Remove(typeof(T));
        else
            singletons[typeof(T)] = value;
    }

    /// <summary>Runs an action at the start of the next step. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Hands a task to <paramref name="then"/> in a step after it has ended, however it ended.</summary>
    public void Await<TTask>(TTask task, Action<TTask> then)
        where TTask : Task
    {
        Interlocked.Increment(ref backgroundJobs);
        task.ContinueWith(
            _ =>
            {
                Post(() => then(task));
                Interlocked.Decrement(ref backgroundJobs);
            },
            TaskContinuationOptions.ExecuteSynchronously
        );
    }

    /// <summary>Calls a public method by name on the first active node of that name.</summary>
    public void Send(string nodeName, string method, string text)
    {
        var receiver = Root.ActiveNodes().Find(node => node.Name == nodeName);
        if (receiver == null || !Messages.Send(receiver, method, text))
            Log.Warn($"The message {method} to {nodeName} has no receiver.");
    }

    /// <summary>Runs a callback; an exception in it is logged and the step goes on.</summary>
    public void Guard(Action callback) => Guard(static action => action(), callback);

    public void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Ends the run as a killed process would: no callback runs and nothing more is saved.</summary>
    public void Dispose()
    {
        foreach (var resource in singletons.Values.OfType<IDisposable>().Append(HttpHandler).Distinct().ToList())
            resource.Dispose();
        if (current == this)
            current = null;
    }

    void RunPosted()
    {
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var action); left--)
            Guard(action);
    }
}
