namespace Corvane.Engine.Audio;

/// <summary>
/// A sound decoded whole into memory, in 16 bits, by a thread of its own that starts when it is opened. A codec that
/// makes garbage with every packet makes it while the level loads, not while the song is played. A read that is ahead of
/// the decoding waits for it, which it does only on the streams' own thread.
/// </summary>
public sealed class DecodedAhead : IDisposable
{
    private const int ChunkFrames = 960;

    private readonly AudioDecoder _decoder;
    private readonly short[] _samples;
    private readonly int _channels;
    private readonly object _lock = new();
    private readonly Thread _thread;
    private long _decoded;
    private long _position;
    private bool _isDone;

    public DecodedAhead(string name, AudioDecoder decoder)
    {
        (_decoder, _channels) = (decoder, decoder.Format.Channels);
        _samples = new short[decoder.FrameCount * _channels];
        _thread = new Thread(DecodeAll) { Name = $"Decoding {name}", IsBackground = true };
        _thread.Start();
    }

    public void Seek(long frame) => _position = frame;

    public int Read(Span<float> samples)
    {
        long first = _position * _channels;
        int count = (int)long.Min(samples.Length, _samples.Length - first);
        if (count <= 0)
            return 0;

        count = int.Min(count, WaitFor(first + count) - (int)first);
        ReadOnlySpan<short> decoded = _samples.AsSpan((int)first, int.Max(count, 0));
        for (int i = 0; i < decoded.Length; i++)
            samples[i] = decoded[i] / 32767f;
        _position += decoded.Length / _channels;
        return decoded.Length;
    }

    /// <summary>Stops the decoding, which closes the file within a chunk.</summary>
    public void Dispose()
    {
        Finish();
        _thread.Join();
    }

    private void Finish()
    {
        lock (_lock)
        {
            _isDone = true;
            Monitor.PulseAll(_lock);
        }
    }

    /// <summary>Waits until the samples before the end are decoded, or no more will be, and returns how far they go.</summary>
    private int WaitFor(long end)
    {
        lock (_lock)
        {
            while (_decoded < end && !_isDone)
                Monitor.Wait(_lock);
            return (int)_decoded;
        }
    }

    private void DecodeAll()
    {
        var chunk = new float[ChunkFrames * _channels];
        try
        {
            using (_decoder)
            {
                for (int count; !Volatile.Read(ref _isDone) && (count = _decoder.Read(chunk)) > 0;)
                    Publish(chunk.AsSpan(0, int.Min(count, _samples.Length - (int)_decoded)));
            }
        }
        catch (Exception error)
        {
            Log.Error($"A sound could not be decoded past frame {_decoded / _channels}: {error}");
        }
        finally
        {
            Finish();
        }
    }

    private void Publish(ReadOnlySpan<float> decoded)
    {
        Span<short> target = _samples.AsSpan((int)_decoded, decoded.Length);
        for (int i = 0; i < decoded.Length; i++)
            target[i] = (short)float.Round(decoded[i] * 32767f);
        lock (_lock)
        {
            _decoded += decoded.Length;
            Monitor.PulseAll(_lock);
        }
    }
}
