/*
 * Names the ways in which ComponentCursorMove can turn and bob its arrow.
 */
namespace Ravelmoor.Game.Scene;

public enum CursorDirection
{
    Down,
    Up,
    Left,
    Right,
    LeftDown,
    RightDown,
    None,
}
