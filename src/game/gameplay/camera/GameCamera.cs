/*
 * Every frame, OnFrame adds the boost's and the level's shares to the default field of view, then
 * moves the outro's ship and shakes the camera. AnimateGroundValues only starts tweens on the run
 * clock; the frames that follow carry them to their end. CheckComponents finds the player, without
 * which a frame stops after the field of view and the level methods throw.
 */
namespace Corvane.Gameplay;

/// <summary>The camera of a run: its field of view and quality, and its answers to the player's level.</summary>
public sealed partial class GameCamera : Behaviour
{
    private const float NarrowestView = 25;
    private const float WidestView = 180;
    private const float StartBlinkSeconds = 0.1f;
    private const float TriggerRadius = 0.1f;

    public SongItem? SfxLevelUp;
    public SongItem? SfxLevelDown;
    public float defaultFOV = 60;

    /// <summary>The boost's share of the field of view. It ebbs away unless it is set every frame.</summary>
    [Transient] public float adjustedFOV;

    /// <summary>The player level's share of the field of view.</summary>
    [Transient] public float groundAdjustedFOV;

    private Tween? _groundFovTween;
    private Player? _player;

    /// <summary>The camera itself, which can touch the world's visibility triggers.</summary>
    public Camera Camera => field ??= WithTrigger(Node.Require<Camera>());

    public MusicFog? musicFog { get; private set; }

    /// <summary>
    /// A failed lookup is not kept, so the controller is searched for again until it is found.
    /// </summary>
    public CameraController? cameraController => field ??= _player?.Node.Get<CameraController>();

    private static GameTime Clock => GameTime.Instance;

    private Player Player => _player ?? throw new InvalidOperationException("The game camera is under no player.");

    private ShipPickupStreakSettings LevelEffects => field ??= Node.Require<ShipPickupStreakSettings>();

    public void CheckComponents()
    {
        // A player once found is kept, so this can be called repeatedly; the quality is applied
        // anew each time.
        _player ??= Node.GetInParents<Player>();
        OnQualityChange(ApplicationSession.UserData.settings.HighQuality);
    }

    public void Setup()
    {
        musicFog = Node.Get<MusicFog>();
        musicFog?.SetCameraClearFlags();
    }

    /// <summary>
    /// The tween has to go along with the value, or the next frame would write the tween's value
    /// over the 0.
    /// </summary>
    public void Reset()
    {
        (adjustedFOV, groundAdjustedFOV, _groundFovTween) = (0, 0, null);
        Enabled = Camera.Enabled = true;
    }

    public void StartGame()
    {
        Camera.Enabled = Camera.AllowsMultisampling = false;
        SetCamera();
        // The camera may be destroyed during the wait, hence OrNull.
        DelayedAction.time.Delay(StartBlinkSeconds, () => Camera.OrNull()?.Enabled = true);
    }

    /// <summary>
    /// Both tweens start from the present values, so a change in the middle of an animation goes on
    /// from there without a jump.
    /// </summary>
    public void AnimateGroundValues(float fov, float duration, float baseShake)
    {
        (_groundFovTween = new Tween()).Start(groundAdjustedFOV, fov, Clock.time, duration);
        (_groundShakeTween = new Tween()).Start(groundShake, baseShake, Clock.time, duration);
    }

    public void OnLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented)
    {
        // The old level is needed for this comparison, so it comes before SetCurrentPlayerLevel.
        // ChangedMode reads the new level and therefore comes last.
        if (level < LevelEffects.CurrentPlayerLevel)
            PlayInRun(SfxLevelDown);
        LevelEffects.SetCurrentPlayerLevel(level, hasIncremented);
        if (hasIncremented)
            PlayInRun(SfxLevelUp);
        ChangedMode(Player.splineDrive.modeType);
    }

    public void ChangedMode(ModeType modeType) =>
        Player.levelSceneRoot.transitionHub?.ApplyLevel(LevelEffects.CurrentPlayerLevel, modeType == ModeType.Fly);

    protected override void OnCreated()
    {
        // The resting place, taken before any shake: PlayCameraShake returns to it, and Shake
        // keeps its Z.
        _originalCamPosition = Node.LocalPosition;
        CheckComponents();
    }

    protected override void OnFrame()
    {
        // Each frame takes off a share equal to its length in seconds: at 0.02, a boost of 10
        // falls to 9.8.
        adjustedFOV = Scalar.Lerp(adjustedFOV, 0, Clock.deltaUpdate);
        // The sum is held between 25 and 180: 60 + 10 + 5 gives 75, while 60 - 50 gives 25. The
        // level's tween advances afterwards, so its new value shows in the next frame.
        Camera.FieldOfView = Scalar.Clamp(defaultFOV + adjustedFOV + groundAdjustedFOV, NarrowestView, WidestView);
        Follow(ref _groundFovTween, ref groundAdjustedFOV);
        if (_player is null)
            return;

        FlyShipAway();
        Shake();
    }

    /// <summary>
    /// The last value is written before the tween is dropped, so the field then rests at the
    /// tween's end.
    /// </summary>
    private static void Follow(ref Tween? tween, ref float value)
    {
        if (tween is null)
            return;

        value = tween.Update(Clock.time);
        if (tween.isCompleted)
            tween = null;
    }

    private static void PlayInRun(SongItem? sound)
    {
        if (sound is not null && Clock.isRunning)
            AudioModule.Play(sound.nameHash);
    }

    private static Camera WithTrigger(Camera camera)
    {
        camera.Node.GetOrAdd<KinematicBody>();
        camera.Node.GetOrAdd<SphereCollider>().Radius = TriggerRadius;
        return camera;
    }
}
