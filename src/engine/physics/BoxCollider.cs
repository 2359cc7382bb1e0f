namespace Corvane.Engine.Physics;

/// <summary>A box that turns and scales with its node.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        new(center, Node.Rotation, Vector3.Abs(Size) * scale / 2, 0);
}
