namespace Corvane.State;

/// <summary>The first state: it makes the sessions and the listener, and hands over at once.</summary>
public sealed class LaunchState : ApplicationState
{
    private readonly GameSession gameSession;

    public LaunchState()
    {
        ApplicationStart.current.startLoading.SetPercent(0.3f, LoadingState.BarTime);
        ApplicationSession.Initialize();
        gameSession = new GameSession();
    }

    public override void Begin()
    {
        if (Scene.Find<AudioListener>() is null)
            AudioModule.SetAudioListener(Node.Spawn("AudioListener").Add<AudioListener>());
        ChangeState(new LoadingState(gameSession));
    }
}
