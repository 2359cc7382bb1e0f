/*
 * Captures a node's local position, scale and rotation as a value, which can be written back later
 * or blended with another straight onto a target node.
 */
namespace Corvane.World;

/// <summary>A node's pose relative to its parent.</summary>
public readonly record struct TransformState(Vector3 position, Vector3 scale, Quaternion rotation)
{
    public static TransformState FromTransformLocal(Node node) => new(node.LocalPosition, node.LocalScale, node.LocalRotation);

    public static void Lerp(TransformState a, TransformState b, float t, Node target)
    {
        // Holds the blend between the two poses: 1.3 gives b, and -0.2 gives a.
        t = Scalar.Clamp01(t);
        target.LocalPosition = Vector3.Lerp(a.position, b.position, t);
        target.LocalScale = Vector3.Lerp(a.scale, b.scale, t);
        target.LocalRotation = Quaternion.Slerp(a.rotation, b.rotation, t);
    }

    public void ToTransformLocal(Node node) =>
        (node.LocalPosition, node.LocalScale, node.LocalRotation) = (position, scale, rotation);
}
