namespace Corvane.State;

/// <summary>The home screen. It is here that progress reaches the save file as soon as it changes.</summary>
public sealed class HomeState(GameSession gameSession, bool needRemoveLoading) : StateModuleBase(gameSession)
{
    private const float SaveRetryInterval = 5;

    private float _nextSaveAt;

    public override IEnumerator<Wait> PreloadRoutine()
    {
        if (!BackgroundSceneList.isLoaded)
            yield return Wait.For(BackgroundSceneList.Load());
    }

    /// <summary>Home is where the other failures lead, so its own has nowhere to go.</summary>
    public override void OnPreloadFailed() => FailToStart("BackgroundSceneList.Load");

    public override void Begin()
    {
        ShowBackgroundScene(0, (int)uiSceneRoot.startView.bottomNav.CurType);
        if (needRemoveLoading)
            ApplicationStart.current.RemoveLoadingCanvas();
        uiSceneRoot.gameInView.FadeOutDirectly();
        uiSceneRoot.FadeHideBlack(0.5f);
        uiSceneRoot.startView.FadeIn();
    }

    public override void Update()
    {
        if (!UserData.isDirty || Time.UnscaledNow < _nextSaveAt)
            return;

        UserData.Save();
        if (UserData.isDirty)
            _nextSaveAt = Time.UnscaledNow + SaveRetryInterval;
    }

    public override void End() => uiSceneRoot.startView.SetActive(false);
}
