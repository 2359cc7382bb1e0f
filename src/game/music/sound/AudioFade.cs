/*
 * Moves the volume in a straight line from its level at the call to the target. Until FadeTo has
 * run, the duration is 0 and nothing happens.
 */
namespace Corvane.Audio;

/// <summary>Fades the source on its node in real time, and then removes itself.</summary>
public sealed class AudioFade : Behaviour
{
    private const float ShortestDuration = 0.0001f;

    private float startAt;
    private float duration;
    private float volumeAtStart;
    private float volumeDelta;
    private Action? completeCallback;

    private AudioSource _audioSource => field ??= Node.Require<AudioSource>();

    public void FadeTo(float pToVolume, float duration, Action? CompleteCallback = null)
    {
        completeCallback = CompleteCallback;
        startAt = Time.Real;
        volumeAtStart = _audioSource.Volume;
        volumeDelta = pToVolume - volumeAtStart;
        // Above zero even for an instant fade, since OnFrame divides by it and takes 0 to mean
        // that no fade was asked for.
        this.duration = float.Max(ShortestDuration, duration);
    }

    protected override void OnFrame()
    {
        if (duration <= 0)
            return;

        float progress = Scalar.Clamp01((Time.Real - startAt) / duration);
        _audioSource.Volume = volumeAtStart + progress * volumeDelta;
        if (progress < 1)
            return;

        completeCallback?.Invoke();
        Destroy();
    }
}
