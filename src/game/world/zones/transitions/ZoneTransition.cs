namespace Corvane.World;

/// <summary>A blend that writes to one target as its progress grows. It is made once, and begun again for every blend.</summary>
public abstract class ZoneTransition<TTarget> : ITransition where TTarget : class
{
    private TTarget? _target;
    private TransitionProgress _progress;

    public bool Transition()
    {
        if (_target is null || _progress.GetPercent() is not { } percent)
            return true;

        Show(_target, percent);
        return percent >= 1;
    }

    public void TransitionEnd()
    {
        if (_target is not null)
            Show(_target, 1);
    }

    public void Cleanup() => _target = null;

    protected void Begin(TTarget target, TransitionProgress progress) => (_target, _progress) = (target, progress);

    protected abstract void Show(TTarget target, float percent);
}
