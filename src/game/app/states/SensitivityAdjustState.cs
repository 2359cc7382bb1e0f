/*
 * Flies a song with the ship marked for adjustment, so that the steering can be tried out. Begin
 * builds the run at once but only queues the fade, and Update advances that queue until its reveal
 * shows the view and starts the music. From then on Update drives the clock and the sync.
 * Confirming or reaching the song's end leads home, and End takes the run down.
 */
namespace Corvane.State;

/// <summary>A practice run, without crashes or results, in which the player tunes the steering while flying.</summary>
public sealed class SensitivityAdjustState(GameSession gameSession) : ApplicationState
{
    private const float LookAhead = 6;

    private readonly ChainReaction chainReaction = new();

    // Set once the opening fade is over and the music plays.
    private MusicHandler? musicHandler;

    private static SensitivityAdjustView View => uiSceneRoot.sensitivityAdjustView;

    public override IEnumerator<Wait> PreloadRoutine() => RunSetup.Preload(gameSession);

    public override void Begin()
    {
        Analytics.LogEvent("o_sensi_open");
        Player player = RunSetup.Build(gameSession, ship =>
        {
            ship.IsInSensitivityAdjust = true;
            ship.splineDrive.cameraController.normalLookAhead.Z = LookAhead;
        });
        chainReaction.AddScreenFade(uiSceneRoot, () =>
        {
            View.FadeIn();
            View.btnConfirm.Clicked += OnConfirm;
            OnClickStart(player);
        });
    }

    public override void Update()
    {
        // Runs ahead of the null check, since the reveal in this chain is what sets the handler.
        chainReaction.Update();
        if (musicHandler is null)
            return;

        GameTime.Instance.StartGameTime();
        musicHandler.musicSync?.UpdatePlay(Time.Delta);
    }

    public override void End()
    {
        View.btnConfirm.RemoveAllListeners();
        View.FadeOutDirectly();
        // Drops a reveal that is still queued, which would otherwise start music in a run that is
        // being taken down.
        chainReaction.Clear();
        // The handler is still null if the state ends before the reveal.
        musicHandler?.SongComplete -= OnSongComplete;
        RunSetup.TakeDown();
    }

    private void OnClickStart(Player player)
    {
        player.SetupModes(gameSession);
        player.SplineMove.SetMusicDelay(0);
        musicHandler = player.musicHandler;
        musicHandler.StartMusic();
        musicHandler.SongComplete += OnSongComplete;
    }

    private void OnConfirm()
    {
        Analytics.LogEvent("o_sensi_change", "sensitivity", FormattableString.Invariant($"{UserData.settings.Sensitivity}"));
        UserData.Save();
        GoHome();
    }

    /// <summary>
    /// Leaves without the event and the immediate save that confirming brings.
    /// </summary>
    private void OnSongComplete() => GoHome();

    private void GoHome() => ChangeState(new HomeState(gameSession, needRemoveLoading: false));
}
