namespace Corvane.Engine.Audio;

/// <summary>The callbacks of a streamed clip, shared by all the voices that play it.</summary>
internal sealed class ClipStream(string name, int channels, SampleReader read, Action<long> seek, IDisposable? owner)
    : IDisposable
{
    private readonly Lock _lock = new();
    private long _nextFrame = -1;
    private bool _isClosed;
    private bool _hasFailed;

    /// <summary>What the stream cannot give is silence, so that a run timed by it still reaches its end.</summary>
    public void Read(long frame, Span<float> samples)
    {
        lock (_lock)
        {
            int count = _isClosed ? 0 : TryRead(frame, samples);
            samples[count..].Clear();
            _nextFrame = count == samples.Length ? frame + count / channels : -1;
        }
    }

    public void Dispose()
    {
        lock (_lock)
        {
            if (!_isClosed)
                owner?.Dispose();
            _isClosed = true;
        }
    }

    private int TryRead(long frame, Span<float> samples)
    {
        try
        {
            if (frame != _nextFrame)
                seek(frame);
            return int.Clamp(read(samples), 0, samples.Length);
        }
        catch (Exception error)
        {
            if (!_hasFailed)
                Log.Error($"The sound \"{name}\" could not be read: {error}");
            _hasFailed = true;
            return 0;
        }
    }
}
