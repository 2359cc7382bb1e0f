namespace Corvane.Engine.Audio;

/// <summary>
/// Turns an audio file into interleaved floats in [-1, 1]. It owns its stream, and closes it also when opening fails:
/// with <see cref="InvalidDataException"/> for a damaged file, and <see cref="NotSupportedException"/> for an unknown encoding.
/// </summary>
public abstract class AudioDecoder : IDisposable
{
    private readonly Stream _stream;
    private long _nextSample;

    private protected AudioDecoder(Stream stream, AudioFormat format, long frameCount)
    {
        _stream = stream;
        Format = format;
        FrameCount = frameCount;
    }

    public AudioFormat Format { get; }

    /// <summary>The frames that the file really holds, whatever its header claims.</summary>
    public long FrameCount { get; }

    public double Duration => (double)FrameCount / Format.SampleRate;

    /// <summary>
    /// Whether a stretch could not be decoded and became silence. What comes just after it may then depend on where the
    /// decoding began, so only a decode from the top gives it as the song plays.
    /// </summary>
    public virtual bool MetDamage => false;

    /// <summary>The next frame to be read. Seeking is exact, and clamped to the file.</summary>
    public long Position
    {
        get => _nextSample / Format.Channels;
        set => _nextSample = long.Clamp(value, 0, FrameCount) * Format.Channels;
    }

    public static AudioDecoder OpenWav(Stream stream) => Open(stream, WavFile.Open);

    public static AudioDecoder OpenAiff(Stream stream) => Open(stream, AiffFile.Open);

    public static AudioDecoder OpenMp3(Stream stream) => Open(stream, Mp3Decoder.Open);

    /// <summary>Opens what the baker wrote with <see cref="OpusCodecs"/>: 48 kHz stereo in packets of 20 ms.</summary>
    public static AudioDecoder OpenOpus(Stream stream) => Open(stream, OpusDecoder.Open);

    /// <summary>
    /// A decoder of the same file over a stream of its own, for another thread: it shares only what was learnt on
    /// opening, and decodes the same samples.
    /// </summary>
    public abstract AudioDecoder Twin(Stream stream);

    /// <summary>Returns the number of samples read, which falls short of the buffer only at the end.</summary>
    public int Read(Span<float> samples)
    {
        int count = (int)long.Min(samples.Length, FrameCount * Format.Channels - _nextSample);
        for (int done = 0; done < count;)
        {
            int decoded = Decode(_stream, _nextSample, samples[done..count]);
            done += decoded;
            _nextSample += decoded;
        }
        return count;
    }

    public void Dispose() => _stream.Dispose();

    /// <summary>Decodes at least one sample, starting at the given one, and returns how many.</summary>
    private protected abstract int Decode(Stream stream, long firstSample, Span<float> samples);

    private protected static float InRange(float sample) => float.IsNaN(sample) ? 0 : float.Clamp(sample, -1, 1);

    private static AudioDecoder Open(Stream stream, Func<Stream, AudioDecoder> open)
    {
        try
        {
            return open(stream);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }
}
