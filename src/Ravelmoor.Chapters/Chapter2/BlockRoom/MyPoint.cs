namespace Ravelmoor.Chapters.Chapter2;

/// <summary>A cell of a piece: how many cells it lies to the right of the piece's origin, and how many above.</summary>
public readonly record struct MyPoint(int _line, int _list);
