namespace Ravelmoor.Chapters.Chapter2;

/// <summary>The shapes of the falling-block pieces.</summary>
public enum EBlockType
{
    TYPE_INVALID = 0,
    TYPE_T = 1,
    TYPE_L_LEFT = 2,
    TYPE_L_RIGHT = 3,
    TYPE_Z_LEFT = 4,
    TYPE_Z_RIGHT = 5,
    TYPE_I = 6,
    TYPE_O = 7,
    TYPE_TEST = 8,
}
