namespace Ravelmoor.Engine.Device;

public sealed record LogEntry(LogLevel Level, string Text)
{
    public override string ToString() => $"[{Level}] {Text}";
}
