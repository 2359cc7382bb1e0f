/*
 * Keeps one listener on the assigned signal and turns each invocation into an OnSignal call that
 * runs after GetDelay. SetListener records the signal and group it joined, and Unsubscribe works
 * from that record rather than from the current fields. The reactions share one timer in ea, which
 * OnFrame steps.
 */
namespace Corvane.Core;

/// <summary>A behaviour that reacts to a signal after a delay. A new signal first hurries the pending reaction along.</summary>
public abstract class SignalReciever<T> : ValidateBehaviour, ISignalOwner where T : SignalObject
{
    private const string Pending = "timeout";

    public T? signal;
    public float signalDelay;

    protected readonly EasyAnimate ea = new();

    // The group's name follows the node's, which may have changed by the time the receiver leaves.
    private (SignalObject Signal, string Group)? _subscription;

    public string signalGroup => $"__{Node.FullName()}_{GetType().Name}";

    public virtual SignalObject? internalSignal
    {
        get => signal;
        set
        {
            // A signal that is not a T becomes null here, which leaves the receiver subscribed to
            // nothing.
            signal = value as T;
            SetListener();
        }
    }

    public virtual void ApplyAllContexts()
    {
        ea.Complete(Pending);
        SetListener();
    }

    protected virtual float GetDelay(T source) => signalDelay;

    protected virtual void OnSignal(T source)
    {
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        if (AssertNotNull(signal, nameof(signal)))
            SetListener();
    }

    protected override void OnFrame() => ea.Update();

    protected override void OnDestroyed() => Unsubscribe();

    protected void SetListener()
    {
        Unsubscribe();
        if (signal is null)
            return;

        _subscription = (signal, signalGroup);
        // This clears the group first, so receivers on one signal need different node names or
        // types; otherwise the last to subscribe displaces the others.
        signal.SetListener(InternalOnSignal, signalGroup);
    }

    private void Unsubscribe()
    {
        if (_subscription is var (source, group))
            source.RemoveListener(InternalOnSignal, group);
        _subscription = null;
    }

    private void InternalOnSignal(SignalObject source)
    {
        if (source is not T typed)
            return;

        // With a delay of 2, signals at 0 and 1 are reacted to at 1 and 3.
        ea.Complete(Pending);
        ea.Timeout(Pending, GetDelay(typed), () => OnSignal(typed));
    }
}
