namespace Corvane.Tests;

/// <summary>A player who knows the chart by heart and has one finger, which needs a tenth of a second to cross a lane.</summary>
/// <param name="send">Hands a touch to the next frame.</param>
internal sealed class Pilot(Action<InputEvent> send)
{
    private const float RingTolerance = 1.5f;
    private const float RingForesight = 0.15f;

    // Held weakly, because a ship would keep its whole world alive.
    private (WeakReference Ship, Flying Style, FlightPlan Plan)? _prepared;
    private Vector2? _finger;

    public Flying Style { get; set; }

    private static Player? ShipInFlight => LevelSceneRoot.Instance.OrNull()?.GetPlayer().OrNull() is { IsInReady: false } ship
        && GameTime.Instance.isRunning ? ship : null;

    public static float PixelsPerUnit =>
        SplineDrive.DragPerUnit / (2 * InputHelper.Sensitivity) * Screen.Width / TouchManager.ReferenceWidth;

    /// <summary>Plays the coming frame, expected to take so long. Unless a run is under way, the finger is lifted.</summary>
    public void Steer(float seconds)
    {
        if (ShipInFlight is not { } ship)
        {
            LetGo();
        }
        else if (_finger is not { } finger)
        {
            send(new InputEvent(InputKind.PointerDown, (_finger = Screen.Size / 2).Value));
        }
        else if (Course(ship, seconds) is var course && course.Length() > 0.01f)
        {
            Vector2 stroke = course.Normalized * float.Min(course.Length(), FlightPlan.FingerSpeed * seconds);
            send(new InputEvent(InputKind.PointerMove, (_finger = finger + stroke * PixelsPerUnit).Value));
        }
    }

    public void LetGo()
    {
        if (_finger is { } finger)
            send(new InputEvent(InputKind.PointerUp, finger));
        _finger = null;
    }

    private static float Reach(Player ship, EntityType kind) =>
        ModuleManager.Instance.EntityDatabase.Pickups.First(item => item.entityType == kind).radius
            + ship.splineDrive.collectRadius;

    private Vector2 Course(Player ship, float seconds) =>
        ship.splineDrive.steerMode == SteerMode.Fly ? ThroughRings(ship) : new Vector2(AlongPlan(ship, seconds), 0);

    // A frame judges before it steers, so this stroke is judged only in the frame after the coming one.
    private float AlongPlan(Player ship, float seconds)
    {
        float x = ship.splineDrive.targetLocalPos.X;
        double judged = ship.PlayedTime + seconds;
        return PlanFor(ship).Follow(x, judged, judged + seconds) - x;
    }

    private Vector2 ThroughRings(Player ship)
    {
        SplineMove walker = ship.SplineMove;
        Vector3 ring = walker.pickupSpline.GetFlyArea(walker.posInSplineZ + walker.speed * RingForesight).position;
        Vector2 aim = new(ring.X, ring.Y - ship.placePickups.verticalOffset + (Style == Flying.Missing ? 9 : 0));
        Vector2 way = aim - ship.splineDrive.targetLocalPos;
        return way.Length() > RingTolerance ? way : Vector2.Zero;
    }

    private FlightPlan PlanFor(Player ship)
    {
        if (_prepared is not { } known || known.Ship.Target != ship || known.Style != Style)
            _prepared = (new WeakReference(ship), Style, Plan(ship, Style));
        return _prepared.Value.Plan;
    }

    private static FlightPlan Plan(Player ship, Flying style) =>
        new(ship.gameSession.Level.Modes, kind => Reach(ship, kind), style);
}
