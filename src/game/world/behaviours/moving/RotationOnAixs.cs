namespace Corvane.World;

/// <summary>Spins its node about an axis of the world, in degrees a second.</summary>
public sealed class RotationOnAixs : Behaviour
{
    public Vector3 axis { get; set; }

    public float speed { get; set; } = 1;

    protected override void OnFrame() => Node.Rotation = Quaternion.Around(axis, speed * Time.Delta) * Node.Rotation;
}
