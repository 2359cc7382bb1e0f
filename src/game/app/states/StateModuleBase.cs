namespace Corvane.State;

/// <summary>A state on the menu's side, which can start a song: a fade to black, its loads, and the change to its run.</summary>
public abstract class StateModuleBase(GameSession gameSession) : ApplicationState
{
    private const float FADE_TIME = ScreenFade.Time;

    private bool _isLoading;
    private MySongLoad? _pendingSong;

    /// <summary>The current state, if it is on the menu's side.</summary>
    public static StateModuleBase? Running => ApplicationStart.current.currentState as StateModuleBase;

    protected GameSession gameSession { get; } = gameSession;

    /// <summary>A transition has begun.</summary>
    public bool IsLeaving { get; private set; }

    public static void ShowBackgroundScene(int dioramaSceneIndex, int dioramaSubSceneIndex) =>
        BackgroundSceneList.Show(dioramaSceneIndex, dioramaSubSceneIndex);

    public static void ShowBackgroundScene(int dioramaSubSceneIndex) =>
        BackgroundSceneList.CurrentBackgroundSceneRoot?.ShowScene(dioramaSubSceneIndex);

    public static void PlayConfirmSound() => AudioModule.Play(AudioSFXHash.SFX_MENU_CONFIRM);

    public static void PlayCancelSound() => AudioModule.Play(AudioSFXHash.SFX_MENU_CANCEL);

    public void GotoGame(SongDataDef songDataDef) =>
        GotoSong(songDataDef, level => GotoGameByLevelInfo(level, songDataDef, null));

    public void GotoSensitivityAdjust(SongDataDef songDataDef) =>
        GotoSong(songDataDef, level => GotoSensitivityAdjustByLevelInfo(level, songDataDef));

    public void GotoGame(SongLevelInfo songLevelInfo) => Transition(() =>
    {
        // A run changes its chart, by the music delay for one, so it is given a copy.
        GotoGameByLevelInfo(songLevelInfo.Clone(), null, null);
        gameSession.BareLevel = songLevelInfo;
    });

    /// <summary>Leaves once the song's level is built, which may take a while: its cell shows that it is waiting.</summary>
    public void GotoGame(MySongItem mySongItem)
    {
        _pendingSong?.Release();
        _pendingSong = MySongLoad.Start(
            mySongItem,
            level =>
            {
                if (Running == this)
                    Transition(() => GotoGameByLevelInfo(level, null, mySongItem));
            },
            failure => ReportLoadFailure(mySongItem, failure));
    }

    /// <summary>Tells the player why an imported song cannot be played; a song that is beyond use leaves its list.</summary>
    public static void ReportLoadFailure(MySongItem song, Exception failure)
    {
        ApplicationSession texts = ApplicationSession.current;
        if (failure is LoadMySongException beyondUse)
        {
            string reason = texts.GetString("float.text." + beyondUse.Description.Replace(" ", ""));
            UIManager.instance.ShowFloat($"{texts.GetString("common.text.import.failed")}:{reason}", isLocal: false);
        }
        else
        {
            if (failure.IsDiskFailure())
                Log.Warning($"\"{song.FileName}\" could not be loaded: {failure.Message}");
            else
                Log.Error(failure);
            UIManager.instance.ShowFloat("common.text.import.unknownerror");
        }

        // After a passing failure the store keeps the song, and so must its list.
        if (!MySongsManager.Instance.SongList.Contains(song))
            MySongPanel.Instance?.RemoveFailedSongItem(song);
    }

    private static void FadeOutAll(float fadeTime)
    {
        uiSceneRoot.SetUiCameraDepthOnly(false);
        BackgroundSceneList.Hide();
        HomeMusicManager.Instance.FadeOut(fadeTime);
        uiSceneRoot.FadeOutAllViewsDirectly();
        uiSceneRoot.FadeHideBlack(fadeTime);
    }

    private void GotoSong(SongDataDef song, Action<SongLevelInfo> withLevel)
    {
        if (!SongUtils.HasSongItem(song))
        {
            UIManager.instance.ShowFloat("float.text.noSongItem");
            return;
        }

        Transition(() =>
        {
            Analytics.LogEvent("p_song_load", "id", song.Id);
            ModuleManager.LoadSongLevel(song).Then(level => withLevel(level.Clone()), () =>
            {
                Analytics.LogEvent("song_load_fail", "id", song.Id);
                OnLoadError();
            });
        });
    }

    /// <summary>Replaces a transition that is still fading, and gives way to one that is already loading.</summary>
    private void Transition(Action load)
    {
        if (_isLoading)
            return;

        IsLeaving = true;
        DelayedAction.unscaledTime.Clear();
        uiSceneRoot.FadeShowBlack(FADE_TIME);
        DelayedAction.unscaledTime.Delay(FADE_TIME, () => FadeOutAll(FADE_TIME));
        DelayedAction.unscaledTime.Delay(2 * FADE_TIME, () =>
        {
            _isLoading = true;

            // A panel opened during the fade would otherwise stay over the song.
            UIManager.instance.CloseAllUI();
            uiSceneRoot.loadingView.FadeIn();
            load();
        });
    }

    private void GotoGameByLevelInfo(SongLevelInfo levelInfo, SongDataDef? def, MySongItem? mySongItem)
    {
        SetCurSong(levelInfo, def, mySongItem);
        LoadWorldFor(new GameReadyState(gameSession));
    }

    private void GotoSensitivityAdjustByLevelInfo(SongLevelInfo levelInfo, SongDataDef def)
    {
        SetCurSong(levelInfo, def, null);
        LoadWorldFor(new SensitivityAdjustState(gameSession));
    }

    private void SetCurSong(SongLevelInfo levelInfo, SongDataDef? def, MySongItem? mySongItem)
    {
        AudioModule.SetSnapshot("PreviewMusicMixer", "LoadingState", 2);
        gameSession.SetSong(levelInfo, def, mySongItem);
    }

    private void LoadWorldFor(ApplicationState run) => ModuleManager.LoadWorldDefinition().Then(
        world =>
        {
            gameSession.sceneDefinition = world;
            ChangeState(run);
        },
        OnLoadError);

    private void OnLoadError() => FailHome(gameSession);
}
