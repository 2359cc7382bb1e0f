/*
 * Keeps recent samples in a ring, where Read(1) after a Write gives the sample just written.
 */
namespace Corvane.Baker;

/// <summary>Remembers the latest samples of one channel.</summary>
internal sealed class DelayLine(float longest)
{
    /// <summary>
    /// The power of two lets a mask wrap negative indices too, and the + 2 covers the extra sample
    /// of the interpolating read.
    /// </summary>
    private readonly float[] _samples = new float[BitOperations.RoundUpToPowerOf2((uint)longest + 2)];
    private int _written;

    public void Write(float sample) => _samples[_written++ & (_samples.Length - 1)] = sample;

    public float Read(int delay) => _samples[(_written - delay) & (_samples.Length - 1)];

    public float Read(float delay) => float.Lerp(Read((int)delay), Read((int)delay + 1), delay - (int)delay);
}
