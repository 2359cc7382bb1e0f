namespace Corvane.Engine;

/// <summary>Something that the player did, as the host reports it.</summary>
/// <param name="Point">A place on the screen or, for the wheel, its notches (up is positive).</param>
public readonly record struct InputEvent(InputKind Kind, Vector2 Point = default, Key Key = Key.Other, string Text = "");

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,

    /// <summary>Comes again and again while the key is held.</summary>
    KeyDown,
    KeyUp,
    Text,

    /// <summary>Text that an input method is still putting together.</summary>
    Composition,
    FocusGained,
    FocusLost,
    Close,
}
