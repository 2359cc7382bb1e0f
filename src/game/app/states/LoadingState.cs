namespace Corvane.State;

/// <summary>Boots the game step by step, reads the save, and opens the last song played or else the home screen.</summary>
public sealed class LoadingState(GameSession gameSession) : ApplicationState
{
    internal const float BarTime = 0.2f;

    private string _step = "";
    private float _beginStatTime;
    private bool _waitGoNext;

    public override IEnumerator<Wait> PreloadRoutine()
    {
        yield return Step(
            "i_load_addressable", $"{typeof(Assets).FullName}.{nameof(Assets.Initialize)}", Assets.Initialize(), 0.4f);

        // They need neither the texts nor the tables.
        ModuleManager.Instance.StartModules();
        yield return Step("i_load_language", "LoadLanguage", LoadLanguage(), 0.5f);
        yield return Step("i_load_config", "Xls.Load", Xls.Instance.Load(), 0.6f);
        yield return Step(null, "ModuleManager.LoadModules", ModuleManager.Instance.LoadModules(), 0.8f);
        yield return Step("i_load_uiscene", "ModuleManager.LoadUIScene", ModuleManager.Instance.LoadUIScene(), 1);
        _step = "ModuleManager.LoadSfx";
        ModuleManager.LoadSfx();
    }

    public override void OnPreloadFailed() => FailToStart(_step);

    public override void Begin()
    {
        UserData.isLoaded = false;
        gameSession.Join();

        // Every write goes through a draft, which a kill leaves behind.
        SafeFile.DeleteDrafts(UserDataUtil.saveDirectory);
        MySongsManager.DeleteDrafts();
    }

    public override void Update()
    {
        UserData.Load();
        if (!UserData.IsBusy)
            TryGotoNextState();
    }

    public override void End()
    {
        Scene.Unload(ApplicationStart.SceneName);
        Assets.ReleaseUnused();
    }

    private static IEnumerator<Wait> LoadLanguage()
    {
        yield return Wait.For(ApplicationSession.current.LoadLanguage());
        if (ApplicationSession.current.LanguageDatabase is null)
            throw new InvalidOperationException("There is no language table.");
    }

    private Wait Step(string? eventId, string desc, IEnumerator<Wait> work, float percent)
    {
        _step = desc;
        return Wait.For(Timed());

        IEnumerator<Wait> Timed()
        {
            BeginStatTime();
            if (eventId is not null)
                Analytics.LogEvent(eventId);
            yield return Wait.For(work);
            EndStatTime(percent, desc);
        }
    }

    private void BeginStatTime() => _beginStatTime = Time.Now;

    private void EndStatTime(float percent, string desc)
    {
        ApplicationStart.current.startLoading.SetPercent(percent, BarTime);
        NoteCost(desc);
    }

    private void NoteCost(string desc) =>
        ApplicationSession.DebugMsgList.Add(
            FormattableString.Invariant($"{desc} Cost Time:{(Time.Now - _beginStatTime) * 1000}"));

    private void TryGotoNextState()
    {
        if (_waitGoNext || !UserData.isLoaded)
            return;

        UserData.Validate();
        _waitGoNext = true;
        bool isFirstGame = UserData.raceCount <= 0;

        // Before the interface is switched on, which keeps the main thread busy for a while that the workers can use.
        SongDataDef? song = Xls.Instance.songDataConfig.GetDef(UserData.lastPlaySong);
        if (song is not null)
            LoadSong(song, isFirstGame);

        if (isFirstGame)
            AdoptSystemLanguage();
        ApplyVolumes(UserData.settings);
        uiSceneRoot.TurnOn();
        if (song is null)
            GoHome();
        else
            ShowLoadingView();
    }

    private static void AdoptSystemLanguage()
    {
        LocalSettings.Instance.selectedLanguage = Globalizer.GetSystemLanguage();
        LocalSettings.Instance.Save();
    }

    private static void ApplyVolumes(GlobalSettings settings)
    {
        AudioModule.SetVolume(AudioManager.MasterMixer, AudioManager.MusicVolumeGroup, settings.MusicVolumeDb);
        AudioModule.SetVolume(AudioManager.MasterMixer, AudioManager.SFXVolumeGroup, settings.EffectsVolumeDb);
    }

    private static void ShowLoadingView()
    {
        uiSceneRoot.loadingView.FadeIn();
        ApplicationStart.current.RemoveLoadingCanvas();

        // The ready state would make its view and draw the run's figures once the world is in, when the start waits for
        // the main thread. Now the world is still being built, and the figures go up to the device with this view's text.
        _ = uiSceneRoot.gameReadyView;
        GameInView.WarmFigures();
    }

    private void LoadSong(SongDataDef song, bool isFirstGame)
    {
        BeginStatTime();
        Analytics.LogEvent("i_load_song");

        // The world does not depend on the song, so the two are built side by side. No world is loaded yet, so its scene
        // is built as soon as its definition, while the main thread is still busy switching the interface on.
        AssetHandle<LevelSceneDefinition> world = ModuleManager.LoadWorldDefinition(prepareScene: true);
        ModuleManager.LoadSongLevel(song).Then(
            level =>
            {
                gameSession.SetSong(level.Clone(), song, null);
                Analytics.LogEvent("i_load_world");
                world.Then(definition => EnterReady(definition, isFirstGame), GoHome);
            },
            () =>
            {
                Analytics.LogEvent("song_load_fail", "id", song.Id);
                world.Then(definition => Assets.ForgetScene(definition.sceneRefence));
                GoHome();
                UIManager.instance.ShowFloat("float.text.loadError");
            });
    }

    private void EnterReady(LevelSceneDefinition world, bool isFirstGame)
    {
        gameSession.sceneDefinition = world;
        if (isFirstGame)
            gameSession.SetGuide(true);
        NoteCost("进入GameReadyState");
        Analytics.LogEvent("i_enter_ready");
        ChangeState(new GameReadyState(gameSession));
    }

    private void GoHome() => LeaveAfterPrecompiling(() =>
    {
        uiSceneRoot.loadingView.FadeOutDirectly();
        uiSceneRoot.SetUiCameraDepthOnly(true);
        ChangeState(new HomeState(gameSession, needRemoveLoading: true));
    });

    // The menus must scroll without stalls for the garbage that the compiling ahead makes, and the run that they lead to
    // must not wait for the compiler either.
    private static void LeaveAfterPrecompiling(Action leave) => ApplicationStart.current.StartRoutine(AfterPrecompiling(leave));

    private static IEnumerator<Wait> AfterPrecompiling(Action leave)
    {
        yield return Precompiler.Finished;
        leave();
    }
}
