/*
 * Runs the steering frame by frame and switches it between modes. Setup must come first, since
 * player and ship throw until it has run. ChangedMode stores the mode and its end; ManualUpdate
 * then settles held notes and items, steps the glide, steers by road or flight, and writes the
 * ship's position. OnLateFrame updates the camera and the boost. Steering moves targetLocalPos, a
 * glide offsets it by tweenPosition, and their sum is where the ship is seen.
 */
namespace Corvane.Gameplay;

/// <summary>Steers the ship across the track, on the road and in free flight, and judges the items that it meets.</summary>
public sealed partial class SplineDrive : Behaviour
{
    private static readonly AnimatorId Idle = "Idle";
    private static readonly AnimatorId AnimatorHashTriggerForceIdle = "ForceIdle";
    private static readonly AnimatorId AnimatorHashTriggerOnPickup = "OnPickup";
    private static readonly AnimatorId AnimatorHashTriggerRollLeft = "RollLeft";
    private static readonly AnimatorId AnimatorHashTriggerRollRight = "RollRight";

    /// <summary>Where the ship has been steered to: across the track, and above its rest.</summary>
    public Vector2 targetLocalPos;

    public bool disableInput;
    public bool IsSkinChanging;

    private Animator? shipAnimator;
    private GeneratorSettings? _generator;
    /// <summary>
    /// On the same clock as the player's PlayedTime; PullIntoArea counts the last beats of a flight
    /// down to it.
    /// </summary>
    private double modeEndTime;
    private double modeChangedAtTime;
    private bool _isSetUp;

    public Player player { get => field ?? throw NotSetUp(); private set; }

    /// <summary>The ship holder's node.</summary>
    public Node ship { get => field ?? throw NotSetUp(); private set; }

    public Jump jump => field ??= Node.Require<Jump>();

    public Boost boost => field ??= Node.Require<Boost>();

    public CameraController cameraController => field ??= Node.GetOrAdd<CameraController>();

    public SplineMove SplineMove => player.SplineMove;

    public ModeType modeType { get; private set; }

    public SteerMode steerMode { get; private set; }

    /// <summary>
    /// Road items are judged by this X, glide included, while rings are judged by targetLocalPos
    /// alone.
    /// </summary>
    public Vector3 ShipLocalPosition => new(targetLocalPos + tweenPosition, 0);

    // After the level has had the ship steered, so that the camera follows it within the frame.
    protected override int Order => 1;

    /// <summary>
    /// Looked up on each use, so that the effects reach whichever ship is current.
    /// </summary>
    private ShipPickupStreakSettings ShipEffects => player.ShipHolder.CurrentShip.streakSettings;

    /// <summary>Takes over the player's ship; called again for every new one.</summary>
    public void Setup(Player player)
    {
        this.player = player;
        ship = player.ShipHolder.Node;
        shipAnimator = ship.GetInChildren<Animator>();
        cameraController.Setup(SplineMove, ship);
        player.pickupColliderTrigger.PickupEvent += OnPhysicallyPickedUp;
        player.pickupColliderTrigger.Collision += OnPhysicallyCollided;
        _isSetUp = true;
    }

    /// <summary>
    /// Needs Setup, as the boost is reset through the player. The steer mode stays as it was.
    /// </summary>
    public void Reset()
    {
        jump.Reset();
        boost.Reset(player);
        DropStrum();
        ToIdle();
        smoothFly.SetValue(Vector2.Zero);
        (disableInput, disableRoll, isAutoMove) = (false, false, false);
        (targetLocalPos, tweenPosition, _glide) = (Vector2.Zero, Vector2.Zero, null);
        (lastCollisionEndsAtTime, modeChangedAtTime) = (0, 0);
    }

    /// <summary>
    /// In Ready neither the road nor the flight steering runs, so the glide alone carries the ship
    /// to the middle. Within this class only Reset turns the input back on.
    /// </summary>
    public void SetReadyMode()
    {
        disableInput = true;
        modeChangedAtTime = player.PlayedTime;
        StartShipTransition();
        SetSteerMode(SteerMode.Ready);
        cameraController.isInTransition = false;
    }

