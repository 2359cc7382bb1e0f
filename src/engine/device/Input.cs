namespace Corvane.Engine;

/// <summary>What the player is doing in this frame, with one finger and the keys.</summary>
public static class Input
{
    private static readonly List<InputEvent> Typed = [];
    private static InputEvent? _postponed;
    private static KeySet _held;
    private static KeySet _pressed;
    private static KeySet _released;

    public static Touch? Touch { get; private set; }

    /// <summary>Where the finger or the mouse was last seen, pressed or not.</summary>
    public static Vector2 Pointer { get; private set; }

    public static Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this frame; up is positive.</summary>
    public static float Wheel { get; private set; }

    /// <summary>This frame's key strokes with their repeats, text and composition, in order.</summary>
    public static ListView<InputEvent> Typing => new(Typed);

    /// <summary>Set while something that is not the game covers it; keys that go down meanwhile are never reported.</summary>
    public static bool IgnoresKeys { get; set; }

    public static bool AnyKeyWasPressed => _pressed != default;

    public static bool IsHeld(Key key) => _held.Has(key);

    public static bool WasPressed(Key key) => _pressed.Has(key);

    public static bool WasReleased(Key key) => _released.Has(key);

    internal static void Read()
    {
        Touch = Touch is { IsDown: true } resting ? resting with { Phase = TouchPhase.Stationary } : null;
        (PointerDelta, Wheel, _pressed, _released) = (default, 0, default, default);
        Typed.Clear();

        while (TryTake(out InputEvent input))
        {
            if (HidesTouchPhase(input))
            {
                _postponed = input;
                return;
            }

            Apply(input);
        }
    }

    private static bool TryTake(out InputEvent input)
    {
        if (_postponed is not { } postponed)
            return Platform.Host.TryReadInput(out input);

        (input, _postponed) = (postponed, null);
        return true;
    }

    /// <summary>A frame shows one phase, so that even the quickest flick is seen to land, to move and to lift.</summary>
    private static bool HidesTouchPhase(InputEvent input) => (input.Kind, Touch?.Phase) switch
    {
        (_, null or TouchPhase.Stationary) => false,
        (InputKind.PointerMove, var phase) => phase != TouchPhase.Moved,
        (var kind, _) => kind is InputKind.PointerDown or InputKind.PointerUp,
    };

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputKind.PointerDown or InputKind.PointerMove or InputKind.PointerUp:
                MovePointer(input);
                break;
            case InputKind.Wheel:
                Wheel += input.Point.Y;
                break;
            case InputKind.KeyDown when !IgnoresKeys:
                (_pressed, _held) = (IsHeld(input.Key) ? _pressed : _pressed.With(input.Key), _held.With(input.Key));
                Typed.Add(input);
                break;
            case InputKind.KeyUp:
                (_released, _held) = (_released.With(input.Key), _held.Without(input.Key));
                break;
            case InputKind.Text or InputKind.Composition when !IgnoresKeys:
                Typed.Add(input);
                break;
            case InputKind.FocusGained or InputKind.FocusLost:
                ChangeFocus(input.Kind == InputKind.FocusGained);
                break;
            case InputKind.Close:
                Platform.Quit();
                break;
        }
    }

    private static void MovePointer(InputEvent input)
    {
        Vector2 step = input.Point - Pointer;
        Pointer = input.Point;
        if (input.Kind == InputKind.PointerMove)
            PointerDelta += step;

        Touch = input.Kind switch
        {
            InputKind.PointerDown => new Touch(TouchPhase.Began, Pointer),
            _ when Touch is null => null,
            InputKind.PointerUp => new Touch(TouchPhase.Ended, Pointer),
            _ => step == default ? Touch : new Touch(TouchPhase.Moved, Pointer),
        };
    }

    private static void ChangeFocus(bool hasFocus)
    {
        if (Screen.HasFocus == hasFocus)
            return;

        // Whatever is let go of now is reported to another window.
        if (!hasFocus)
            (Touch, _held) = (Touch is { IsDown: true } touch ? touch with { Phase = TouchPhase.Canceled } : Touch, default);
        Screen.HasFocus = hasFocus;
        Behaviours.Focus.Run();
    }

    private readonly record struct KeySet(ulong Bits)
    {
        public bool Has(Key key) => (Bits >> (int)key & 1) != 0;

        public KeySet With(Key key) => new(Bits | 1ul << (int)key);

        public KeySet Without(Key key) => new(Bits & ~(1ul << (int)key));
    }
}
