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
        ChangeState(new LoadingState(gameSession));

        // After the handover has started the modules, the longest part of the boot, which need no sound.
        if (Scene.Find<AudioListener>() is null)
            AudioModule.SetAudioListener(Node.Spawn("AudioListener").Add<AudioListener>());
    }
}
