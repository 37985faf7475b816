namespace Ravelmoor.Chapters.Chapter5;

/// <summary>A side of a circuit tile.</summary>
public enum CircuitDirection
{
    CircuitDirectionUp = 0,
    CircuitDirectionDown = 1,
    CircuitDirectionLeft = 2,
    CircuitDirectionRight = 3,
}
