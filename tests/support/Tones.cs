/*
 * Builds mono clips, held whole or streamed, from one cosine formula, so a frame's value depends
 * only on pitch, frame number and rate.
 */
namespace Corvane.Tests;

/// <summary>Mono clips that are easy to measure.</summary>
internal static class Tones
{
    public const float Level = 0.5f;

    /// <summary>Every sample is <see cref="Level"/>, so the mix shows the gain.</summary>
    public static AudioClip Steady(double seconds) => Tone(0, seconds);

    public static AudioClip Tone(double hertz, double seconds, int rate = 48000) => AudioClip.FromSamples(
        "Tone", [.. Enumerable.Range(0, (int)double.Round(seconds * rate)).Select(frame => Sample(hertz, frame, rate))], 1, rate);

    public static AudioClip Streamed(double hertz, double seconds, int rate = 44100)
    {
        // The reader and the seek callback share this position, so reading after a seek to frame
        // 100 goes on from sample 100.
        long next = 0;
        return AudioClip.Streamed("Streamed tone", (long)double.Round(seconds * rate), 1, rate, Read, frame => next = frame);

        int Read(Span<float> samples)
        {
            foreach (ref float sample in samples)
                sample = Sample(hertz, next++, rate);
            return samples.Length;
        }
    }

    /// <summary>
    /// At 0 Hz the cosine stays 1, which gives Level; 12000 Hz at 48000 gives 0.5, 0, -0.5, 0.
    /// </summary>
    private static float Sample(double hertz, long frame, int rate) => Level * (float)double.CosPi(2 * hertz * frame / rate);
}
