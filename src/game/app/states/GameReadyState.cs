/*
 * Builds the run before it starts and lets the player choose how to leave the screen.
 * PreloadRoutine loads what RunSetup needs, Begin builds the player, and ShowView, called through
 * the screen fade, attaches the listeners and opens the screen to input. A swipe passes the built
 * level and player on to GameState; Back takes them down and returns home. Both ways out go
 * through LeaveAfterPrecompiling, which lets only the first one through.
 */
namespace Corvane.State;

/// <summary>The screen before a run: the ship waits on the track, skins can be tried on, and a swipe starts the song.</summary>
public sealed class GameReadyState(GameSession gameSession) : ApplicationState
{
    private readonly ChainReaction chainReaction = new();
    private ShopDef[] _skinDefList = [];
    /// <summary>
    /// An index into _skinDefList, or -1 while no listed skin is current, as when FindIndex does
    /// not find the player's skin.
    /// </summary>
    private int _index = -1;
    /// <summary>
    /// Stays true until ShowView has run, so that the back key cannot leave before the screen is
    /// up.
    /// </summary>
    private bool inTransition = true;
    private bool _isWaitSwipe;
    private bool _isLeaving;

    public Player CurPlayer
    {
        get => field ?? throw new InvalidOperationException("The run has not been set up.");
        private set;
    }

    private static GameReadyView View => uiSceneRoot.gameReadyView;

    /// <summary>
    /// Needs an EventTrigger with at least one entry on the swipe group's node. The callback is
    /// assigned rather than added, so setting it to null is enough to detach it.
    /// </summary>
    private static EventTrigger.Entry swipeTrigger => View.swipeGroup.Node.Require<EventTrigger>().Entries[0];

    public override IEnumerator<Wait> PreloadRoutine() => RunSetup.Preload(gameSession);

    public override void Begin()
    {
        Analytics.LogEvent("p_song_play", "id", gameSession.songDef is { } row ? $"{row.Id}" : gameSession.GetSongName());
        _skinDefList = [.. Xls.Instance.shopConfig.GetListByType(ShopType.Skin).OrderBy(skin => skin.SortId)];
        _index = Array.FindIndex(_skinDefList, skin => skin.Id == UserData.playerSkinId);
        FillView();
        SkinController.ClearTrySkin();
        CurPlayer = RunSetup.Build(gameSession, player => player.ReadyGame());
        chainReaction.AddScreenFade(uiSceneRoot, ShowView);
    }

    public override void Update()
    {
        chainReaction.Update();
        // In the tutorial there is no way back: the key is ignored here and FillView hides the
        // button.
        if (!inTransition && !gameSession.isGuide && BackOrHomeWasPressed)
            OnClickBack();
    }

    public override void End()
    {
        RemoveListeners();
        View.StopRoutines();
        View.FadeOutDirectly();
    }

    private void FillView()
    {
        View.songName.Text = gameSession.GetSongName();
        View.btnLeft.Node.Active = View.btnRight.Node.Active = _skinDefList.Length > 1;
        View.backBtn.Node.Active = View.skinBtn.Node.Active = View.videoBtn.Node.Active = !gameSession.isGuide;
    }

    private void ShowView()
    {
        View.FadeIn();
        View.Reset();
        ShowChooser(false);
        AddListeners();
        inTransition = false;
        if (gameSession.isGuide)
            Analytics.LogEvent("b_step_1_start");
    }

    private void AddListeners()
    {
        View.skinBtn.Clicked += OnClickSkin;
        View.videoBtn.Clicked += OnClickVideo;
        View.btnLeft.Clicked += OnClickLeft;
        View.btnRight.Clicked += OnClickRight;
        View.btnChoose.Clicked += OnClickChoose;
        View.backBtn.Clicked += OnClickBack;
        swipeTrigger.Callback = OnSwipe;
    }

    private static void RemoveListeners()
    {
        Button[] buttons = [View.skinBtn, View.videoBtn, View.btnLeft, View.btnRight, View.btnChoose, View.backBtn];
        foreach (Button button in buttons)
            button.RemoveAllListeners();
        swipeTrigger.Callback = null;
        // Covers leaving while a video is still pending. Removing a handler that was not added
        // does nothing, so no check is needed.
        AdsManager.RewardedVideo.OnVideoEnd -= OnWatchVideoCallback;
    }

