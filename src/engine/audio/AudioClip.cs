namespace Corvane.Engine.Audio;

/// <summary>Fills a buffer with a stream's next interleaved samples and returns how many there were.</summary>
public delegate int SampleReader(Span<float> samples);

/// <summary>A sound, held in memory or streamed. Of more than two channels, the first two are played.</summary>
public sealed class AudioClip : Asset, IDisposable
{
    private AudioClip(string name, long frameCount, int channels, int sampleRate)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(frameCount);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        (Name, FrameCount, Channels, SampleRate) = (name, frameCount, channels, sampleRate);
    }

    public long FrameCount { get; }
    public int Channels { get; }
    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);

    internal float[] Samples { get; private init; } = [];
    internal ClipStream? Feed { get; private init; }

    public static AudioClip FromSamples(string name, float[] samples, int channels, int sampleRate) =>
        new(name, samples.Length / channels, channels, sampleRate) { Samples = samples };

    /// <summary>Decodes a whole file into memory and closes it.</summary>
    public static AudioClip Load(string name, AudioDecoder decoder)
    {
        using (decoder)
        {
            var samples = new float[decoder.FrameCount * decoder.Format.Channels];
            decoder.Read(samples);
            return FromSamples(name, samples, decoder.Format.Channels, decoder.Format.SampleRate);
        }
    }

    /// <summary>Plays from a file, which stays open until the clip is disposed.</summary>
    public static AudioClip Stream(string name, AudioDecoder decoder) => Streamed(
        name, decoder.FrameCount, decoder.Format.Channels, decoder.Format.SampleRate,
        decoder.Read, frame => decoder.Position = frame, decoder);

    /// <summary>Plays from memory, into which a thread of its own decodes the whole file from the top at once.</summary>
    public static AudioClip DecodedAhead(string name, AudioDecoder decoder)
    {
        var whole = new DecodedAhead(name, decoder);
        return Streamed(
            name, decoder.FrameCount, decoder.Format.Channels, decoder.Format.SampleRate, whole.Read, whole.Seek, whole);
    }

    /// <summary>Plays from callbacks, which come in turn from a background thread. The owner is disposed with the clip.</summary>
    public static AudioClip Streamed(
        string name, long frameCount, int channels, int sampleRate, SampleReader read, Action<long> seek,
        IDisposable? owner = null) =>
        new(name, frameCount, channels, sampleRate) { Feed = new ClipStream(name, channels, read, seek, owner) };

    /// <summary>Closes a streamed clip, which is silent from then on.</summary>
    public void Dispose() => Feed?.Dispose();

    protected override void OnDestroyed() => Dispose();
}
