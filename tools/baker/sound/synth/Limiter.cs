/*
 * Works out a gain for each frame in a backward pass over the untouched sound, then applies the
 * gains in a forward pass. The backward pass makes the gain fall ahead of a peak that TruePeak
 * finds, and the forward pass slows its return.
 */
namespace Corvane.Baker;

/// <summary>Holds a sound under a ceiling, the peaks between its samples included, by easing the gain down ahead of each.</summary>
internal static class Limiter
{
    private const float Attack = 1 / (0.004f * Stereo.Rate);
    private const float Recovery = 1 / (0.06f * Stereo.Rate);

    private static readonly float[][] Between = [Sinc.Kernel(8, 1, 0.25f), Sinc.Kernel(8, 1, 0.5f), Sinc.Kernel(8, 1, 0.75f)];

    public static void Apply(Span<Vector2> sound, float ceiling)
    {
        var gains = new float[sound.Length];
        float gain = 1;
        // Going backwards the gain rises by at most 1/192 a frame, so in playing order a full drop
        // is spread over 4 ms.
        for (int i = sound.Length - 1; i >= 0; i--)
            gains[i] = gain = float.Min(float.Min(1, gain + Attack), ceiling / TruePeak(sound, i, ceiling));

        for (int i = 0; i < sound.Length; i++)
        {
            gain = float.Min(gains[i], gain + (1 - gain) * Recovery);
            sound[i] *= gain;
        }
    }

    private static float TruePeak(ReadOnlySpan<Vector2> sound, int frame, float ceiling)
    {
        float peak = sound[frame].Magnitude();
        if (peak < ceiling / 2)
            return peak;

        foreach (float[] kernel in Between)
        {
            peak = float.Max(peak, Sinc.Read(sound, frame, kernel).Magnitude());
            // The gap before the frame counts as well as the one after, since a peak between two
            // frames depends on the gain of both.
            peak = float.Max(peak, Sinc.Read(sound, frame - 1, kernel).Magnitude());
        }

        return peak;
    }
}
