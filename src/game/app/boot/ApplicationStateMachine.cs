namespace Corvane;

/// <summary>Owns the current state of the game's flow, and changes it over as many frames as the next needs to load.</summary>
public class ApplicationStateMachine : Behaviour
{
    /// <summary>Given the state about to be entered, returns the one to enter in its place.</summary>
    public VerifyFunction OnVerify = static state => state;

    public delegate ApplicationState VerifyFunction(ApplicationState state);

    /// <summary>Null while a change runs.</summary>
    public ApplicationState? currentState { get; private set; } = new();

    public bool isChangingState { get; private set; }

    public void ChangeState(ApplicationState nextState)
    {
        nextState.ChangeState = ChangeState;
        StartRoutine(ChangeStateRoutine(currentState, nextState));
    }

    protected override void OnFrame() => currentState?.Update();

    private IEnumerator<Wait> ChangeStateRoutine(ApplicationState? previousState, ApplicationState nextState)
    {
        while (isChangingState)
            yield return Wait.NextFrame;

        isChangingState = true;
        Guard.Run(static state => state?.End(), previousState);
        currentState = null;
        nextState = OnVerify(nextState);

        Routine preload = StartRoutine(nextState.PreloadRoutine());
        yield return preload;

        isChangingState = false;
        if (preload.HasFailed)
        {
            nextState.OnPreloadFailed();
            yield break;
        }

        currentState = nextState;
        nextState.Begin();
    }
}
