namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The link drawn between two balls of a snake-ball chain.</summary>
public sealed class QXA2C2BallLine : StretchedLine;
