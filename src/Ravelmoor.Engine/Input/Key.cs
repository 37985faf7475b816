namespace Ravelmoor.Engine.Input;

/// <summary>The keys that mean something other than text.</summary>
public enum Key
{
    Back,
    Enter,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
}
