namespace Corvane.Engine;

/// <summary>What an <see cref="InputEvent"/> reports.</summary>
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
