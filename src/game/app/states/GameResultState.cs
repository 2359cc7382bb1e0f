/*
 * Copies the figures of the finished run, takes the run down and then records and shows the
 * result. UpdateResultView stores the score and works out the diamonds, which are held in
 * _diamondsOwed until GrantDiamonds pays them out. That happens after the animation, or earlier if
 * the state ends or the program quits. The buttons and the back key act only while IsInteractable
 * is true. Next and Replay go to another run, and Quit goes to HomeState once changed data have
 * been saved.
 */
namespace Corvane.State;

/// <summary>The results: the run is recorded and its diamonds counted, and the player goes on, again or home.</summary>
public sealed class GameResultState(GameSession session, GameState gameState, GameCamera? activeGameCamera)
    : StateModuleBase(session)
{
    private const int ResultsBackground = 3;
    private const float SecondsPerStar = 0.75f;

    private readonly ChainReaction chainReaction = new();
    private int score;
    private byte starSum;
    private int _bestStreak;
    /// <summary>
    /// Earned but not yet in the player's data. GrantDiamonds sets it to zero, which marks the debt
    /// as paid.
    /// </summary>
    private int _diamondsOwed;
    private bool isInteractable;
    private SongDataDef? _nextSongDef;

    /// <summary>False until the diamonds have been counted, and again once a way out has been taken.</summary>
    public bool IsInteractable => isInteractable && !IsLeaving;

    private static ResultView View => uiSceneRoot.resultView;

    public override IEnumerator<Wait> PreloadRoutine()
    {
        // A background scene left loaded from before is used again, and the camera setting then
        // stays as it is.
        if (BackgroundSceneList.isLoaded)
            yield break;

        uiSceneRoot.SetUiCameraDepthOnly(false);
        yield return Wait.For(BackgroundSceneList.Load());
    }

    public override void Begin()
    {
        uiSceneRoot.SetUiCameraDepthOnly(true);
        calcResultData();
        PlayPreview();
        activeGameCamera?.RemoveEndAnimation();
        // Comes after the figures have been copied and the end animation removed from the camera,
        // since both belong to the run that ends here.
        gameState.QuitGame();
        ShowBackgroundScene(0, ResultsBackground);

        View.replayBtn.Clicked += OnClickRestart;
        View.quitBtn.Clicked += OnClickQuit;
        View.btnNext.Clicked += OnGotoNext;
        View.FadeIn();
        UpdateResultView();
    }

    public override void Update()
    {
        chainReaction.Update();
        if (BackOrHomeWasPressed)
            OnClickQuit();
    }

    public override void OnQuitting() => GrantDiamonds();

    public override void End()
    {
        // A song from the list below can be started before the diamonds have been counted.
        GrantDiamonds();
        View.replayBtn.RemoveAllListeners();
        View.quitBtn.RemoveAllListeners();
        View.btnNext.RemoveAllListeners();
        View.FadeOutDirectly();
    }

    /// <summary>Taking the run down resets its record, so this comes first.</summary>
    private void calcResultData() => (score, starSum, _bestStreak) =
        (gameSession.PlayerData.Score, gameSession.StarCount, gameSession.PlayerData.PlayerScore.HighestPerfectCount);

    private void PlayPreview()
    {
        AudioModule.SetSnapshot("PreviewMusicMixer", "ResultState", 0);
        // The same order holds in OnClickRestart: an imported song and a listed one are told apart
        // by which field is set, and a bare level is what remains.
        if (gameSession.mySongItem is { } imported)
            HomeMusicManager.Instance.PlaySong(imported);
        else if (gameSession.songDef is { } row)
            HomeMusicManager.Instance.PlaySong(row);
        else
            HomeMusicManager.Instance.PlaySong(gameSession.Level, null, null);
    }

    private void UpdateResultView()
    {
        // Reads isNewUser before AddRaceCount counts this run, and logs the tutorial's last step
        // before the guide flag is cleared.
        LeaveTutorial();
        UserData.AddRaceCount();
        var (diamonds, isNewBest) = RecordRun();
        // The limit applies to each run: 40 diamonds earned under a limit of 30 leave 30 owed, and
        // the view shows that same number.
        _diamondsOwed = int.Min(diamonds, Xls.Instance.globalSet.diamondRewardLimit);

        View.txtScore.Text = $"{score}";
        View.txtSongName.Text = gameSession.GetSongName();
        View.txtDiamond.Text = $"+{_diamondsOwed}";
        ShowBestScore(isNewBest);
        View.ShowStars(starSum);
        CountDiamonds();
        // Stores the race count and the best score now. Diamonds still being counted are saved
        // later by GrantDiamonds.
        UserData.Save();

        _nextSongDef = SongController.GetNextSongDef();
        if (_nextSongDef is not null)
            View.imgNextIcon.Sprite = View.spNextIcon;
    }

    private void LeaveTutorial()
    {
        // The session holds the free revives that are left, so 3 allowed and 1 left means 2 used.
        int revivesUsed = Xls.Instance.globalSet.freeRevive - gameSession.freeRevive;
        if (UserData.isNewUser)
            Analytics.LogEvent("b_finish", "finish", $"{_bestStreak}_{revivesUsed}_{starSum}");
        if (gameSession.isGuide)
            Analytics.LogEvent("b_step_9");
        gameSession.SetGuide(false);
    }

    private (int Diamonds, bool IsNewBest) RecordRun()
    {
        GlobalSet rules = Xls.Instance.globalSet;
        // The first match decides the ratio and where the score is kept. A run with neither kind
        // of song earns no diamonds and sets no best score.
        return gameSession switch
        {
            { songDef: { } row } => (At(rules.scoreToDiamondRatio1), UserData.UpdateSongDataInfo(row.Id, score, starSum)),
            { mySongItem: { } imported } =>
                (At(rules.scoreToDiamondRatio2), UserData.UpdateMySongDataInfo(imported.FileName, score, starSum)),
            _ => (0, false),
        };

        // Rounds up, so any positive score with a positive ratio earns at least one: 0.01 * 250 =
        // 2.5 gives 3.
        int At(float ratio) => (int)float.Ceiling(ratio * score);
    }

    private void ShowBestScore(bool isNewBest)
    {
        View.animBestScore.Node.Active = isNewBest;
        if (isNewBest)
            View.PlayBestScoreAnim(starSum * SecondsPerStar, View.StopBestScoreAnim);
    }

    private void CountDiamonds()
    {
        // With nothing to count there is no animation to wait for, and the buttons work at once.
        isInteractable = _diamondsOwed <= 0;
        if (isInteractable)
            return;

        // Three stars give 3 * 0.75 + 0.15 = 2.4, slightly more than the 2.25 passed for the best
        // score.
        View.PlayDiamondAnim(starSum * SecondsPerStar + 0.15f, () =>
        {
            View.StopDiamondAnim();
            GrantDiamonds();
            isInteractable = true;
        });
    }

    /// <summary>Saves at once: Next and Replay lead to a run, which may end in a kill before anything saves again.</summary>
    private void GrantDiamonds()
    {
        // The animation's callback, End and OnQuitting can all come here for the same run; the
        // first to do so pays and the others find nothing owed.
        if (_diamondsOwed <= 0)
            return;

        UserData.AddDiamonds(_diamondsOwed);
        _diamondsOwed = 0;
        UserData.Save();
    }

    private void OnGotoNext()
    {
        // The next song stays null when SongController has none to offer, and the button then does
        // nothing.
        if (!IsInteractable || _nextSongDef is null)
            return;

        Analytics.LogEvent("p_song_click", "location", "next");
        GotoGame(_nextSongDef);
    }

    private void OnClickRestart()
    {
        if (!IsInteractable)
            return;

        AudioModule.Play(AudioSFXHash.SFX_MENU_NAVIGATE);
        gameSession.ReportReplay();
        if (gameSession.songDef is { } row)
            GotoGame(row);
        else if (gameSession.mySongItem is { } imported)
            GotoGame(imported);
        else if (gameSession.BareLevel is { } level)
            GotoGame(level);
    }

    private void OnClickQuit()
    {
        if (!IsInteractable)
            return;

        AudioModule.Play(AudioSFXHash.SFX_MENU_NAVIGATE);
        GotoChooseSong();
    }

    private void GotoChooseSong()
    {
        // Locks the buttons and the back key at once, because the change of state comes later,
        // through the chain and perhaps a save.
        isInteractable = false;
        AudioModule.SetSnapshot("PreviewMusicMixer", "Default", 3);
        chainReaction.AddAction(() =>
        {
            // With unsaved changes the state moves on only from the save's callback, so the home
            // screen comes after the save.
            if (UserData.isDirty)
                UserData.Save(_ => GoToSongList());
            else
                GoToSongList();
        });
    }

    private void GoToSongList() => ChangeState(new HomeState(gameSession, needRemoveLoading: false));
}
