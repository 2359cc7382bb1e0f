namespace Corvane.State;

/// <summary>Builds a run up and takes it down again, the same way for a real run and for the calibration.</summary>
internal static class RunSetup
{
    /// <summary>The root of the world that is loaded.</summary>
    public static LevelSceneRoot Level =>
        ApplicationStart.current.curLevelSceneRoot ?? throw new InvalidOperationException("No world is loaded.");

    private static UISceneRoot UI => ModuleManager.Instance.uiSceneRoot;

    private static UserData UserData => ApplicationSession.UserData;

    /// <summary>
    /// Loads the player's ship and the session's world side by side, unless they are loaded already. The world comes
    /// first, as it takes the longest.
    /// </summary>
    public static IEnumerator<Wait> Preload(GameSession session)
    {
        AssetHandle? world = IsLoaded(session.World) ? null : ReplaceWorld(session.World);
        AudioModule.SetMusic(session.Level.Song);
        GameInView.WarmFigures();
        yield return Wait.For(LoadShip(UserData.playerSkinId));
        if (!ModuleManager.Instance.playerModule.ContainShipHolder(UserData.playerSkinId))
        {
            // A world that is still being built is then never opened.
            world?.Release();
            throw new InvalidOperationException($"There is no ship for the skin {UserData.playerSkinId}.");
        }

        if (world is not null)
            yield return Wait.For(AwaitWorld(world, session.World));
    }

    public static IEnumerator<Wait> LoadShip(int skinId)
    {
        PlayerModule ships = ModuleManager.Instance.playerModule;
        if (!ships.ContainShipHolder(skinId))
            yield return ships.LoadShipHolder(skinId);
    }

    /// <param name="session">With its level and its world.</param>
    /// <param name="pose">Readies the new ship for this kind of run.</param>
    public static Player Build(GameSession session, Action<Player> pose)
    {
        BackgroundSceneList.Hide();
        session.ResetPlayerData();
        Level.StartGame(session);
        GameTime.Instance.Reset(session.Level.SecondsPerBeat);

        MusicHandler music = SetUpMusic(session.Level);
        Player player = CreatePlayer(session, music);
        pose(player);

        UI.SetUiCameraDepthOnly(true);
        Level.SetMusicHandler(music);
        Level.StartZones(session.World, player.gameCamera.musicFog is { } fog ? [fog] : []);
        Dice.Shared.Seed((int)(Time.Real * 1000.0));
        player.SetupGame();
        ApplyQuality();
        session.isPauseState = false;
        Time.Scale = 1;

        // Now, behind the fade, rather than in the middle of the song.
        Assets.ReleaseUnused();
        return player;
    }

    public static void ApplyQuality()
    {
        bool highQuality = UserData.settings.HighQuality;
        Level.OnQualityChange(highQuality);
        UI.OnQualityChange(highQuality);
        foreach (Node extra in Level.objectToRemoveInLowEnd)
            extra.Active = highQuality;
    }

    /// <summary>Stops the clock and the music, removes the ship and switches the world off. It stays loaded.</summary>
    public static void TakeDown()
    {
        GameTime.Instance.Pause();
        Level.MusicHandler?.StopMusic(0);
        Level.Cleanup();
        Level.RemovePlayer();
    }

    private static bool IsLoaded(LevelSceneDefinition world) =>
        ApplicationStart.current.curLevelSceneRoot?.sceneName == world.sceneName;

    /// <summary>Starts building the world on a worker, in place of the one that is loaded.</summary>
    private static AssetHandle ReplaceWorld(LevelSceneDefinition world)
    {
        ApplicationStart application = ApplicationStart.current;
        application.curLevelSceneRoot?.Dispose();
        application.curLevelSceneRoot = null;

        UI.loadingView.ShowLoadingCircle();
        AssetHandle load =
            ModuleManager.LoadSceneRootAsync<LevelSceneRoot>(world.sceneRefence, root => application.curLevelSceneRoot = root);

        // The skies are a third of what the scene's rehearsal would upload, and can go up while it is being built.
        foreach (ZoneSetting zone in world.Zones)
        {
            if (zone.lights?.cubemap is { } sky)
                Graphics.Warm(sky);
        }

        return load;
    }

    private static IEnumerator<Wait> AwaitWorld(AssetHandle load, LevelSceneDefinition world)
    {
        yield return load;
        UI.loadingView.HideLoadingCircle();
        if (ApplicationStart.current.curLevelSceneRoot is null)
            throw new InvalidOperationException($"The world \"{world.sceneName}\" did not load.");
    }

    private static MusicHandler SetUpMusic(SongLevelInfo level)
    {
        Level.MusicHandler?.Reset();
        MusicHandler music = Level.MusicHandler ?? AddMusicHandler();
        music.Setup(level, Level.syncHandler);
        return music;
    }

    private static MusicHandler AddMusicHandler()
    {
        var music = new MusicHandler();
        Level.Node.With(new Node("MusicHandler", music));
        return music;
    }

    private static Player CreatePlayer(GameSession session, MusicHandler music)
    {
        Player player = Level.CreatePlayerObject(UserData.CurGameSkinId);
        player.Setup(session, Level, music);
        player.SetLevelController();
        player.SetSkin(UserData.playerSkinId);
        return player;
    }
}
