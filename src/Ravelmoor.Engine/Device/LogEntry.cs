namespace Ravelmoor.Engine.Device;

public sealed record LogEntry(LogLevel Level, string Text)
{
    /// <summary>A name that the content lacks, reported by <see cref="WorldLog.Missing"/>.</summary>
    public bool IsMissing { get; init; }

    public override string ToString() => $"[{Level}] {Text}";
}
