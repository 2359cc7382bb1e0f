namespace Corvane.Core;

/// <summary>Whether a box and a sphere overlap where they stand now.</summary>
public static class ColliderUtils
{
    public static bool Overlaps(BoxCollider box, SphereCollider sphere) => OverlapsDebug(box, sphere, out _, out _);

    public static bool Overlaps(SphereCollider sphere, BoxCollider box) => Overlaps(box, sphere);

    public static bool OverlapsDebug(SphereCollider sphere, BoxCollider box, out Vector3 spherePos, out float sphereRadius) =>
        OverlapsDebug(box, sphere, out spherePos, out sphereRadius);

    /// <param name="spherePos">Where the sphere would be if the box were centred on its node.</param>
    public static bool OverlapsDebug(BoxCollider box, SphereCollider sphere, out Vector3 spherePos, out float sphereRadius)
    {
        Vector3 between = sphere.Node.ToWorldPoint(sphere.Center) - box.Node.ToWorldPoint(box.Center);
        spherePos = box.Node.Position + between;
        sphereRadius = float.Abs(sphere.Node.WorldScale.X * sphere.Radius);

        Vector3 extents = Vector3.Abs(box.Size * box.Node.WorldScale) / 2;
        Vector3 gap = Vector3.Max(Vector3.Abs(box.Node.Rotation.Inverted * between) - extents, Vector3.Zero);
        return gap == Vector3.Zero || gap.Length() < sphereRadius;
    }

    /// <summary>Gives a node the local scale at which it has this scale in the world.</summary>
    public static void SetGlobalScale(this Node node, Vector3 globalScale)
    {
        node.LocalScale = Vector3.One;
        node.LocalScale = globalScale / node.WorldScale;
    }
}
