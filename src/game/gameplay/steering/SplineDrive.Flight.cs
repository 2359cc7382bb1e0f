/*
 * Steers the ship in free flight and keeps the streak of rings. In the Fly steer mode ManualUpdate
 * calls UpdateFly: Drift turns the input into a lagging movement of targetLocalPos, PullIntoArea
 * draws that back towards the allowed circle, and Bank and TurnBack change only the ship's
 * rotation. The position reaches the ship's node afterwards, in ManualUpdate. CelebrateRing raises
 * flyLevel, while a failed item or a collision lowers it.
 */
namespace Corvane.Gameplay;

// Free flight: the drag gives a direction, and the ship flies that way inside a circle that wanders round the track.
public sealed partial class SplineDrive
{
    /// <summary>How much of its stray from the circle the ship keeps in each frame.</summary>
    private const float FLY_FORCE_AREA_LERP = 0.7f;

    /// <summary>
    /// An index into the ship's four free-flight tiers, so rings raise the level from 0 to 3 at
    /// most.
    /// </summary>
    private const int TopFlyLevel = 3;
    private const float WallMargin = 6;
    private const float GroundMargin = 1;
    private const float LandingBeats = 4.5f;
    /// <summary>
    /// Compared with a squared length, so the trails show once the steering is longer than about
    /// 0.32.
    /// </summary>
    private const float TrailThreshold = 0.1f;
    private const float FocusDistance = 20;
    private const float TurnBackRate = 2;

    private static readonly FlyArea LandingArea = new(new Vector3(0, 1, 0), radius: 4, groundY: -3);
    private static readonly AnimatorId AnimatorHashFloatX = "x";
    private static readonly AnimatorId AnimatorHashFloatY = "y";

    /// <summary>From the strength of the input, 0 to 1, to the strength of the steering.</summary>
    public Curve FlyControl = Curve.Linear((0, 0), (1, 1));

    public float FlySteerSpeed = 100;
    /// <summary>
    /// Drift copies this and FlySpring into smoothFly on every flying frame, so a change takes
    /// effect at once and the defaults in Smoothing do not count here.
    /// </summary>
    public float FlyDamp = 0.2f;
    public float FlySpring = 100;

    /// <summary>Left, right, lowest and highest.</summary>
    public Vector4 FlyLimitRange;

    public float pitchSpeed = 10;
    public float yawSpeed = 10;
    public float rollSpeed = 10;
    public float limitPitch = 20;
    public float limitYaw = 20;
    public float limitRoll = 90;
    public float collisionForce = 2;
    public float collisionGracePeriod = 2;

    private readonly Smoothing smoothFly = new();
    private Vector2 prevSteerDirection;
    private double lastCollisionEndsAtTime;

    /// <summary>The streak of rings that the ship shows off.</summary>
    public int flyLevel { get; private set; }

    /// <summary>
    /// Level 0 hides the free-flight tiers altogether, whereas ShowFlyLevel(0) during a flight
    /// shows the first of them.
    /// </summary>
    public void SetFlyLevel(int level)
    {
        ShowFlyLevel(level);
        ShipEffects.IsInFly(level > 0);
    }

    private void IncrementFlyLevel()
    {
        if (flyLevel < TopFlyLevel)
            ShowFlyLevel(flyLevel + 1);
    }

    private void DecrementFlyLevel()
    {
        if (flyLevel > 0)
            ShowFlyLevel(flyLevel - 1);
    }

    private void ResetFlyLevel() => ShowFlyLevel(0);

    private void ShowFlyLevel(int level) => ShipEffects.SetFlyLevel(flyLevel = level);

    private void UpdateFly(double musicTime)
    {
        float seconds = GameTime.Instance.deltaUpdate;
        Vector2 input = disableInput ? Vector2.Zero : InputHelper.GetDirectionGameplay().Normalized;
        Vector2 steering = input * FlyControl.Evaluate(input.Length());

        // The order matters: the pull corrects the place that Drift has just reached, and TurnBack
        // turns on from the rotation that Bank has just written.
        Drift(steering, seconds);
        float stray = PullIntoArea(musicTime);
        Bank((steering + smoothFly.current) / 2, seconds);
        if (stray > 0)
            TurnBack(TurnBackRate * float.Min(seconds, stray));

        shipAnimator?.SetFloat(AnimatorHashFloatX, steering.X);
        shipAnimator?.SetFloat(AnimatorHashFloatY, steering.Y);
        ShipEffects.ShowFlyTrails(steering.LengthSquared() > TrailThreshold);
        prevSteerDirection = steering;
    }

