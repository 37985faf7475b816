namespace Ravelmoor.Walkthrough;

/// <summary>The game did something that no player should meet, or play got stuck.</summary>
public class PlayException(string message) : Exception(message);
