/*
 * Drains SDL's queue through TryRead, which hands out one engine event a call and returns false
 * once the queue is empty. Events without a counterpart in the engine are passed over within the
 * same call. On the way, changes of window shape and of audio devices go to the window and the
 * audio output, and presses of the full-screen keys are used up. Translate and KeyOf hold the
 * mapping.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Turns SDL's events into the engine's. A touch comes as the mouse, and a drag goes on outside the window.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, SdlAudioOutput audio)
{
    public bool TryRead(out InputEvent input)
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            // Measured as soon as the change is read, before ToScreen converts pointer events that
            // come later in the queue.
            if (Reshapes(next.Type))
                window.Measure();
            if (next.Type is SDL_EVENT_AUDIO_DEVICE_ADDED or SDL_EVENT_AUDIO_DEVICE_REMOVED)
                audio.OnDevicesChanged();
            if (next.Type == SDL_EVENT_KEY_DOWN && SwitchesFullScreen(next.key))
            {
                // A held key sends repeated key-downs, and acting on them would flip the window to
                // and fro.
                if (!next.key.repeat)
                    window.IsFullScreen = !window.IsFullScreen;
                // Repeats are dropped as well, so they do not reach the game as key-downs.
                continue;
            }

            if (Translate(next) is { } translated)
            {
                input = translated;
                return true;
            }
        }

        input = default;
        return false;
    }

    /// <summary>F11, or Alt+Enter, which the game never sees as Enter.</summary>
    private static bool SwitchesFullScreen(in SDL_KeyboardEvent key) =>
        (uint)key.key == SDLK_F11 || ((uint)key.key is SDLK_RETURN or SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static bool Reshapes(SDL_EventType type) =>
        type is SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EVENT_WINDOW_SAFE_AREA_CHANGED or SDL_EVENT_WINDOW_RESIZED;

    /// <summary>
    /// Null drops the event: other mouse buttons fail the guard and end there, as do unlisted
    /// types. The wheel gives an amount, not a position, so it does not go through ToScreen.
    /// </summary>
    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT =>
            new(e.button.down ? InputKind.PointerDown : InputKind.PointerUp, window.ToScreen(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_MOTION => new(InputKind.PointerMove, window.ToScreen(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_WHEEL => new(InputKind.Wheel, new Vector2(e.wheel.x, e.wheel.y)),
        SDL_EVENT_KEY_DOWN => new(InputKind.KeyDown, Key: KeyOf(e.key.key)),
        SDL_EVENT_KEY_UP => new(InputKind.KeyUp, Key: KeyOf(e.key.key)),
        SDL_EVENT_TEXT_INPUT => new(InputKind.Text, Text: e.text.GetText() ?? ""),
        SDL_EVENT_TEXT_EDITING => new(InputKind.Composition, Text: e.edit.GetText() ?? ""),
        SDL_EVENT_WINDOW_FOCUS_GAINED => new(InputKind.FocusGained),
        SDL_EVENT_WINDOW_FOCUS_LOST => new(InputKind.FocusLost),
        SDL_EVENT_QUIT => new(InputKind.Close),
        _ => null,
    };

    /// <summary>
    /// Left and right modifiers count as one, and the Command or Windows key counts as Control, so
    /// Command+V looks like Control+V. Unlisted keys still produce events, as Key.Other.
    /// </summary>
    private static Key KeyOf(SDL_Keycode code) => (uint)code switch
    {
        SDLK_ESCAPE or SDLK_AC_BACK => Key.Back,
        SDLK_RETURN or SDLK_KP_ENTER => Key.Enter,
        SDLK_SPACE => Key.Space,
        SDLK_BACKSPACE => Key.Backspace,
        SDLK_DELETE => Key.Delete,
        SDLK_HOME => Key.Home,
        SDLK_END => Key.End,
        SDLK_LEFT => Key.Left,
        SDLK_RIGHT => Key.Right,
        SDLK_UP => Key.Up,
        SDLK_DOWN => Key.Down,
        SDLK_LSHIFT or SDLK_RSHIFT => Key.Shift,
        SDLK_LCTRL or SDLK_RCTRL or SDLK_LGUI or SDLK_RGUI => Key.Control,
        SDLK_A => Key.A,
        SDLK_D => Key.D,
        SDLK_E => Key.E,
        SDLK_F => Key.F,
        SDLK_Q => Key.Q,
        SDLK_S => Key.S,
        SDLK_V => Key.V,
        SDLK_W => Key.W,
        _ => Key.Other,
    };
}
