namespace StateMachines;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public interface IState
{
    /// <summary>How the state asks its machine to move on.</summary>
    Action<IState?> ChangeState { set; }

    void Begin();

    void Update();

    void FixedStepUpdate();

    void End();

    void OnApplicationPaused(bool paused);
}
