namespace Corvane.Engine.Audio;

/// <summary>Plays one clip at a time from its node.</summary>
public sealed class AudioSource : Component
{
    private enum State { Stopped, Running, Paused }

    private State _state;
    private Voice? _voice;
    private Placement _placement;
    private double _frame;
    private double _startsAt;
    private double _pausedAt;

    public AudioClip? Clip
    {
        get;
        set
        {
            Stop();
            field = value;
        }
    }

    public AudioMixerGroup? Output { get; set; }
    public float Volume { get; set => field = float.Clamp(value, 0, 1); } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>From -1, left, to 1, right.</summary>
    public float Pan { get; set; }

    /// <summary>Takes effect at the next start, seek or resume.</summary>
    public bool Loop { get; set; }

    /// <summary>Within this distance of the listener the source is at its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>The distance at which the curves reach their time 1.</summary>
    public float MaxDistance { get; set; } = 500;

    public float DopplerLevel { get; set; } = 1;

    /// <summary>Volume over distance.</summary>
    public Curve? RollOff { get; set; }

    /// <summary>Over distance: at 0, or without a curve, the source's place is not heard; at 1 it is heard in full.</summary>
    public Curve? SpatialBlend { get; set; }

    /// <summary>False while paused, before a scheduled start, and once the end has been heard.</summary>
    public bool IsPlaying => _state == State.Running && !IsWaiting && !HasEnded;

    /// <summary>Whether a scheduled start is still to come.</summary>
    public bool IsWaiting => _state != State.Stopped && _startsAt > (_state == State.Paused ? _pausedAt : AudioSystem.Clock);

    /// <summary>The second of the clip that is being heard. It stays at the end of a clip that has run out.</summary>
    public double Position
    {
        get => Clip is { FrameCount: > 0 } clip
            ? (Loop ? HeardFrame() % clip.FrameCount : double.Min(HeardFrame(), clip.FrameCount)) / clip.SampleRate
            : 0;
        set
        {
            ReleaseVoice();
            _frame = Clip is null ? 0 : double.Clamp(double.Round(value * Clip.SampleRate), 0, Clip.FrameCount);
        }
    }

    private bool HasEnded => Clip is not { FrameCount: > 0 } || (!Loop && HeardFrame() >= Clip.FrameCount);

    /// <summary>Starts from a position set while stopped, and otherwise from the beginning.</summary>
    public void Play() => PlayScheduled(0);

    /// <summary>Starts at a time on <see cref="AudioSystem.Clock"/>, or at once when that has passed.</summary>
    public void PlayScheduled(double time)
    {
        if (_state != State.Stopped)
            Stop();
        if (Clip is null || !IsRunning)
            return;

        _startsAt = time;
        _state = State.Running;
    }

    public void Pause()
    {
        if (_state != State.Running)
            return;

        // The mix runs ahead of the ear, so resuming starts a new voice from what was last heard.
        ReleaseVoice();
        _pausedAt = AudioSystem.Clock;
        _state = State.Paused;
    }

    public void Resume()
    {
        if (_state != State.Paused)
            return;

        _startsAt += AudioSystem.Clock - _pausedAt;
        _state = State.Running;
    }

    public void Stop()
    {
        ReleaseVoice();
        _frame = 0;
        _state = State.Stopped;
    }

    protected override void OnEnabled() => AudioSystem.Add(this);

    private protected override void OnAttached() => AudioSystem.Count(1);

    private protected override void OnDetached() => AudioSystem.Count(-1);

    protected override void OnDisabled()
    {
        Stop();
        AudioSystem.Remove(this);
    }

    internal void Commit()
    {
        if (_state != State.Running || Clip is null || HasEnded)
            return;

        _placement = _voice is null ? Placement.Of(this) : _placement.Follow(this);
        var setting = VoiceSetting.For(
            Volume * (Output?.Gain ?? 1) * _placement.Gain,
            Pan + _placement.Pan,
            (double)Pitch * _placement.Pitch * Clip.SampleRate / AudioSystem.SampleRate);

        if (_voice is null)
            _voice = AudioSystem.Mixdown.Start(Clip, (long)double.Ceiling(_frame), Loop, _startsAt, setting);
        else
            _voice.Change(setting);
    }

    private double HeardFrame()
    {
        if (_voice is not null)
            _frame = double.Max(_frame, _voice.ClipFrameAt(AudioSystem.Output.PlayedFrames));
        return _frame;
    }

    private void ReleaseVoice()
    {
        HeardFrame();
        _voice?.Release();
        _voice = null;
    }
}
