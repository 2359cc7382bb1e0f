namespace Corvane;

/// <summary>The one behaviour of the boot scene: it starts the game, and is its state machine from then on.</summary>
public sealed class ApplicationStart : ApplicationStateMachine
{
    public const string SceneName = "Loading";

    public Camera? loadingCamera;
    public Canvas? loadingCanvas;
    public required StartLoading startLoading;

    public static ApplicationStart current
    {
        get => field ?? throw new InvalidOperationException("The game has not booted.");
        private set;
    }

    /// <summary>Stays loaded between runs in the same world.</summary>
    [Transient]
    public LevelSceneRoot? curLevelSceneRoot { get; set; }

    public void RemoveLoadingCanvas()
    {
        loadingCamera?.Node.Destroy();
        loadingCanvas?.Node.Destroy();
        (loadingCamera, loadingCanvas) = (null, null);
    }

    protected override void OnCreated()
    {
        Precompiler.Start();
        LocalSettings.Instance.Apply();
        Node.KeepAcrossScenes();
        current = this;
        InputHelper.Setup(Node);
        GetNotchSizeMgr.instance.getNotchSize();
    }

    protected override void OnStarted()
    {
        ShaderGlobals.SetKeyword("ROAD_ROTATION", true);
        Screen.VerticalSync = false;
        Time.TargetFrameRate = 60;
        ApplicationSession.current.InitializeGameSystem();
        Analytics.LogEvent("i_start_game");
        ChangeState(new LaunchState());
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        if (!hasFocus)
            currentState?.OnPaused(true);
    }

    protected override void OnQuitting()
    {
        currentState?.OnQuitting();

        // Until the save has been read, the data are a new player's and must not replace it.
        if (ApplicationSession.UserData is { isLoaded: true, isDirty: true } userData)
        {
            userData.CheckLoadWasCompleted();
            userData.Save();
        }
    }
}
