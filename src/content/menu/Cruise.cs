namespace Corvane.Content;

/// <summary>Flies a ship and its camera along the <see cref="WindingRoad"/>. They stay near the origin, and the land slides by.</summary>
internal sealed class Cruise : Behaviour
{
    private const float Speed = 38;

    /// <summary>Seen from behind, a level ship would show little but its engines.</summary>
    private const float NoseUp = 11;

    private float _depth;

    public required Node Land { get; set; }

    public required Node Ship { get; set; }

    public required Node Eye { get; set; }

    protected override void OnEnabled() => Pose();

    protected override void OnFrame()
    {
        _depth = Scalar.Repeat(_depth + Speed * Time.Delta, WindingRoad.Period);
        Pose();
    }

    private void Pose()
    {
        Vector3 slide = Land.LocalPosition = new Vector3(0, 0, -_depth);
        float bob = 0.3f * float.SinPi(18 * _depth / WindingRoad.Period);
        Ship.LocalPosition = slide + WindingRoad.At(_depth, across: -2.5f, height: 3.4f + bob);
        Ship.LocalRotation = WindingRoad.Facing(_depth + 6, lean: 3) * Quaternion.Euler(-NoseUp, 0, 0);

        // The camera turns less than the road does, which keeps the sun in view and shows the ship from either side in turn.
        Vector3 heading = (WindingRoad.Facing(_depth + 15) * Vector3.Forward) with { Y = 0 };
        Eye.LocalRotation = Quaternion.Looking(0.3f * heading + 0.7f * Vector3.Forward) * Quaternion.Euler(4, 0, 0);
        Eye.LocalPosition = Ship.LocalPosition + Eye.LocalRotation * new Vector3(2.6f, 2.7f - bob, -14.5f);
    }
}
