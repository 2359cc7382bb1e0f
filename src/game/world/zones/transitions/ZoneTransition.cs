namespace Corvane.World;

/// <summary>A blend that writes to one target as its progress grows.</summary>
public abstract class ZoneTransition<TTarget>(TTarget target, TransitionProgress progress) : ITransition where TTarget : class
{
    private TTarget? _target = target;

    public bool Transition()
    {
        if (_target is null || progress.GetPercent() is not { } percent)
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

    protected abstract void Show(TTarget target, float percent);
}
