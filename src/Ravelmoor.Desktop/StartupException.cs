namespace Ravelmoor.Desktop;

/// <summary>Why the game cannot start, as one sentence for the person who started it.</summary>
public sealed class StartupException(string sentence) : Exception(sentence);
