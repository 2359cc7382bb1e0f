namespace Corvane.Gameplay;

// Steering from side to side, in the tunnel and on the road.
public sealed partial class SplineDrive
{
    /// <summary>The drag, after the player's sensitivity, that moves the ship by one unit.</summary>
    public const float DragPerUnit = 60;

    private const float ROLL_IN_SPLINE = 75;
    private const float ROLL_IN_SPLINE_BOOST = 100;
    private const float LookAhead = 10;
    private const float AutoMoveRate = 12;
    private const float AutoMoveTolerance = 0.05f;

    /// <summary>How quickly the ship leans into a bend.</summary>
    public float stickToSplineSpeed = 1;

    /// <summary>Takes the steering away on the road, but not in flight.</summary>
    public bool disableRoll;

    private float autoMoveX;

    /// <summary>A marker is carrying the ship to another lane, and the finger is ignored.</summary>
    public bool isAutoMove { get; private set; }

    private static float WithinRoad(float x) => float.Clamp(x, LaneUtils.MIN_STEER_X, LaneUtils.MAX_STEER_X);

    private void UpdateRoad()
    {
        targetLocalPos.Y = jump.HandleJump();
        if (isAutoMove)
        {
            targetLocalPos.X = Scalar.Lerp(targetLocalPos.X, autoMoveX, GameTime.Instance.deltaUpdate * AutoMoveRate);
            isAutoMove = float.Abs(targetLocalPos.X - autoMoveX) >= AutoMoveTolerance;
            return;
        }

        bool isSteered = !disableRoll && !disableInput && player.PlayerData.Life > 0;
        float drag = isSteered ? InputHelper.GetDirectionGameplay().X : 0;
        targetLocalPos.X = WithinRoad(targetLocalPos.X + drag / DragPerUnit);
    }

    private void LeanIntoBend()
    {
        Vector3 ahead = SplineMove.pickupSpline.GetPosition(SplineMove.posInSplineZ + LookAhead);
        float bend = Vector3.Dot(ahead - Node.Position, Node.Right);
        float roll = -bend * (boost.isBoosting ? ROLL_IN_SPLINE_BOOST : ROLL_IN_SPLINE);
        var leaning = Quaternion.Euler(ship.LocalEulerAngles with { Z = roll });
        ship.LocalRotation = Quaternion.Mix(ship.LocalRotation, leaning, GameTime.Instance.deltaUpdate * stickToSplineSpeed);
    }

    private void FollowMarker(in TrackEntity marker)
    {
        switch (marker.type)
        {
            case EntityType.MoveLeft:
                MoveToLane(int.Max(0, marker.lane - 1));
                break;
            case EntityType.MoveRight:
                MoveToLane(int.Min(LaneUtils.MAX_LANE - 1, marker.lane + 1));
                break;

            // The tunnel turns under the ship, which therefore arrives on the far edge of the next side.
            case EntityType.RotateLeft:
                targetLocalPos.X = LaneUtils.MAX_STEER_X;
                break;
            case EntityType.RotateRight:
                targetLocalPos.X = LaneUtils.MIN_STEER_X;
                break;
        }
    }

    private void MoveToLane(int lane) => (autoMoveX, isAutoMove) = (LaneUtils.GetLanePosition(lane), true);

    // Whether the marker was taken or missed: the items after it lie on the side that it brings down.
    private void TurnTunnel(EntityType marker)
    {
        if (marker == EntityType.RotateLeft)
            SplineMove.RotateLeft();
        else if (marker == EntityType.RotateRight)
            SplineMove.RotateRight();
    }
}
