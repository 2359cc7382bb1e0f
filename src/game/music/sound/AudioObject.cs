namespace Corvane.Audio;

/// <summary>A pooled source that plays one instance of a sound, fades it and reports its completion.</summary>
public sealed class AudioObject : ValidateBehaviour, IDisposable
{
    private readonly SongItem defaultSettings = new();
    private bool isScheduledToPlay;
    private bool isPaused;
    private bool wasPlayingLastFrame;
    private Action<AudioObject>? onComplete;
    private Routine? fadeRoutine;
    private Routine? trackRoutine;

    /// <summary>The unscaled time at which the sound started, or will.</summary>
    public float TimeTriggered { get; private set; }

    /// <summary>The sound that the object was last set up for.</summary>
    public int NameHash { get; private set; }

    public bool IsPaused => isPaused || isScheduledToPlay;

    private AudioSource source => field ??= Node.Require<AudioSource>();

    /// <summary>False when the start lies beyond the clip: the object has then completed already.</summary>
    public bool ScheduleItem(
        SongItem audioItem, AudioClip? audioClip, float volume, float startTime, double? scheduleTime,
        Action<AudioObject>? onComplete)
    {
        this.onComplete = onComplete;
        NameHash = audioItem.nameHash;
        if (startTime > (audioClip?.Length ?? 0))
        {
            TriggerOnComplete();
            return false;
        }

        Name = audioItem.SongName;
        source.Clip = audioClip;
        source.Volume = volume;
        audioItem.SetAudioSourceSettings(source);
        source.Position = startTime;
        source.Output = audioItem.mixerGroup;
        if (scheduleTime is { } time)
            PlayScheduled(time);
        else
            Play();
        return true;
    }

    public void Play()
    {
        if (source.Clip is null || source.IsPlaying)
            return;

        TimeTriggered = Time.UnscaledNow;
        source.Play();
        isPaused = false;
        wasPlayingLastFrame = true;
    }

    public void PlayScheduled(double time)
    {
        if (source.Clip is null || source.IsPlaying)
            return;

        TimeTriggered = Time.UnscaledNow + (float)(time - AudioSystem.Clock);
        source.PlayScheduled(time);
        isScheduledToPlay = true;
    }

    public void FadeIn(float fadeInTime, float volume)
    {
        fadeRoutine?.Stop();

        // A fade waits for a frame that finds the sound playing, which would cost a scheduled sound its attack.
        source.Volume = fadeInTime > 0 ? 0 : volume;
        if (fadeInTime > 0)
            fadeRoutine = StartRoutine(Fade(Scalar.Clamp01(volume), fadeInTime, thenStop: false));
    }

    /// <summary>With no time to fade, the object completes within this call.</summary>
    public void FadeOut(float fadeOutTime)
    {
        fadeRoutine?.Stop();
        if (source.IsPlaying && fadeOutTime > 0)
            fadeRoutine = StartRoutine(Fade(0, fadeOutTime, thenStop: true));
        else
            Stop(triggerComplete: true);
    }

    public void Pause()
    {
        if (source.Clip is null)
            return;

        isPaused = true;
        source.Pause();
    }

    public void UnPause()
    {
        if (!isPaused || source.Clip is null)
            return;

        isPaused = false;
        source.Resume();
    }

    public void Stop(bool triggerComplete)
    {
        source.Stop();

        // Left set, either would keep a stopped object from ever completing.
        isPaused = isScheduledToPlay = false;
        if (triggerComplete)
            TriggerOnComplete();
    }

    public void TriggerOnComplete()
    {
        Action<AudioObject>? callback = onComplete;
        onComplete = null;
        callback?.Invoke(this);
    }

    /// <summary>Leaves the object as it waits in the pool. Its routines end with its node's activity.</summary>
    public void UnsetClip()
    {
        Stop(triggerComplete: false);
        source.Clip = null;
        source.Output = null;
        defaultSettings.SetAudioSourceSettings(source);
        onComplete = null;
        Node.Active = false;
    }

    public void TrackTransform(Node target)
    {
        trackRoutine?.Stop();
        trackRoutine = StartRoutine(Follow(target));
    }

    public double GetClipTime() => source.Position;

    public void Dispose() => Node.Destroy();

    protected override void OnValidation(OperationResultHandler handler) =>
        AssertNotNull(Node.Get<AudioSource>(), nameof(source));

    protected override void OnFrame()
    {
        // Not by finding it playing: a short sound can start and end between two frames.
        if (!source.IsWaiting)
            isScheduledToPlay = false;

        bool isPlaying = source.IsPlaying;
        if (!isPlaying && !wasPlayingLastFrame && !IsPaused)
            TriggerOnComplete();
        wasPlayingLastFrame = isPlaying;
    }

    private IEnumerator<Wait> Fade(float volume, float duration, bool thenStop)
    {
        while (!source.IsPlaying)
            yield return Wait.NextFrame;

        float start = source.Volume;
        for (float elapsed = start == volume ? duration : 0; elapsed < duration;)
        {
            source.Volume = Scalar.Lerp(start, volume, elapsed / duration);
            elapsed += Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        source.Volume = volume;
        if (thenStop)
            Stop(triggerComplete: true);
    }

    private IEnumerator<Wait> Follow(Node target)
    {
        while (target.IsAlive())
        {
            if (Node.Position != target.Position)
                Node.Position = target.Position;
            yield return Wait.NextFrame;
        }
    }
}
