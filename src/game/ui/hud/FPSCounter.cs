/*
 * Sums the rate of each frame and divides by the frames counted, so the mean covers the counter's
 * whole life.
 */
namespace Corvane.UI;

/// <summary>A developer's readout: this frame's rate, and the mean so far.</summary>
public sealed class FPSCounter : Behaviour
{
    private const float ShortestFrame = 0.016f;

    public required Label fpsDisplay;

    private int framesPassed;
    private float fpsTotal;

    protected override void OnFrame()
    {
        // The floor avoids a division by zero and caps the rate near 62.5, shown as 62.
        float fps = 1 / float.Max(Time.UnscaledDelta, ShortestFrame);
        framesPassed++;
        fpsTotal += fps;

        Span<char> text = stackalloc char[16];
        text.TryWrite($"{(int)fps}/{(int)float.Round(fpsTotal / framesPassed)}", out int length);
        fpsDisplay.SetText(text[..length]);
    }
}
