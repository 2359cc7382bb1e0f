using System.Runtime.InteropServices;

namespace Corvane.Music;

/// <summary>An audio file as a seekable stream of 32-bit float samples, which one thread may read while another seeks.</summary>
public sealed class AudioFileReader : Stream, ISampleProvider
{
    private const int StereoChunk = 1024;

    private readonly Lock _lock = new();
    private readonly AudioDecoder _decoder;

    public AudioFileReader(string fileName)
    {
        Func<Stream, AudioDecoder> open = Path.GetExtension(fileName).ToLowerInvariant() switch
        {
            ".wav" => OpenWav,
            ".mp3" => AudioDecoder.OpenMp3,
            ".aiff" or ".aif" => AudioDecoder.OpenAiff,
            _ => throw new NotImplementedException(),
        };

        FileName = fileName;
        _decoder = open(OpenRead(fileName));
        WaveFormat = _decoder.Format with { Encoding = SampleEncoding.Float, BitsPerSample = 32 };
    }

    private AudioFileReader(AudioFileReader original)
    {
        FileName = original.FileName;
        _decoder = original._decoder.Twin(OpenRead(FileName));
        WaveFormat = original.WaveFormat;
        Volume = original.Volume;
    }

    public string FileName { get; }
    public AudioFormat WaveFormat { get; }
    public float Volume { get; set; } = 1;

    /// <summary>Seconds of sound that the file really holds, whatever its header claims.</summary>
    public double TotalTime => _decoder.Duration;

    /// <inheritdoc cref="AudioDecoder.MetDamage"/>
    public bool MetDamage => _decoder.MetDamage;

    public override bool CanRead => true;
    public override bool CanSeek => true;
    public override bool CanWrite => false;
    public override long Length => _decoder.FrameCount * WaveFormat.BytesPerFrame;

    /// <summary>In bytes of float output, rounded down to a whole frame and kept inside the file.</summary>
    public override long Position
    {
        get => _decoder.Position * WaveFormat.BytesPerFrame;
        set
        {
            lock (_lock)
                _decoder.Position = value / WaveFormat.BytesPerFrame;
        }
    }

    /// <summary>Opens what the analysis can take: a mono or stereo MP3 or WAV file.</summary>
    public static AudioFileReader Create(string filePath)
    {
        if (Path.GetExtension(filePath).ToLowerInvariant() is not (".mp3" or ".wav"))
            throw new FormatException($"Invalid audio file: {filePath}");

        var reader = new AudioFileReader(filePath);
        if (reader.WaveFormat.Channels <= 2)
            return reader;

        reader.Dispose();
        throw new FormatException($"Only Mono and Stereo are supported: {filePath}");
    }

    /// <summary>A reader of the same file for another thread, which reads the same samples.</summary>
    public AudioFileReader Twin() => new(this);

    /// <summary>Reads samples as mono and tells whether the end was reached. A short read leaves the rest as it was.</summary>
    public static bool ReadMonoPCM(AudioFileReader reader, int size, float[] data, int offset)
    {
        if (reader.WaveFormat.Channels != 2)
            return reader.Read(data, offset, size) == 0;

        Span<float> chunk = stackalloc float[StereoChunk];
        int done = 0;
        while (done < size)
        {
            Span<float> stereo = chunk[..(2 * int.Min(StereoChunk / 2, size - done))];
            int read = reader.ReadSamples(stereo);
            MixDown(stereo, data.AsSpan(offset + done, read / 2));
            done += read / 2;
            if (read < stereo.Length)
                break;
        }
        return done == 0;
    }

    /// <summary>Reads samples as mono into a new array, or gives null at the end.</summary>
    public static float[]? ReadMonoPCM(ISampleProvider provider, int size)
    {
        bool stereo = provider.WaveFormat.Channels == 2;
        float[] buffer = new float[stereo ? 2 * size : size];
        if (provider.Read(buffer, 0, buffer.Length) == 0)
            return null;
        return stereo ? ConvertStereoToMono(buffer) : buffer;
    }

    public static float[] ConvertStereoToMono(float[] input)
    {
        float[] mono = new float[input.Length / 2];
        MixDown(input, mono);
        return mono;
    }

    public int ReadSamples(Span<float> samples)
    {
        int count;
        lock (_lock)
            count = _decoder.Read(samples);

        if (Volume != 1)
        {
            foreach (ref float sample in samples[..count])
                sample *= Volume;
        }

        return count;
    }

    public int Read(float[] buffer, int offset, int count) => ReadSamples(buffer.AsSpan(offset, count));

    public override int Read(byte[] buffer, int offset, int count)
    {
        Span<float> samples = MemoryMarshal.Cast<byte, float>(buffer.AsSpan());
        return ReadSamples(samples.Slice(offset / sizeof(float), count / sizeof(float))) * sizeof(float);
    }

    public override long Seek(long offset, SeekOrigin origin)
    {
        Position = offset + origin switch { SeekOrigin.Current => Position, SeekOrigin.End => Length, _ => 0 };
        return Position;
    }

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
            _decoder.Dispose();
        base.Dispose(disposing);
    }

    private static AudioDecoder OpenWav(Stream file)
    {
        try
        {
            return AudioDecoder.OpenWav(file);
        }
        catch (NotSupportedException encoding)
        {
            throw new NotImplementedException(encoding.Message, encoding);
        }
    }

    // The decoders buffer for themselves.
    private static FileStream OpenRead(string path) => new(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);

    private static void MixDown(ReadOnlySpan<float> stereo, Span<float> mono)
    {
        for (int i = 0; i < mono.Length; i++)
            mono[i] = (stereo[2 * i] + stereo[2 * i + 1]) * 0.5f;
    }
}
