namespace Corvane.Engine.Physics;

/// <summary>A ball that grows with the largest of its node's scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Volume Measure(Vector3 center, Vector3 scale) =>
        new(center, Quaternion.Identity, Vector3.Zero, Radius * scale.Longest);
}
