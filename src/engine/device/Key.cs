namespace Corvane.Engine;

/// <summary>The keys and buttons that mean something to the game; all the rest are <see cref="Other"/>.</summary>
public enum Key
{
    Other,
    Back,
    Enter,
    Space,
    Backspace,
    Delete,
    Home,
    End,
    Left,
    Right,
    Up,
    Down,
    Shift,

    /// <summary>Control, or Command on a Mac.</summary>
    Control,
    A,
    D,
    E,
    F,
    Q,
    S,
    V,
    W,
}
