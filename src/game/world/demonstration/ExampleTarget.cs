namespace Corvane.World;

/// <summary>Swings to and fro through the world's origin.</summary>
public sealed class ExampleTarget : Behaviour
{
    public float speed { get; set; }

    public Vector3 direction { get; set; } = Vector3.Right;

    protected override void OnFrame() => Node.Position = direction * float.Sin(Time.FixedNow * speed);
}
