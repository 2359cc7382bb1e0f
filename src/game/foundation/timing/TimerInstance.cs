namespace Corvane.Core;

/// <summary>A countdown that runs as a routine of its owner, in scaled or in unscaled time.</summary>
public sealed class TimerInstance : IDisposable
{
    private readonly bool useGameTime;
    private double totalTime;
    private Action? onCompleteCallback;

    public TimerInstance(Behaviour owner, float time, Action? onComplete, bool useGameTime = false)
    {
        this.useGameTime = useGameTime;
        Start(owner, time, onComplete);
    }

    public double TimeLeft { get; set; }

    public float NormalizedTimeLeft => totalTime > 0 ? (float)(TimeLeft / totalTime) : 0;

    public Routine? Routine { get; private set; }

    /// <summary>Replaces any running countdown. An owner that is not running starts nothing.</summary>
    public void Start(Behaviour owner, float time, Action? onComplete)
    {
        Stop();
        onCompleteCallback = onComplete;
        if (!owner.IsRunning)
            return;

        // A countdown of no length completes inside this call, and its callback may have started the next.
        Routine started = owner.StartRoutine(CountDown(time));
        if (!started.IsDone)
            Routine = started;
    }

    public void Restart() => TimeLeft = totalTime;

    public void ForceComplete()
    {
        Stop();
        Complete();
    }

    public void Stop() => Routine?.Stop();

    public void Dispose() => Stop();

    private IEnumerator<Wait> CountDown(float time)
    {
        TimeLeft = totalTime = time;
        while (TimeLeft > 0)
        {
            TimeLeft -= useGameTime ? GameTime.Instance.deltaUpdate : Time.UnscaledDelta;
            yield return Wait.NextFrame;
        }

        Complete();
    }

    private void Complete()
    {
        TimeLeft = 0;
        onCompleteCallback?.Invoke();
    }
}
