namespace Ravelmoor.Game.Scene;

/// <summary>The open sides of a maze's cell. A template gives their initials: "UR" is open upwards and to the right.</summary>
[Authored]
public sealed class MazePointInfo : ISelfReading
{
    const string Sides = "UDLR";

    /// <summary>Up, down, left and right.</summary>
    public bool[] m_CanMove = new bool[Sides.Length];

    public void Read(Datum source, ValueReader reader) =>
        m_CanMove = source.Text.All(Sides.Contains)
            ? [.. Sides.Select(source.Text.Contains)]
            : throw source.Error($"a cell's open sides are some of the letters {Sides}");
}
