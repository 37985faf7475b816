namespace Ravelmoor.Engine.Audio;

/// <summary>A fault in a score, and the line that it is on.</summary>
public sealed class ScoreException(int line, string message) : Exception(message)
{
    public int Line { get; } = line;
}
