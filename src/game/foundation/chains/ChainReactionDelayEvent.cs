namespace Corvane.Core;

/// <summary>Waits for some seconds, or until <paramref name="checkCompleteOverride"/> cuts the wait short.</summary>
public sealed class ChainReactionDelayEvent(float duration, Func<bool>? checkCompleteOverride = null) : ChainStep
{
    private float _startTime;

    public override void Begin() => _startTime = timeProvider.Now();

    public override bool CheckComplete() =>
        timeProvider.Now() - _startTime >= duration || checkCompleteOverride?.Invoke() == true;
}
