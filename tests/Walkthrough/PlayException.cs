namespace Ravelmoor.Walkthrough;

/// <summary>Play got stuck, or the game did something that no player should meet.</summary>
public sealed class PlayException(string message) : Exception(message);
