/*
 * Vibrates one controller, which is opened on first use and kept until it is found to be
 * disconnected.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>A phone's vibration, played on the first connected game controller, if there is one.</summary>
internal sealed unsafe class Rumble
{
    private const ushort Strength = ushort.MaxValue / 2;

    private readonly bool _isAvailable = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    private SDL_Gamepad* _controller;

    public void Play(int milliseconds)
    {
        if (!_isAvailable || !SDL_HasGamepad())
            return;

        if (_controller is null || !SDL_GamepadConnected(_controller))
            OpenFirst();
        // Zero or less sends zero strength, which stops a rumble that is still playing.
        ushort strength = milliseconds > 0 ? Strength : default;
        SDL_RumbleGamepad(_controller, strength, strength, (uint)milliseconds);
    }

    private void OpenFirst()
    {
        // The old handle is closed before it is overwritten, or it would leak.
        SDL_CloseGamepad(_controller);
        using SDLArray<SDL_JoystickID>? connected = SDL_GetGamepads();
        _controller = connected is { Count: > 0 } ? SDL_OpenGamepad(connected[0]) : null;
    }
}
