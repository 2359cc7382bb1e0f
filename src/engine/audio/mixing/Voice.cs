using System.Runtime.CompilerServices;

namespace Corvane.Engine.Audio;

/// <summary>
/// One unbroken stretch of a clip in the mix. The main thread starts, changes and releases it; while it sounds,
/// everything else in it belongs to the mixing thread.
/// </summary>
internal sealed class Voice(int sampleRate)
{
    private readonly record struct Progress(long OutputFrame, double ClipFrame, double Step);

    private readonly Mailbox<VoiceSetting> _setting = new();
    private readonly Mailbox<Progress> _progress = new();

    // A clip's own attack must stay sharp; any other change can take long enough to be inaudible.
    private readonly int _attackFrames = sampleRate / 1000;
    private readonly int _glideFrames = sampleRate / 100;

    private volatile AudioClip? _clip;
    private volatile StreamBuffer? _stream;
    private volatile bool _isHeld;
    private bool _loop;
    private long _startsAt;
    private double _cursor;
    private GainRamp _gains;

    public bool IsFree => !_isHeld && _clip is null;

    public StreamBuffer? Stream => _stream;

    public void Start(AudioClip clip, long firstFrame, bool loop, long outputFrame, in VoiceSetting setting)
    {
        (_cursor, _loop, _startsAt, _gains) = (firstFrame, loop, outputFrame, default);
        _setting.Post(setting);
        _progress.Post(default);
        _stream = clip.Feed is { } feed ? new StreamBuffer(clip, feed, firstFrame, loop) : null;
        _isHeld = true;

        // Last, since this hands the voice to the mixing thread.
        _clip = clip;
    }

    public void Change(in VoiceSetting setting) => _setting.Post(setting);

    /// <summary>The voice fades out and is then free for another sound.</summary>
    public void Release() => _isHeld = false;

    /// <summary>The frame of the clip that sounds at a recent output frame; before the start, less than the first.</summary>
    public double ClipFrameAt(double outputFrame)
    {
        Progress mixed = _progress.Read();
        return mixed.ClipFrame - double.Max(0, mixed.OutputFrame - outputFrame) * mixed.Step;
    }

    public void Mix(long outputFrame, Span<Vector2> block, StereoBuffer input, StereoBuffer resampled)
    {
        if (_clip is not { } clip)
            return;

        int wait = (int)long.Clamp(_startsAt - outputFrame, 0, block.Length);
        VoiceSetting setting = _setting.Read();
        if (wait < block.Length && TryMix(clip, setting, block[wait..], input, resampled))
            _progress.Post(new Progress(outputFrame + block.Length, _cursor, setting.Step));
        else
            _gains = default;

        if ((!_isHeld && _gains.IsSilent) || (!_loop && _cursor >= clip.FrameCount))
        {
            _stream = null;
            _clip = null;
        }
    }

    /// <summary>False when a stream has not been decoded far enough: the voice then waits for it.</summary>
    private bool TryMix(AudioClip clip, in VoiceSetting setting, Span<Vector2> block, StereoBuffer input, StereoBuffer resampled)
    {
        long frame = (long)_cursor;
        double offset = _cursor - frame;
        bool isAligned = setting.Step == 1 && offset == 0;
        long first = isAligned ? frame : frame - setting.Kernel.Reach + 1;
        int count = isAligned ? block.Length : (int)(offset + block.Length * setting.Step) + 2 * setting.Kernel.Reach;
        if (_stream?.HasDecoded(first + count) == false)
            return false;

        _gains.Aim(_isHeld ? setting.Gains : Vector2.Zero, _cursor == 0 ? _attackFrames : _glideFrames);
        if (!_gains.IsSilent)
        {
            Fetch(clip, first, count, input);
            if (!isAligned)
                setting.Kernel.Resample(input, offset, setting.Step, resampled, block.Length);
            Add(isAligned ? input : resampled, block);
        }

        _cursor += block.Length * setting.Step;
        _stream?.Pass((long)_cursor);
        return true;
    }

    /// <summary>Frames before the clip, and after one that does not loop, are silence.</summary>
    private void Fetch(AudioClip clip, long first, int count, StereoBuffer input)
    {
        input.Clear(0, count);
        long end = _loop ? first + count : long.Min(first + count, clip.FrameCount);
        for (long frame = long.Max(0, first); frame < end;)
        {
            int at = (int)(frame - first);
            long inClip = frame % clip.FrameCount;
            int run = (int)long.Min(end - frame, clip.FrameCount - inClip);
            if (_stream is { } stream)
                run = stream.CopyTo(input, at, frame, run);
            else
                input.Write(at, clip.Samples.AsSpan((int)inClip * clip.Channels, run * clip.Channels), clip.Channels);
            frame += run;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Add(StereoBuffer sound, Span<Vector2> block)
    {
        for (int i = 0; i < block.Length; i++)
            block[i] += new Vector2(sound.Left[i], sound.Right[i]) * _gains.Next();
    }
}
