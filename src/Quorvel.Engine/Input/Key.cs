namespace Quorvel.Engine.Input;

/// <summary>Keys the game reads; <see cref="Back"/> is the phone's back key, Escape on the desktop.</summary>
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
    Tab,
    Space,
    F1,
    F2,
    Up,
    Down,
}
