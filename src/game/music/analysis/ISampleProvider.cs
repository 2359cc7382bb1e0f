namespace Corvane.Music;

/// <summary>A source of float samples, interleaved by channel.</summary>
public interface ISampleProvider
{
    AudioFormat WaveFormat { get; }

    /// <summary>Returns the number of samples read: 0 at the end.</summary>
    int Read(float[] buffer, int offset, int count);
}
