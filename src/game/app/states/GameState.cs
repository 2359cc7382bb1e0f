/*
 * Runs one flight from its first frame to its results. The first Begin wires up the player and the
 * view and starts a countdown to the music; a later Begin, after a pause or a revive, only
 * resumes. Update then drives the clock, the countdown and the music's sync. Pause and death leave
 * through Interrupt, which stops everything but keeps this instance alive, while GotoGameResults
 * stops the music for good. The wiring outlasts End, and QuitGame is what undoes it.
 */
namespace Corvane.State;

/// <summary>
/// A song being flown, with the mouse's pointer hidden over it. The pause and revive states hold on to this state, and hand
/// it back to go on.
/// </summary>
public sealed class GameState(GameSession gameSession, LevelSceneRoot sceneRoot, Player curPlayer) : ApplicationState
{
    private const float PreRoll = 2;

    private readonly MusicHandler musicHandler = curPlayer.musicHandler;
    private bool _isPlaying;
    private bool _isSongComplete;
    /// <summary>
    /// Makes Begin resume instead of setting up again, which would subscribe the handlers twice.
    /// QuitGame clears it together with CurPlayer, after which Begin does neither.
    /// </summary>
    private bool hasBeenSetup;
    /// <summary>
    /// Seconds until the music starts. Zero or less means that nothing is pending: the music has
    /// begun, or, in a guide, it was started without a countdown.
    /// </summary>
    private float _musicDelay;

    public LevelSceneRoot levelSceneRoot => sceneRoot;

    /// <summary>Null after <see cref="QuitGame"/>.</summary>
    public Player? CurPlayer { get; private set; } = curPlayer;

    private static GameInView View => uiSceneRoot.gameInView;

    public override IEnumerator<Wait> PreloadRoutine()
    {
        // On the way back from a pause or a revive nothing needs loading, so only the black is
        // lifted. A first entry leaves the screen as it is.
        if (hasBeenSetup)
            uiSceneRoot.FadeHideBlack(0);
        yield break;
    }

    public override void Begin()
    {
        (_isPlaying, _isSongComplete) = (true, false);
        Platform.Host.ShowPointer(false);
        if (hasBeenSetup)
        {
            ResumeGame();
        }
        else if (CurPlayer is { } player)
        {
            SetupGame(player);
            ShowView();
            OnClickStart(player);
        }
    }

    public override void Update()
    {
        // Comes before the pause check, so that a pause in the same frame has the last word on the
        // clock.
        GameTime.Instance.StartGameTime();

        // First, since music that is asked for in this frame cannot be paused until the next.
        if (Input.WasPressed(Key.Back) || GameSystem.focusLost)
            GotoGamePause();
        // The pause above may just have cleared the flag. In a guide it does not, and the frame
        // goes on.
        if (!_isPlaying)
            return;

        // The first test lets the start happen once: with 0.01 left and a frame of 0.016 the delay
        // becomes -0.006 and the music starts, and the next frame skips the countdown.
        if (_musicDelay > 0 && (_musicDelay -= Time.Delta) <= 0)
            StartMusic();
        musicHandler.musicSync?.UpdatePlay(Time.Delta);
    }

    public override void End() => Platform.Host.ShowPointer(true);

    public override void OnPaused(bool pPaused) => GotoGamePause();

    public void GotoGamePause()
    {
        // The flag drops repeated requests, such as a lost focus and a click together, once the
        // first has interrupted the run.
        if (_isPlaying && !gameSession.isGuide)
            Interrupt(new GamePauseState(this, gameSession));
    }

    public void GotoGameResults()
    {
        _isPlaying = false;
        musicHandler.StopMusic(0);
        GameTime.Instance.Pause();
        ChangeState(new GameEndState(CurPlayer, gameSession, levelSceneRoot, this, _isSongComplete));
    }

