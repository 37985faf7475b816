namespace Ravelmoor.Engine.Rendering;

/// <summary>Which part of a picture shows while it is not full. The two radial kinds start at twelve o'clock.</summary>
public enum FillKind
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Clockwise,
    Anticlockwise,
}
