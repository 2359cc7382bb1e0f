namespace Corvane.State;

/// <summary>A state of the game's flow. It moves on only by calling <see cref="ChangeState"/> with the next one.</summary>
public class ApplicationState
{
    /// <summary>Set by the machine to which the state is handed.</summary>
    public Action<ApplicationState> ChangeState
    {
        get => field ?? throw new InvalidOperationException($"No machine has been given this {GetType().Name}.");
        set;
    }

    private protected static UISceneRoot uiSceneRoot => ModuleManager.Instance.uiSceneRoot;

    private protected static UserData UserData => ApplicationSession.UserData;

    private protected static bool BackOrHomeWasPressed => Input.WasPressed(Key.Back) || Input.WasPressed(Key.Home);

    /// <summary>Runs to its end between the previous state's <see cref="End"/> and this one's <see cref="Begin"/>.</summary>
    public virtual IEnumerator<Wait> PreloadRoutine()
    {
        yield break;
    }

    /// <summary>Runs in place of <see cref="Begin"/> when the preload has thrown.</summary>
    public virtual void OnPreloadFailed() => FailHome(GameSession.current ?? new GameSession());

    public virtual void Begin()
    {
    }

    public virtual void Update()
    {
    }

    /// <summary>The window has lost its focus.</summary>
    public virtual void OnPaused(bool pPaused)
    {
    }

    /// <summary>The last chance to change the player's data before they are saved and the program ends.</summary>
    public virtual void OnQuitting()
    {
    }

    public virtual void End()
    {
    }

    /// <summary>Returns to the home screen and says that something would not load.</summary>
    private protected void FailHome(GameSession session)
    {
        uiSceneRoot.loadingView.FadeOutDirectly();
        uiSceneRoot.FadeHideBlack(ScreenFade.Time);
        uiSceneRoot.SetUiCameraDepthOnly(true);
        ChangeState(new HomeState(session, needRemoveLoading: false));
        UIManager.instance.ShowFloat("float.text.loadError");
    }

    /// <summary>Ends the program over something that it cannot do without.</summary>
    private protected static void FailToStart(string step)
    {
        Log.Error($"Corvane cannot start: the step {step} has failed.");
        Platform.Quit(exitCode: 1);
    }
}
