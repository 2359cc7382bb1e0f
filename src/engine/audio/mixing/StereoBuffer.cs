/*
 * Keeps left and right in separate arrays, so that the resampler can load whole vectors of one
 * channel. Nothing here wraps around: callers split their runs at a ring's seam.
 */
namespace Corvane.Engine.Audio;

/// <summary>Two channels side by side.</summary>
internal sealed class StereoBuffer(int frames)
{
    public float[] Left { get; } = new float[frames];
    public float[] Right { get; } = new float[frames];

    public void Clear(int at, int count)
    {
        Left.AsSpan(at, count).Clear();
        Right.AsSpan(at, count).Clear();
    }

    /// <summary>Writes interleaved frames; a mono sound goes to both sides.</summary>
    public void Write(int at, ReadOnlySpan<float> samples, int channels)
    {
        // Mono gives 0, so both sides read the same sample; with more than two channels, only the
        // first two are kept.
        int rightChannel = int.Min(1, channels - 1);
        for (int i = 0; i < samples.Length; i += channels, at++)
        {
            Left[at] = samples[i];
            Right[at] = samples[i + rightChannel];
        }
    }

    public void Write(int at, StereoBuffer source, int sourceAt, int count)
    {
        source.Left.AsSpan(sourceAt, count).CopyTo(Left.AsSpan(at));
        source.Right.AsSpan(sourceAt, count).CopyTo(Right.AsSpan(at));
    }
}
