/*
 * Ties the parts of a run together and passes each phase on to them. Setup stores the session,
 * level and music and wires the parts; SetLevelController, which needs it, subscribes to level
 * changes; ReadyGame starts the showcase, and SetupModes ends it and starts the run. ManualUpdate
 * drives the steering and, outside the ready phase, the items. Level changes come back through
 * OnLevelChange, which hands them to drive, camera, scenery and ship. The level controller belongs
 * to the session's PlayerData, so the subscription has to be undone in OnDestroyed.
 */
namespace Corvane.Core;

/// <summary>The ship of one run, and the way to all that travels with it: walker, steering, items, modes and camera.</summary>
public sealed partial class Player : ValidateBehaviour
{
    private const int TopLevel = 3;

    private static readonly Color OutroColor = new(1, 235 / 255f, 4 / 255f);

    /// <summary>Chooses among the variants of an item.</summary>
    public PlatformType platformType;

    /// <summary>Obstacles are harmless while the player tunes the steering.</summary>
    public bool IsInSensitivityAdjust;

    private readonly HashSet<Material> rotationMaterials = [];
    private List<ActiveOnPlayerLevels> activeOnPlayerLevels = [];
    private Node? dolphins;
    private bool _isSetUp;

    /// <summary>Until the modes are set up. Nothing is placed or missed meanwhile.</summary>
    public bool IsInReady { get; private set; }

    /// <summary>
    /// Throws until Setup has run, so that a call out of order names its cause instead of failing
    /// on a null.
    /// </summary>
    public GameSession gameSession { get => field ?? throw NotSetUp(); private set; }

    public LevelSceneRoot levelSceneRoot { get => field ?? throw NotSetUp(); private set; }

    public MusicHandler musicHandler { get => field ?? throw NotSetUp(); private set; }

    public PlayerData PlayerData { get => field ?? throw NotSetUp(); private set; }

    public ModeFactory modeFactory { get => field ?? throw NotSetUp(); private set; }

    public SplineMove SplineMove => field ??= Node.Require<SplineMove>();

    public SplineDrive splineDrive => field ??= Node.GetOrAdd<SplineDrive>();

    public PlacePickupsOnPath placePickups => field ??= Node.GetOrAdd<PlacePickupsOnPath>();

    public TimedModes timedModes => field ??= Node.GetOrAdd<TimedModes>();

    public ModeSelector modeSelector => field ??= Node.GetOrAdd<ModeSelector>();

    public Ready Ready => field ??= Node.Require<Ready>();

    public GameCamera gameCamera => field ??= RequireBelow<GameCamera>(Node);

    public SplineGeometry splineGeometry => levelSceneRoot.splineGeometry;

    public PlayerScore playerScore => PlayerData.PlayerScore;

    /// <summary>The music's clock, in seconds.</summary>
    public double PlayedTime => musicHandler.PlayedTime;

    /// <summary>
    /// Resets do not replace the controller, so one subscription serves every run of the same
    /// PlayerData.
    /// </summary>
    private PlayerLevelController Levels => playerScore.LevelController;

    public void Setup(GameSession session, LevelSceneRoot level, MusicHandler music)
    {
        (gameSession, levelSceneRoot, musicHandler, PlayerData) = (session, level, music, session.PlayerData);
        // Inactive pieces are needed too: SetLevel switches their own nodes off, and they must be
        // reached to come on again.
        activeOnPlayerLevels = level.Node.GetAllInChildren<ActiveOnPlayerLevels>(includeInactive: true);
        splineGeometry.Setup(this);
        RegisterMaterialForRotation(splineGeometry.RoadTunnelRipple.targetMaterial);
        SplineMove.Setup(this);
        SetUpItems(ModuleManager.Instance);
        SetUpCamera();
        Ready.Setup(this);
        Node.SetLayerRecursively(LayerUtil.PlayerLayer);
        // Set last: OnDestroyed takes _isSetUp to mean that PlayerData and the rest can be read.
        IsInReady = _isSetUp = true;
    }

    /// <summary>
    /// Call it once, after Setup. Each call adds the handler again, while OnDestroyed removes it
    /// once.
    /// </summary>
    public void SetLevelController()
    {
        SplineMove.walkerSpeed = Levels.CurrentLevelInfo.Speed;
        Levels.OnLevelChange += OnLevelChange;
    }

    /// <summary>Parks the ship, and has it show off until the run starts.</summary>
    public void ReadyGame()
    {
        IsInReady = true;
        // Modes and spawning wait until SetupModes switches both on again.
        timedModes.Enabled = modeSelector.startSpawn = false;
        splineDrive.SetReadyMode();
        Ready.Enabled = true;
        Ready.StartTween();
    }

    public void SetupGame()
    {
        Node.GetInChildren<DolphinColors>(includeInactive: true)?.ChangeColorsAndHide(gameSession.World.DolphinColors);
        // The first timed mode decides how the track is steered at the start; with an empty list
        // it is Line.
        ModeType opening = gameSession.Level.Modes.ModesInTime is [var first, ..] ? first.mode.modeType : ModeType.Line;
        splineGeometry.Ready(modeFactory.SteerModeOf(opening));
        // Announces level 0, which reaches the drive and the camera through OnLevelChange; their
        // own resets come after it.
        playerScore.Reset();
        splineDrive.Reset();
        gameCamera.Reset();
        gameCamera.StartGame();
    }

