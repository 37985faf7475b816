namespace Ravelmoor.Engine.Tests;

/// <summary>A bare world on a temporary folder, with whatever content files a test gives it.</summary>
public sealed class TestWorld : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("ravelmoor-").FullName;

    /// <param name="files">Paths below the content root, with their texts. All of them are in the bundle "all".</param>
    public TestWorld(params (string Path, string Text)[] files)
    {
        string root = Path.Combine(folder, "content");
        foreach (var (path, text) in files.Prepend(("manifest.yaml", "all: [.]")))
        {
            string file = Path.Combine(root, path);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, text);
        }
        var content = new ContentLibrary([root], [typeof(TestWorld).Assembly]);
        World = new World(new WorldOptions(content, folder) { Seed = 1, LogSink = Log.Add });
    }

    public World World { get; }

    /// <summary>A test that expects an exception takes it out of here; any that is left fails the test.</summary>
    public List<LogEntry> Log { get; } = [];

    public Template Template(string name) => World.Content.Everything.Find<Template>(name)!;

    public Node Instantiate(string template) => Template(template).Instantiate(World.Stage);

    /// <summary>A node that presses land on.</summary>
    public Node Box(string name, Vector2 at, Vector2 size, Node? parent = null)
    {
        var node = (parent ?? World.Stage).AddChild(name);
        (node.AnchoredPosition, node.Size) = (at, size);
        node.Add(new Image { TakesHits = true });
        return node;
    }

    public void Step(int steps = 1)
    {
        for (int i = 0; i < steps; i++)
            World.Step();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Presses at the first world point, moves through the others a step each, and lifts.</summary>
    public void Touch(params Vector2[] points)
    {
        World.Pointer.Press(Screen.FromWorld(points[0]));
        Step();
        foreach (var point in points.Skip(1))
        {
            World.Pointer.Move(Screen.FromWorld(point));
            Step();
        }
        World.Pointer.Release(Screen.FromWorld(points[^1]));
        Step();
    }

    /// <summary>The colour that is drawn at a world point.</summary>
    public Color ColorAt(float x, float y)
    {
        using var renderer = new Renderer();
        using var frame = renderer.Capture(World);
        return frame[(int)(Screen.Width / 2 + x), (int)(Screen.Height / 2 - y)];
    }

    public void Dispose()
    {
        World.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.DoesNotContain(Log, entry => entry.Level == LogLevel.Exception);
    }
}
