/*
 * Plays a clip as one step of a chain, by seeking it to a time worked out from the chain's clock.
 * Begin fixes the starting position and the duration, Update seeks between there and the far end,
 * and CheckComplete compares the elapsed time with the duration. Aborting ends the step and leaves
 * the clip where it is.
 */
namespace Corvane.Core;

/// <summary>Winds a clip forwards or backwards by the chain's clock.</summary>
public sealed class AnimationPlaybackEvent(
    ClipPlayer component, string clipName, AnimationPlaybackEvent.Direction direction, bool fromStart)
    : ChainStep
{
    private readonly Clip _clip = component[clipName];
    private float _startTime;
    private float _animationStartTime;

    public enum Direction
    {
        Forward,
        Backward,
    }

    public float duration { get; private set; }

    public bool animationAborted { get; private set; }

    private float First => direction == Direction.Forward ? 0 : _clip.Length;

    /// <summary>
    /// Mirrors First: for a clip of 2 seconds it is 2 forwards and 0 backwards.
    /// </summary>
    private float Last => _clip.Length - First;

    public override void Begin()
    {
        if (animationAborted)
            return;

        _startTime = timeProvider.Now();
        _animationStartTime = fromStart ? First : component.Clip == _clip ? component.Position : 0;
        // Only the rest of the clip counts: 2 seconds long and standing at 0.5, it takes 1.5
        // forwards or 0.5 backwards.
        duration = float.Abs(Last - _animationStartTime);
        Prepare(_animationStartTime);
    }

    public override void Update()
    {
        if (!animationAborted)
        {
            // The clamp stops a late frame at the end of the clip.
            component.Seek(
                Scalar.MoveTowards(_animationStartTime, Last, Scalar.Clamp(timeProvider.Now() - _startTime, 0, duration)));
        }
    }

    public override bool CheckComplete() => animationAborted || timeProvider.Now() - _startTime >= duration;

    public void AbortAnimation() => animationAborted = true;

    public void SnapToEnd()
    {
        if (animationAborted)
            return;

        (_animationStartTime, duration) = (Last, 0);
        Prepare(Last);
    }

    public void SnapToStart()
    {
        if (animationAborted)
            return;

        _startTime = timeProvider.Now();
        Prepare(First);
    }

    /// <summary>Takes the clip off the player's own clock, so that it also stays where the event leaves it.</summary>
    private void Prepare(float time)
    {
        if (!component.IsPlaying)
            Log.Info("starting component");
        component.Stop();
        component.Clip = _clip;
        component.Seek(time);
    }
}