    private void Drift(Vector2 steering, float seconds)
    {
        (smoothFly.damp, smoothFly.spring) = (FlyDamp, FlySpring);
        smoothFly.SetTarget(steering);
        smoothFly.UpdateSmoothing(seconds);

        // With the default spring and damping, the smoothed direction settles at about 0.83 of a
        // steady one. At a sensitivity of 1 it is multiplied by 50 units per second, so steering
        // of length 1 ends at about 42 units per second.
        Vector2 moved = targetLocalPos + smoothFly.current * (FlySteerSpeed * InputHelper.Sensitivity / 2 * seconds);
        targetLocalPos = Vector2.Clamp(moved, new(FlyLimitRange.X, FlyLimitRange.Z), new(FlyLimitRange.Y, FlyLimitRange.W));
    }

    /// <summary>Returns how far outside the ship was. Over the last beats of a flight the circle closes in on the road.</summary>
    private float PullIntoArea(double musicTime)
    {
        float beatsLeft = (float)(modeEndTime - musicTime) / player.musicHandler.SecondsPerBeat;
        // With 2.25 beats left, freedom is 0.5: the circle is halfway between the open one and
        // LandingArea, and 0.35 of the stray is kept. At 0 beats the ship is put right on the
        // allowed place. Past the end, or with 4.5 beats or more left, freedom is 1.
        float freedom = beatsLeft is >= 0 and < LandingBeats ? beatsLeft / LandingBeats : 1;

        FlyArea open = SplineMove.pickupSpline.GetFlyArea(SplineMove.posInSplineZ + LookAhead);
        open = open with { radius = open.radius - WallMargin, groundY = open.groundY + GroundMargin };
        Vector2 allowed = NearestWithin(FlyArea.Lerp(LandingArea, open, freedom), targetLocalPos);

        float stray = Vector2.Distance(allowed, targetLocalPos);
        targetLocalPos = Vector2.Lerp(allowed, targetLocalPos, freedom * FLY_FORCE_AREA_LERP);
        return stray;
    }

    /// <summary>
    /// The ground comes first, because drawing a place towards a centre above the ground cannot
    /// push it below. In LandingArea, (6, 1) becomes (4, 1) and (0, -5) becomes (0, -3).
    /// </summary>
    private static Vector2 NearestWithin(FlyArea area, Vector2 place)
    {
        Vector2 center = area.position.AsVector2();
        place.Y = float.Max(place.Y, area.groundY);
        return Vector2.Distance(center, place) > area.radius ? center + (place - center).Normalized * area.radius : place;
    }

    /// <summary>
    /// At the default limits, a direction of (1, 0) aims for a yaw of 20 and a roll of -90 degrees.
    /// At 60 frames per second each frame covers a sixth of what is left.
    /// </summary>
    private void Bank(Vector2 towards, float seconds)
    {
        Vector3 attitude = ship.LocalEulerAngles;
        ship.LocalEulerAngles = new Vector3(
            Scalar.LerpAngle(attitude.X, -towards.Y * limitPitch, seconds * pitchSpeed),
            Scalar.LerpAngle(attitude.Y, towards.X * limitYaw, seconds * yawSpeed),
            Scalar.LerpAngle(attitude.Z, -towards.X * limitRoll, seconds * rollSpeed));
    }

    /// <summary>Noses the ship round towards what the camera is looking at.</summary>
    private void TurnBack(float share)
    {
        Node camera = player.gameCamera.Node;
        Vector3 focus = Node.ToLocalPoint(camera.Position + camera.Forward * FocusDistance);
        // The depth is fixed, so the camera decides only the sideways and upward parts of the
        // heading. The ship's position is still that of the frame before.
        Vector3 heading = focus with { Z = FocusDistance } - ship.LocalPosition;
        ship.LocalRotation = Quaternion.Mix(ship.LocalRotation, Quaternion.Looking(heading), share);
    }

    private void CelebrateRing()
    {
        IncrementFlyLevel();
        // Items are judged before UpdateFly runs, so this is the steering of the last flown frame.
        // Without a sideways part, chance picks the side.
        bool rollsRight = prevSteerDirection.X == 0 ? Dice.Shared.Chance(0.5f) : prevSteerDirection.X > 0;
        SetTrigger(rollsRight ? AnimatorHashTriggerRollRight : AnimatorHashTriggerRollLeft);
        cameraController.DidPickupInFlyMode();
    }

    // Scenery costs the streak and knocks the ship towards the middle, but never takes a life.
    private void OnPhysicallyCollided(Collider scenery)
    {
        double now = GameTime.Instance.time;
        // A contact within the grace period is ignored and does not extend it.
        if (modeType != ModeType.Fly || now <= lastCollisionEndsAtTime)
            return;

        lastCollisionEndsAtTime = now + collisionGracePeriod;
        player.pickupEffects.ExplodeShip();
        DecrementFlyLevel();
        player.OnPickUpFailed(null);
        // Replaces the built-up velocity instead of adding to it, so the ship loses its drift and
        // has to build it up anew.
        smoothFly.SetVelocity(-targetLocalPos.Normalized * collisionForce);
    }
}
