namespace Ravelmoor.Chapters.Chapter1;

/// <summary>One cell of the work box, and the grooves that lead out of it.</summary>
[Authored]
public sealed class MoveWorkBoxInfo
{
    /// <summary>Up, down, left and right.</summary>
    public bool[] m_CanMove = new bool[4];
}
