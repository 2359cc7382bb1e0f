using static SDL.SDL3;

namespace Corvane.Desktop;

/// <summary>Spaces frames evenly without vertical sync.</summary>
internal sealed class FramePacer
{
    private const ulong Second = 1_000_000_000;

    private ulong _due;

    public void Wait(int framesPerSecond)
    {
        ulong now = SDL_GetTicksNS();

        // After a stall, start afresh: catching up would be seen as a burst of fast frames.
        _due = ulong.Max(_due + Second / (ulong)framesPerSecond, now);
        SDL_DelayNS(_due - now);
    }
}
