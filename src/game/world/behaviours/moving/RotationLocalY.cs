namespace Corvane.World;

/// <summary>Adds to its node's local yaw, in degrees a second.</summary>
public sealed class RotationLocalY : Behaviour
{
    public float speed { get; set; } = 1;

    protected override void OnFrame() => Node.LocalEulerAngles += Vector3.Up * (speed * Time.Delta);
}
