namespace Ravelmoor.Chapters.Chapter6;

/// <summary>The ways a joystick can be pushed. A push is written down as its number.</summary>
public enum RockerDirection
{
    RockerDirectionNone = 0,
    RockerDirectionUp = 1,
    RockerDirectionDown = 2,
    RockerDirectionLeft = 3,
    RockerDirectionRight = 4,
}
