/*
 * UpdateMovement works out the camera holder's position and the look-ahead point for both the
 * previous and the current mode, then mixes each pair by one blend factor. ChangeMode notes the
 * mode being left and the time, and the blend is derived from these on the run clock.
 * DidPickupInFlyMode starts a timed lunge, which only the position in Fly mode takes into account.
 * Setup must come before the other calls, because Walker and Ship throw until they are set.
 */
namespace Corvane.Gameplay;

/// <summary>Places the walker's camera holder behind the ship and aims it, blending from one steering mode to the next.</summary>
public sealed class CameraController : Behaviour
{
    private const double StartDuration = 1;
    private const double Duration = 2;
    private const float MostPullToShip = 0.5f;

    /// <summary>
    /// A share of the ship's local position, axis by axis: 1 moves the camera along with the ship,
    /// 0 leaves that axis to the offset.
    /// </summary>
    public Vector3 flyCameraFollow = Vector3.One;
    public Vector3 flyCameraFollowPickup = Vector3.One;
    public Vector3 flyOffset;
    public Vector3 flyOffsetAtPickup;
    public Curve flyOffsetCurve = Curve.Linear((0, 0), (1, 1));
    /// <summary>
    /// In seconds of the run clock. With 2, a pickup at time 10 has a progress of 0.5 at 11 and no
    /// lunge from 12 on.
    /// </summary>
    public float flyOffsetAtPickupDuration = 2;
    public Vector3 flyLookAhead = new(0, 0, 10);

    public Vector3 normalCameraFollow = Vector3.One;
    public Vector3 normalOffset;
    public Vector3 normalCameraLookFollow = Vector3.One;
    public Vector3 normalLookAhead = new(0, 0, 10);

    public Vector3 startCameraFollow = Vector3.One;
    public Vector3 startOffset;
    public Vector3 startCameraLookFollow = Vector3.One;
    public Vector3 startLookAhead = new(0, 0, 10);

    /// <summary>Clearing it snaps the camera to the current mode.</summary>
    [Transient] public bool isInTransition;

    private SteerMode _prevSteerMode;
    private double _startTime;
    private double _flyPickupTime;
    /// <summary>
    /// The curve's height at a pickup made during a running lunge; 0 if the lunge has seen no
    /// second pickup.
    /// </summary>
    private float _tAtPickup;

    public SteerMode SteerMode { get; private set; }

    private static double Now => GameTime.Instance.time;

    private SplineMove Walker { get => field ?? throw NotSetUp(); set; }

    private Node Ship { get => field ?? throw NotSetUp(); set; }

    /// <summary>How far the lunge after a free-flight pickup has come; null when there is none.</summary>
    private float? Lunge =>
        (float)(Now - _flyPickupTime) / flyOffsetAtPickupDuration is > 0 and < 1 and var progress ? progress : null;

    /// <summary>
    /// The pickup time of -1000 lies so far back that no lunge is under way at the start: at time 0
    /// and a duration of 2 the progress is 500, well past 1.
    /// </summary>
    public void Setup(SplineMove walker, Node ship) => (Walker, Ship, _flyPickupTime, _tAtPickup) = (walker, ship, -1000, 0);

    /// <summary>
    /// The right side is read before anything is assigned, so _prevSteerMode receives the mode
    /// being left.
    /// </summary>
    public void ChangeMode(SteerMode mode)
    {
        (_prevSteerMode, SteerMode, _startTime, isInTransition) = (SteerMode, mode, Now, true);
        if (mode != SteerMode.Fly)
            Ship.LocalRotation = Quaternion.Identity;
    }

    public void DidPickupInFlyMode()
    {
        // A pickup within a lunge keeps the lunge's start time and records only the height
        // reached.
        if (Lunge is { } progress)
            _tAtPickup = flyOffsetCurve.Evaluate(progress);
        else
            (_tAtPickup, _flyPickupTime) = (0, Now);
    }

    public void UpdateMovement()
    {
        float blend = AdvanceTransition();
        Walker.CameraHolder?.LocalPosition = Vector3.Mix(GetPositionInMode(_prevSteerMode), GetPositionInMode(SteerMode), blend);
        Walker.lookAhead = Vector3.Mix(GetLookAhead(_prevSteerMode), GetLookAhead(SteerMode), blend);

        bool flies = SteerMode == SteerMode.Fly;
        // The pull grows from 0 to 0.5 while Fly blends in and shrinks back while another mode
        // does: at a blend of 0.25 it is 0.125 or 0.375. The ship stays the target until the blend
        // is complete, so the aim does not jump.
        Walker.lookAtTransformLerp = MostPullToShip * (flies ? blend : 1 - blend);
        if (flies)
            Walker.lookAtTransform = Ship;
        else if (blend >= 1)
            Walker.lookAtTransform = null;
    }

    /// <summary>Where the camera holder belongs, in the walker's space.</summary>
    public Vector3 GetPositionInMode(SteerMode mode) => Walker.cameraOriginPos + mode switch
    {
        SteerMode.Ready => Ship.LocalPosition * startCameraFollow + startOffset,
        SteerMode.Fly => FlyPosition(),
        _ => Ship.LocalPosition * normalCameraFollow + normalOffset,
    };

    /// <summary>The point aimed at: across the track in x and y, and along it in z.</summary>
    public Vector3 GetLookAhead(SteerMode mode) => mode switch
    {
        SteerMode.Ready => Ship.LocalPosition * startCameraLookFollow + startLookAhead,
        SteerMode.Fly => Ship.LocalPosition + flyLookAhead,
        _ => Ship.LocalPosition * normalCameraLookFollow + normalLookAhead,
    };

    private float AdvanceTransition()
    {
        // A blend of 1 leaves only the current mode, which is how clearing the flag snaps the
        // camera.
        if (!isInTransition)
            return 1;

        // The mode being left sets the length: half a second after leaving Ready the blend is 0.5,
        // after leaving Fly 0.25.
        double blend = (Now - _startTime) / (_prevSteerMode == SteerMode.Ready ? StartDuration : Duration);
        isInTransition = blend < 1;
        return Scalar.Clamp01((float)blend);
    }

    private Vector3 FlyPosition()
    {
        Vector3 follow = Ship.LocalPosition * flyCameraFollow;
        if (Lunge is not { } progress)
            return follow + flyOffset;

        float reach = flyOffsetCurve.Evaluate(progress);
        // With a linear curve, a second pickup at progress 0.1 records 0.1. At progress 0.2 the
        // weight is 0.6, so the offset's reach is 0.16 instead of 0.2.
        float offsetReach = progress < 0.25f && _tAtPickup > 0 ? Scalar.Lerp(_tAtPickup, reach, (1 + progress) / 2) : reach;

        // A curve that overshoots would carry the camera past the pickup's offset.
        return Vector3.Mix(follow, flyCameraFollowPickup, Scalar.Clamp01(reach))
            + Vector3.Mix(flyOffset, flyOffsetAtPickup, Scalar.Clamp01(offsetReach));
    }

    private static InvalidOperationException NotSetUp() => new("The camera controller has not been set up.");
}
