namespace Ravelmoor.Walkthrough;

/// <summary>The script found no way to make its next move.</summary>
public sealed class StuckException(string message) : PlayException(message);
