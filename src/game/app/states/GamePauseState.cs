/*
 * Freezes the run on entry and releases it in End, whichever button was pressed. Begin pauses the
 * sounds, sets the time scale to 0 and shows the menu. Resume goes back to the same GameState
 * object, while quitting stops the sounds, takes the run down and leads to HomeState. Every wait
 * here uses unscaled time, because scaled time stands still until End restores it.
 */
namespace Corvane.State;

/// <summary>The pause menu: time and sound stand still until the player resumes or quits.</summary>
public sealed class GamePauseState(GameState gameState, GameSession session) : StateModuleBase(session)
{
    private const float DeafTime = 0.2f;
    private const float ResumeDelay = 0.5f;
    private const float QuitDelay = 0.01f;

    private float interactiveAt;
    private bool isBackGame;

    private static GamePauseView View => uiSceneRoot.gamePauseView;

    public override void Begin()
    {
        interactiveAt = Time.UnscaledNow + DeafTime;
        gameSession.isPauseState = true;
        AudioModule.PauseAll();
        Time.Scale = 0;
        InputHelper.StopVibration();
        View.btnResume.Clicked += OnResume;
        View.btnQuit.Clicked += OnQuit;
        View.FadeIn();
    }

    public override void End()
    {
        View.btnResume.RemoveAllListeners();
        View.btnQuit.RemoveAllListeners();
        View.FadeOutDirectly();
        Time.Scale = 1;
        gameSession.isPauseState = false;
        // Set only by OnResume, so quitting to the home screen does not bring up the black.
        if (isBackGame)
            uiSceneRoot.FadeShowBlack(0);
    }

    private void OnResume()
    {
        if (!TakePress())
            return;

        isBackGame = true;
        View.FadeOut();
        DelayedAction.unscaledTime.Delay(ResumeDelay, () =>
        {
            AudioModule.ResumeAll();
            ChangeState(gameState);
        });
    }

    private void OnQuit()
    {
        if (!TakePress())
            return;

        gameSession.ReportEnd("pauseExit");
        CleanupGame();
        DelayedAction.unscaledTime.Delay(QuitDelay, () => ChangeState(new HomeState(gameSession, needRemoveLoading: false)));
    }

    /// <summary>Only one press counts, and none that was meant for the pause button itself.</summary>
    private bool TakePress()
    {
        if (Time.UnscaledNow < interactiveAt)
            return false;

        // No later time reaches this value, so a second press, or one on the other button during
        // the delay, is refused.
        interactiveAt = float.MaxValue;
        PlayConfirmSound();
        return true;
    }

    private void CleanupGame()
    {
        AudioModule.StopAll(0.1f);
        gameState.QuitGame();
    }
}
