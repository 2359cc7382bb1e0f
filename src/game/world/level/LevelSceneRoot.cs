namespace Corvane.World;

/// <summary>The root of a world: it starts runs, owns the player and the pools, and hands out the music's time.</summary>
public sealed partial class LevelSceneRoot : SceneRoot
{
    public required Spline spline;
    public required SplineGeometry splineGeometry;
    public required LevelSceneDefinition levelSceneDefinition;

    /// <summary>The parent of the obstacles of free flight.</summary>
    public Node? FreeflyObjects;

    /// <summary>Scenery that stands where the rings of free flight pass; it steps aside while a flight covers it.</summary>
    public Node[] inFlightsWay = [];

    /// <summary>What the states keep active at high quality only.</summary>
    public Node[] objectToRemoveInLowEnd = [];

    private StartListener[] _startListeners = [];
    private UpdateListener[] _updateListeners = [];
    private FlyObstacles? _flyObstacles;
    private FlyObstacles? _flightsWay;

    public event Action<MusicHandler>? MusicHandlerChanged;

    /// <summary>The root that was validated last, until it is disposed of.</summary>
    public static LevelSceneRoot? Instance { get; private set; }

    public TransitionHub transitionHub { get => field ?? throw Lacks(nameof(TransitionHub)); private set; }

    public MusicSyncHandler syncHandler { get => field ?? throw Lacks(nameof(MusicSyncHandler)); private set; }

    public Player? player { get; private set; }

    public MusicHandler? MusicHandler { get; private set; }

    public void StartGame(GameSession gameSession)
    {
        Node.Active = true;
        foreach (StartListener listener in _startListeners)
            listener.OnStartGame(gameSession);

        splineGeometry.SetStrumActive(gameSession.Level.Modes.hasStrum);
        SetupFlyObstacles();
        UpdateEnvironment();
    }

    public void SetMusicHandler(MusicHandler handler)
    {
        MusicHandler = handler;
        MusicHandlerChanged?.Invoke(handler);
    }

    public void StartZones(LevelSceneDefinition definition, List<MusicFog> fogs)
    {
        transitionHub.SetLevelSceneRoot(this);
        transitionHub.Cleanup();
        transitionHub.SetZones(definition.Zones, fogs);
    }

    public void Cleanup()
    {
        transitionHub.Cleanup();
        player?.Reset();
        Node.Active = false;
    }

    public Player CreatePlayerObject(int skinId)
    {
        RemovePlayer();
        player = ModuleManager.Instance.playerModule.playerTemplate.Clone(Node);
        player.Name = $"PlayerModel_{skinId}";
        player.platformType = PlatformHelper.GetCurPlatform();
        player.Node.Active = true;
        return player;
    }

    public Player? GetPlayer() => player;

    public void RemovePlayer()
    {
        player?.Node.Destroy();
        player = null;
    }

    public void SetupFlyObstacles()
    {
        FreeflyObjects ??= Node.With(new Node("FlyObjects")).Children[^1];
        FreeflyObjects.Active = true;
        foreach (Node child in FreeflyObjects.Children)
            child.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        _flyObstacles = new FlyObstacles(FreeflyObjects.Children, spline, showsInFlight: true);
        _flightsWay = new FlyObstacles(inFlightsWay, spline, showsInFlight: false);
    }

    /// <summary>
    /// Shows the obstacles strictly between two depths, which may lie on either side of the track's end, and clears the
    /// rings' way there.
    /// </summary>
    public void ShowFlyObjectsInSpan(float fromZ, float toZ)
    {
        _flyObstacles?.ShowBetween(fromZ, toZ);
        _flightsWay?.ShowBetween(fromZ, toZ);
    }

    public void HideAllFlyObjects()
    {
        _flyObstacles?.HideAll();
        _flightsWay?.HideAll();
    }

    protected override void OnValidateSceneRoot(OperationResultHandler handler)
    {
        Instance = this;
        if (GetElement<MusicSyncHandler>() is { } sync)
            syncHandler = sync;
        if (FindPart<TransitionHub>() is { } hub)
            transitionHub = hub;
        if (FindPart<MusicSky>() is { } ownSky)
            sky = ownSky;

        _startListeners = [.. Node.GetAllInChildren<StartListener>(includeInactive: true)];
        _updateListeners = [.. _startListeners.OfType<UpdateListener>()];
    }

    protected override void OnLateFrame()
    {
        if (MusicHandler is { } music)
        {
            foreach (UpdateListener listener in _updateListeners)
                listener.UpdateGame(music.PlayedTime, music.SecondsPerBeat);
        }

        player?.ManualUpdate();
    }

    protected override void OnDisposeSceneRoot()
    {
        MusicHandler?.Destroy();
        (MusicHandler, MusicHandlerChanged, player, _flyObstacles) = (null, null, null, null);
        (_startListeners, _updateListeners) = ([], []);
        if (Instance != this)
            return;

        Instance = null;
        WithdrawSky();
    }

    // Its own comes first: while worlds change, the parts of the last one are still in play.
    private T? FindPart<T>() where T : class => Node.GetInChildren<T>() ?? Scene.Find<T>();

    private InvalidOperationException Lacks(string part) => new($"{this} has no {part}.");
}
