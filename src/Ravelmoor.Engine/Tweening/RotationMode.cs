namespace Ravelmoor.Engine.Tweening;

/// <summary>What the angles given to a turn mean.</summary>
public enum RotationMode
{
    /// <summary>To these angles, the short way round.</summary>
    Shortest = 0,

    /// <summary>To these angles as they are written, so that 720 from 0 is two whole turns.</summary>
    Beyond360 = 1,

    /// <summary>By these angles as the player sees them, even when the node lies face down.</summary>
    AddWorld = 2,

    /// <summary>By these angles about the node's own axes.</summary>
    AddLocal = 3,
}