    /// <summary>Takes the run down for good. Calling it again does nothing.</summary>
    public void QuitGame()
    {
        if (CurPlayer is null)
            return;

        hasBeenSetup = false;
        // Already removed if the song was completed; removing an absent handler does nothing.
        musicHandler.SongComplete -= OnSongComplete;
        View.Reset();
        View.pauseBtn.RemoveAllListeners();
        View.lowBloomBtn.RemoveAllListeners();
        View.qualityButton.RemoveAllListeners();
        UserData.OnQualityChange -= RunSetup.ApplyQuality;
        CurPlayer.OnDead -= OnDead;
        // Cleared only after OnDead is detached, which needs the player. The null is also what
        // turns a second call away.
        CurPlayer = null;
        RunSetup.TakeDown();
    }

    private void SetupGame(Player player)
    {
        musicHandler.SongComplete += OnSongComplete;
        player.IsInSensitivityAdjust = false;
        player.OnDead += OnDead;
        View.Setup(player, gameSession);
        UserData.OnQualityChange += RunSetup.ApplyQuality;
        hasBeenSetup = true;
        gameSession.isPauseState = false;
        Time.Scale = 1;
    }

    private void ShowView()
    {
        uiSceneRoot.FadeOutAllViewsDirectly();
        View.FadeIn();
        View.topGroup.Node.Active = true;
        View.pauseBtn.Node.Active = !gameSession.isGuide;
        View.pauseBtn.Clicked += GotoGamePause;
        View.lowBloomBtn.Clicked += OnClickLowBloom;
        View.qualityButton.Clicked += OnClickQuality;
        View.lowBloomBtn.Node.Active =
            View.qualityButton.Node.Active = View.fpsText.Node.Active = ApplicationSession.DebugGameInButton;
        LabelDeveloperButtons();
    }

    private void OnClickStart(Player player)
    {
        player.SetupModes(gameSession);
        if (gameSession.isGuide)
        {
            StartMusic();
            return;
        }

        // The same two seconds go to the countdown here, to the ship's movement and to the music
        // handler, so the three must stay equal.
        _musicDelay = PreRoll;
        player.SplineMove.SetMusicDelay(PreRoll);
        musicHandler.SetDelay(PreRoll);
    }

    private void StartMusic()
    {
        CurPlayer?.SplineMove.SetMusicDelay(0);
        musicHandler.StartMusic();
    }

    private void ResumeGame()
    {
        // A pause during the countdown finds no music to resume. With 0.5 seconds left, Update
        // counts on from 0.5 and starts it then.
        if (_musicDelay <= 0)
            musicHandler.ResumeMusic();
        GameTime.Instance.Resume();
    }

    private void Interrupt(ApplicationState interruption)
    {
        _isPlaying = false;
        musicHandler.PauseMusic();
        GameTime.Instance.Pause();
        ChangeState(interruption);
    }

    private void OnDead(TrackEntity track) => Interrupt(new GameReviveState(this, gameSession, track));

    private void OnSongComplete()
    {
        _isSongComplete = true;
        // Detached first, so that one run cannot reach its results twice through this event.
        musicHandler.SongComplete -= OnSongComplete;
        GotoGameResults();
    }

    private static void OnClickQuality()
    {
        UserData.SetQuality(!UserData.settings.HighQuality);
        View.lowBloomBtn.Node.Active = !UserData.settings.HighQuality;
        LabelDeveloperButtons();
    }

    private static void OnClickLowBloom()
    {
        UserData.settings.MobileBloom = !UserData.settings.MobileBloom;
        LabelDeveloperButtons();
        RunSetup.ApplyQuality();
    }

    private static void LabelDeveloperButtons()
    {
        Caption(View.lowBloomBtn, UserData.settings.MobileBloom ? "Enable Mobile Bloom" : "Disable Mobile Bloom");
        Caption(View.qualityButton, UserData.settings.HighQuality ? "High Quality" : "Low Quality");

        // Inactive labels are included because the buttons may have been hidden just before they
        // are captioned.
        static void Caption(Button button, string text) => button.Node.GetInChildren<Label>(includeInactive: true)?.Text = text;
    }
}
