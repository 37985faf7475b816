namespace Ravelmoor.Chapters.Chapter3;

/// <summary>Which way the barbecue's pointer swings.</summary>
public enum SwingDir
{
    NONE = 0,
    RIGHT = 1,
    LEFT = 2,
}
