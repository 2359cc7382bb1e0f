using System.Runtime.InteropServices;

namespace Corvane.Engine.Audio;

/// <summary>Sums the voices for an output. In real time, rendering neither allocates, waits nor decodes.</summary>
internal sealed class Mixdown
{
    private const int BlockFrames = 256;
    private const int RefillMilliseconds = 40;

    // Enough for the busiest moments of a song, so that starting a sound makes no voice; more are made if ever needed.
    private const int StockedVoices = 16;

    private readonly StereoBuffer _input = new(BlockFrames * SincKernel.FastestStep + 2 * SincKernel.LongestReach + 1);
    private readonly StereoBuffer _resampled = new(BlockFrames);
    private readonly AutoResetEvent _streamStarted = new(initialState: false);
    private readonly Limiter _limiter;

    // Replaced, never changed, so that the other threads can walk it without a lock.
    private volatile Voice[] _voices;
    private long _renderedFrames;

    public Mixdown(IAudioOutput output)
    {
        Output = output;
        _voices = [.. Enumerable.Repeat(output.SampleRate, StockedVoices).Select(static rate => new Voice(rate))];
        _limiter = new Limiter(output.SampleRate);
        SincKernel.MakeAhead();
        if (output.IsRealTime)
            new Thread(KeepStreamsFilled) { Name = "Audio streams", IsBackground = true }.Start();
    }

    public IAudioOutput Output { get; }

    public OutputHistory History { get; } = new();

    public Voice Start(AudioClip clip, long firstFrame, bool loop, double time, in VoiceSetting setting)
    {
        Voice voice = FreeVoice();
        voice.Start(clip, firstFrame, loop, (long)double.Round(time * Output.SampleRate), setting);
        if (clip.Feed is not null)
            _streamStarted.Set();
        return voice;
    }

    public void Render(Span<float> samples)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int at = 0; at < frames.Length; at += BlockFrames)
        {
            if (!Output.IsRealTime)
                FillStreams();
            RenderBlock(frames.Slice(at, int.Min(BlockFrames, frames.Length - at)));
        }
    }

    private void RenderBlock(Span<Vector2> block)
    {
        block.Clear();
        foreach (Voice voice in _voices)
            voice.Mix(_renderedFrames, block, _input, _resampled);

        _limiter.Apply(block);
        History.Write(_renderedFrames, block);
        _renderedFrames += block.Length;
    }

    private Voice FreeVoice()
    {
        if (Array.Find(_voices, static voice => voice.IsFree) is { } free)
            return free;

        _voices = [.. _voices, new Voice(Output.SampleRate)];
        return _voices[^1];
    }

    private void KeepStreamsFilled()
    {
        while (true)
        {
            _streamStarted.WaitOne(RefillMilliseconds);
            FillStreams();
        }
    }

    /// <summary>A chunk each in turn, so that a stream which has just started does not wait for another to fill up.</summary>
    private void FillStreams()
    {
        bool decoded;
        do
        {
            decoded = false;
            foreach (Voice voice in _voices)
                decoded |= voice.Stream?.TryFill() == true;
        }
        while (decoded);
    }
}
