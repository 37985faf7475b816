namespace Ravelmoor.Chapters.Chapter1;

/// <summary>A side of a pipe tile, or the way that water moves through it.</summary>
public enum LaserType
{
    Top,
    Bottom,
    Left,
    Right,
}
