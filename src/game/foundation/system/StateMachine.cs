/*
 * Ends the old state, passes the requested one through OnVerify, which may replace it, and begins
 * the result. A null result leaves the machine idle, and the update methods then do nothing.
 */
namespace StateMachines;

/// <summary>A minimal state machine, which changes state at once and is stepped by its owner.</summary>
public class StateMachine
{
    public Func<IState?, IState?> OnVerify = state => state;
    public Action<IState>? OnBegin;
    public Action<IState>? OnEnd;

    public IState? currentState { get; private set; }

    public void ChangeState(IState? state)
    {
        if (currentState is { } leaving)
        {
            OnEnd?.Invoke(leaving);
            leaving.End();
        }

        // The old state has already ended, so an OnVerify that returns null does not keep it
        // running.
        currentState = VerifyState(state);
        if (currentState is { } entering)
        {
            OnBegin?.Invoke(entering);
            entering.Begin();
        }
    }

    public virtual void Update() => currentState?.Update();

    public virtual void FixedStepUpdate() => currentState?.FixedStepUpdate();

    protected virtual IState? VerifyState(IState? state)
    {
        IState? verified = OnVerify(state);
        // Set before Begin, so that a state can already move on from there.
        verified?.ChangeState = ChangeState;
        return verified;
    }
}
