namespace Ravelmoor.Engine.Device;

/// <summary>A world's log. It keeps the latest lines and passes each one on. Any thread may write to it.</summary>
public sealed class WorldLog
{
    const int Kept = 500;

    readonly Queue<LogEntry> recent = [];
    readonly Lock gate = new();

    internal WorldLog(Action<LogEntry>? sink) => Written = sink;

    public event Action<LogEntry>? Written;

    public IReadOnlyList<LogEntry> Recent
    {
        get
        {
            lock (gate)
                return [.. recent];
        }
    }

    public void Info(string text) => Write(LogLevel.Info, text);

    public void Warn(string text) => Write(LogLevel.Warning, text);

    public void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>For an exception that nobody expected. One of these fails any test.</summary>
    public void Exception(Exception error) => Write(LogLevel.Exception, error.ToString());

    /// <summary>
    /// For a name that the content lacks, which the code asked for: a slip in one or the other. The game plays on
    /// without the thing, but this fails any test that reaches it, as an exception does.
    /// </summary>
    public void Missing(string text) => Write(new LogEntry(LogLevel.Exception, text) { IsMissing = true });

    void Write(LogLevel level, string text) => Write(new LogEntry(level, text));

    void Write(LogEntry entry)
    {
        lock (gate)
        {
            recent.Enqueue(entry);
            if (recent.Count > Kept)
                recent.Dequeue();
            Written?.Invoke(entry);
        }
    }
}
