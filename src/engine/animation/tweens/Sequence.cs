namespace Corvane.Engine.Animation;

/// <summary>Motions and calls on one timeline. A motion that is handed to it plays by the sequence's clock alone.</summary>
public sealed class Sequence(EngineObject owner) : Motion(owner, 0, Ease.Linear)
{
    // In order of starting, so that after a long frame the later of two motions on one value still has the last word.
    private readonly List<(float Start, Motion Motion)> _steps = [];
    private readonly EngineObject _owner = owner;
    private float _latestStart;

    /// <summary>Plays a motion once everything so far has ended.</summary>
    public Sequence Then(Motion motion) => At(Duration, motion);

    public Sequence Then(Action? call) => Then(new Sequence(_owner).WhenDone(call));

    /// <summary>Plays a motion together with the one added last.</summary>
    public Sequence With(Motion motion) => At(_latestStart, motion);

    public Sequence At(float time, Motion motion)
    {
        motion.Stop();
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= time) + 1, (time, motion));
        _latestStart = time;
        Duration = float.Max(Duration, time + motion.Duration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        Duration += seconds;
        return this;
    }

    internal override void Rewind(bool forgetStart)
    {
        base.Rewind(forgetStart);
        foreach ((_, Motion motion) in _steps)
            motion.Rewind(forgetStart);
    }

    private protected override void Show(float progress)
    {
        float now = progress * Duration;
        bool wasPlaying = IsPlaying;
        foreach ((float start, Motion motion) in _steps)
        {
            if (start > now || IsPlaying != wasPlaying)
                return;

            // The sum is the one that gave the duration: a difference could round to just short of the end.
            motion.Seek(now >= start + motion.Duration ? motion.Duration : now - start);
        }
    }
}
