namespace Corvane.Engine.Audio;

/// <summary>The last stretch of the mix, for whatever draws it.</summary>
internal sealed class OutputHistory
{
    // Twice the longest read, so that the mixing thread writes far from where the main thread reads.
    private const int Capacity = 1 << 15;

    private readonly Vector2[] _frames = new Vector2[Capacity];

    public void Write(long firstFrame, ReadOnlySpan<Vector2> frames)
    {
        int at = (int)(firstFrame % Capacity);
        int beforeSeam = int.Min(frames.Length, Capacity - at);
        frames[..beforeSeam].CopyTo(_frames.AsSpan(at));
        frames[beforeSeam..].CopyTo(_frames);
    }

    public void Read(long endFrame, int channel, Span<float> samples)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(samples.Length, Capacity / 2);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = _frames[(endFrame - samples.Length + i) & (Capacity - 1)][channel];
    }
}