    public void SetSteerMode(SteerMode mode)
    {
        steerMode = mode;
        // Drops the drift, so that a flight does not begin with what was left of an earlier one.
        smoothFly.SetValue(Vector2.Zero);
        cameraController.ChangeMode(mode);
    }

    public void ChangedMode(GeneratorSettings generator, double modeEndTime)
    {
        (_generator, modeType, this.modeEndTime) = (generator, generator.modeType, modeEndTime);
        // A jump of 4 beats at 0.5 seconds per beat lasts 2 seconds.
        if (generator is GeneratorBounce bounce)
            jump.jumpDuration = bounce.JumpLengthInBeats * player.musicHandler.SecondsPerBeat;

        if (generator.SteerMode != steerMode)
        {
            // Has to be read before SetSteerMode overwrites it. A ship leaving flight may be above
            // or beside the road, so it is set down within the road's edges at height 0 and seen
            // to glide there.
            if (steerMode == SteerMode.Fly)
                GlideTo(new Vector2(WithinRoad(targetLocalPos.X), 0));
            modeChangedAtTime = player.PlayedTime;
            SetSteerMode(generator.SteerMode);
        }

        ShipEffects.ShowFlyTrails(false);
        ShipEffects.IsInFly(modeType == ModeType.Fly);
        // Comes after IsInFly, which on leaving flight stores -1 as the ship's level; this puts
        // that and flyLevel back to 0.
        ResetFlyLevel();
        if (player.ShipHolder.GetCurrentShipAnimator() is { } animator)
            ChangeShipAnimator(animator);
    }

    /// <summary>
    /// Both ends are excluded, so at the very moment of a change this is still false.
    /// </summary>
    public bool IsInModeChange(double musicTime) =>
        modeChangedAtTime < musicTime && musicTime < modeChangedAtTime + TimedModes.CHANGE_MODE_AHEAD_TIME;

    public void OnLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented)
    {
        boost.ChangeGroundEffect(this, levelInfo.GroundFOV, levelInfo.BoostFOV, levelInfo.BaseShake);

        // A fall to the first level keeps the second's pace: the song should not seem to stall.
        if (level > 0)
            SplineMove.SetSpeed(levelInfo.Speed);
    }

    public void ManualUpdate()
    {
        if (!GameTime.Instance.isRunning)
            return;

        if (steerMode is SteerMode.Line or SteerMode.Road)
            LeanIntoBend();
        if (steerMode != SteerMode.Ready && !SplineMove.IsInDelay)
        {
            // Judging uses the position from the frame before, since the steering comes later. The
            // hold goes first, so one that begins in this frame is first checked in the next.
            UpdateStrumHold();
            CollectPickups();
        }

        StepGlide();
        if (steerMode == SteerMode.Fly)
            UpdateFly(player.PlayedTime);
        else if (steerMode != SteerMode.Ready)
            UpdateRoad();
        // Written last, so that it includes this frame's glide and steering.
        ship.LocalPosition = ShipLocalPosition;
    }

    public void PlayRotationLeft() => SetTrigger(AnimatorHashTriggerRollLeft);

    public void PlayRotationRight() => SetTrigger(AnimatorHashTriggerRollRight);

    public void ToIdle()
    {
        if (shipAnimator is not { IsRunning: true })
            return;

        SetTrigger(AnimatorHashTriggerForceIdle);
        shipAnimator.Play(Idle);
    }

    /// <summary>Replaces any trigger that the ship has not yet acted on.</summary>
    public void SetTrigger(AnimatorId trigger)
    {
        shipAnimator?.ResetAllTriggers();
        shipAnimator?.SetTrigger(trigger);
    }

    /// <summary>
    /// A running animator is sent to idle at once, and any triggers waiting on it are cleared.
    /// </summary>
    public void ChangeShipAnimator(Animator animator)
    {
        shipAnimator = animator;
        ToIdle();
    }

    protected override void OnLateFrame()
    {
        // Before Setup the player getter would throw. A skin change holds back the camera and the
        // boost here, but not ManualUpdate.
        if (!_isSetUp || IsSkinChanging)
            return;

        cameraController.UpdateMovement();
        boost.UpdateBoost(this);
    }

    private static InvalidOperationException NotSetUp() => new("The steering has no ship yet.");
}