    /// <summary>Starts the run.</summary>
    public void SetupModes(GameSession session)
    {
        IsInReady = false;
        Ready.StopTween();
        Ready.Enabled = false;

        // Showing off changes the level: the run's pay and pace must not depend on how long the player has watched it.
        playerScore.Reset();
        // The reset above has put the level back to 0, so this is the first level's speed.
        SplineMove.SetSpeedAtOnce(Levels.CurrentLevelInfo.Speed);

        session.Level.Modes.Setup(this, session, musicHandler);
        timedModes.SetModes(session.Level.Modes, modeSelector, musicHandler, forceActivate: true);
        timedModes.Enabled = modeSelector.startSpawn = true;
        splineDrive.disableInput = false;
    }

    public void ManualUpdate()
    {
        if (!IsInReady)
            placePickups.ManualUpdate();
        splineDrive.ManualUpdate();
    }

    public void ChangedMode(ModeSet mode, double modeEndTime)
    {
        GeneratorSettings generator = mode.Spawner.generator;
        splineDrive.ChangedMode(generator, modeEndTime);
        splineGeometry.ChangeSteerMode(generator.SteerMode);
        gameCamera.ChangedMode(generator.modeType);
    }

    /// <summary>Back to the start of the track. Lives and stars are the session's to reset.</summary>
    public void Reset()
    {
        // Comes before the speed is read, so that level 0 sets it. It also puts the score's
        // CurrentLevel to 0, which playerScore.Reset below raises to its opening level of 1.
        Levels.Reset();
        SplineMove.ReturnToStart();
        SplineMove.SetSpeedAtOnce(Levels.CurrentLevelInfo.Speed);
        SplineMove.Reset();
        gameCamera.groundAdjustedFOV = 0;
        gameCamera.Cleanup();
        splineDrive.Reset();
        timedModes.Cleanup();
        playerScore.Reset();
        placePickups.Cleanup();
        modeSelector.Cleanup();
        // This and the collider below throw until SetSkin has boarded a ship, so Reset needs one.
        gameplayEffectsTrigger.Reset();
        pickupColliderTrigger.Enabled = true;
        levelSceneRoot.HideAllFlyObjects();
    }

    public void OnQualityChange(bool highQuality)
    {
        gameCamera.OnQualityChange(highQuality);
        pickupEffects.OnQualityChange(highQuality);
        placePickups.OnQualityChange(highQuality);
    }

    public void SplineGeometryOutro()
    {
        if (splineDrive.steerMode != SteerMode.Fly)
            splineGeometry.RoadTunnelRipple.Fire(OutroColor, RoadTunnelRippleAnimator.Mode.EndEffects);
    }

    public void EnableDolphins(bool on) => dolphins?.Active = on;

    /// <summary>Has the material's shader roll with the tunnel.</summary>
    public void RegisterMaterialForRotation(Material material) => rotationMaterials.Add(material);

    /// <summary>
    /// One beat from now: at time 10 with half a second to a beat, 10.5.
    /// </summary>
    public double GetGracePeriodUntilTime() => GameTime.Instance.time + musicHandler.SecondsPerBeat;

    protected override void OnValidation(OperationResultHandler handler) => dolphins = FindTransform("*/Dolphins");

    // Late, so that the tunnel and the items on it show the same frame's roll.
    protected override void OnLateFrame()
    {
        // The walker's rotation is in degrees and the shader gets radians: 90 becomes about 1.57.
        foreach (Material material in rotationMaterials)
        {
            // Materials are not taken out of the set when they are destroyed, so a dead one is
            // passed over.
            if (material.IsAlive())
                material[ShaderId.FLOAT_Rotation] = SplineMove.rotation * Scalar.ToRadians;
        }
    }

    protected override void OnDestroyed()
    {
        // Without Setup, Levels would throw here, as it is read through PlayerData.
        if (!_isSetUp)
            return;

        Levels.OnLevelChange -= OnLevelChange;
        modeSelector.Cleanup();
    }

    private static InvalidOperationException NotSetUp() => new("The player has not been set up.");

    private static T RequireBelow<T>(Node node, bool includeInactive = false) where T : class =>
        node.GetInChildren<T>(includeInactive) ?? throw new InvalidOperationException($"{node.Name} has no {typeof(T).Name}.");

    private void SetUpItems(ModuleManager modules)
    {
        modeFactory = new ModeFactory(modules.EntityDatabase);
        modeFactory.Setup(modules.levelModule.database.GetAll<SpawnMode>());
        timedModes.Enabled = false;
        modeSelector.Setup(musicHandler, this);
        placePickups.Setup(
            levelSceneRoot.GetPickupPool(modules.EntityDatabase), levelSceneRoot.GetGatePool(modules.EntityDatabase), this);
    }

    private void SetUpCamera()
    {
        gameCamera.Setup();
        gameCamera.CheckComponents();
        gameCamera.Camera.UsesOcclusionCulling = gameSession.World.useOcclusionCulling;
        gameCamera.Node.Get<PostProcessVolume>()?.IsGlobal = true;
    }

    /// <summary>
    /// Runs at every SetLevel that changes the level and at every reset, even from level 0 to 0, so
    /// listeners must bear repeats.
    /// </summary>
    private void OnLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented)
    {
        splineDrive.OnLevelChange(level, levelInfo, hasIncremented);
        gameCamera.OnLevelChange(level, levelInfo, hasIncremented);
        foreach (ActiveOnPlayerLevels scenery in activeOnPlayerLevels)
            scenery.SetLevel(level);

        // A climb from 2 to 3 starts the walk. A drop from 3 to 2, a lower climb or a reset stops
        // it.
        if (level >= TopLevel && hasIncremented)
            gameCamera.StartLevelUpWalk();
        else
            gameCamera.StopLevelUpWalk();
        // Levels can change before a skin is set, and the ShipHolder property would throw then.
        _shipHolder?.OnLevelChange(level, levelInfo, hasIncremented);
    }
}
