namespace Corvane.Engine.Audio;

/// <summary>A ring of frames decoded ahead of one voice. Frames are counted on through a loop's repeats.</summary>
internal sealed class StreamBuffer(AudioClip clip, ClipStream stream, long firstFrame, bool loop)
{
    private const int Capacity = 1 << 16;
    private const int ChunkFrames = 2048;

    private readonly StereoBuffer _ring = new(Capacity);
    private readonly float[] _chunk = new float[ChunkFrames * clip.Channels];
    private readonly long _end = loop ? long.MaxValue : clip.FrameCount;
    private readonly long _first = long.Max(0, firstFrame - SincKernel.LongestReach);
    private long _decoded;
    private long _spent;

    /// <summary>Decodes a chunk if there is room for one.</summary>
    public bool TryFill()
    {
        long frame = _first + _decoded;
        if (frame >= _end || _decoded + ChunkFrames > Volatile.Read(ref _spent) + Capacity)
            return false;

        long inClip = frame % clip.FrameCount;
        int at = (int)(_decoded % Capacity);
        int count = (int)long.Min(int.Min(ChunkFrames, Capacity - at), clip.FrameCount - inClip);
        Span<float> samples = _chunk.AsSpan(0, count * clip.Channels);

        stream.Read(inClip, samples);
        _ring.Write(at, samples, clip.Channels);
        Volatile.Write(ref _decoded, _decoded + count);
        return true;
    }

    public bool HasDecoded(long endFrame) => _first + Volatile.Read(ref _decoded) >= long.Min(endFrame, _end);

    /// <summary>Copies up to the count, stopping at the ring's seam, and returns how many frames that was.</summary>
    public int CopyTo(StereoBuffer target, int at, long frame, int count)
    {
        int from = (int)((frame - _first) % Capacity);
        count = int.Min(count, Capacity - from);
        target.Write(at, _ring, from, count);
        return count;
    }

    /// <summary>Frees the room of all that a voice at this frame can no longer reach.</summary>
    public void Pass(long frame) => Volatile.Write(ref _spent, long.Max(0, frame - SincKernel.LongestReach - _first));
}