    private void OnSwipe(Pointer eventData)
    {
        // False while the skin chooser is open, so a swipe cannot start the song from there.
        if (_isWaitSwipe)
            LeaveAfterPrecompiling(StartGame);
    }

    // The screen comes while the game is still being compiled ahead, since the player looks at it for longer than that
    // takes. The run must not wait for the compiler, nor the menus' frames for the garbage that the compiling makes.
    private void LeaveAfterPrecompiling(Action leave)
    {
        if (_isLeaving)
            return;
        // Not reset, as the state is about to end: pressing Back while a swipe waits for the
        // compiler has no effect.
        _isLeaving = true;
        // When the compiler is done, leave runs within this call. Otherwise the wait runs on
        // ApplicationStart and not on the view, whose routines are stopped whenever another skin
        // is tried, which would strand the player with _isLeaving set.
        if (Precompiler.HasFinished(TimeSpan.Zero))
            leave();
        else
            ApplicationStart.current.StartRoutine(AfterPrecompiling());

        IEnumerator<Wait> AfterPrecompiling()
        {
            yield return Precompiler.Finished;
            leave();
        }
    }

    private void StartGame()
    {
        if (gameSession.songDef is { } row)
            UserData.lastPlaySong = row.Id;
        if (gameSession.isGuide)
            Analytics.LogEvent("b_step_1_end");
        // The run is handed over as built and not taken down, unlike in GoBack.
        ChangeState(new GameState(gameSession, RunSetup.Level, CurPlayer));
    }

    private void OnClickSkin() => ShowChooser(true);

    /// <summary>
    /// Only swaps the panels back: the skin was already put on the ship by TryPlayerSkin.
    /// </summary>
    private void OnClickChoose() => ShowChooser(false);

    private void ShowChooser(bool isShown)
    {
        _isWaitSwipe = !isShown;
        View.swipeGroup.Node.Active = !isShown;
        View.chooseGroup.Node.Active = isShown;
    }

    /// <summary>
    /// Wraps round to the end: with three skins, index 0 leads to 2, and so does -1.
    /// </summary>
    private void OnClickLeft() => TrySkinAt(_index > 0 ? _index - 1 : _skinDefList.Length - 1);

    /// <summary>
    /// Wraps round to the start: with three skins, 2 leads to 0, and so does -1. The arrows are
    /// hidden for fewer than two skins, which keeps the remainder from being taken by zero.
    /// </summary>
    private void OnClickRight() => TrySkinAt((_index + 1) % _skinDefList.Length);

    private void TrySkinAt(int index)
    {
        _index = index;

        // A ship that is still loading must not arrive after, and replace, the one asked for later.
        View.StopRoutines();
        View.StartRoutine(TryPlayerSkin(_skinDefList[index].Id));
    }

    private IEnumerator<Wait> TryPlayerSkin(int skinId)
    {
        View.SetSkin(skinId);
        // The view shows the new skin at once, but the ship keeps its old one until the new one
        // has loaded.
        yield return Wait.For(RunSetup.LoadShip(skinId));
        CurPlayer.SetSkin(skinId);
    }

    private static void OnClickVideo()
    {
        if (!AdsManager.RewardedVideo.HasAds())
        {
            UIManager.instance.ShowFloat("float.text.noAds");
            return;
        }

        AdsManager.RewardedVideo.OnVideoEnd += OnWatchVideoCallback;
        AdsManager.RewardedVideo.ShowAds(VideoType.GameItemReward);
    }

    private static void OnWatchVideoCallback(bool isSuccess)
    {
        // The handler detaches itself first, so each video that is shown is answered once, whether
        // it succeeded or not.
        AdsManager.RewardedVideo.OnVideoEnd -= OnWatchVideoCallback;
        if (!isSuccess)
            return;

        UserData.AddGameItems(1);
        UserData.Save();

        // A key like every other toast's, so that the player reads it in their own language.
        UIManager.instance.ShowFloat("float.text.itemGained");
    }

    private void OnClickBack() => LeaveAfterPrecompiling(GoBack);

    private void GoBack()
    {
        // Clears what is still queued before the run it may refer to is taken down.
        chainReaction.Clear();
        RunSetup.TakeDown();
        ChangeState(new HomeState(gameSession, needRemoveLoading: false));
    }
}
