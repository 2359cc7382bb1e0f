namespace Corvane.World;

/// <summary>Spins an exhibit about its own axes.</summary>
public sealed class Rotator : Behaviour
{
    public float speed { get; set; } = 1;

    public Vector3 direction { get; set; } = Vector3.Right;

    protected override void OnFrame() => Node.Turn(direction * (speed * Time.Delta));
}
