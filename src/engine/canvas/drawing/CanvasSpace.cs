/*
 * Builds the matrices that carry a node's points into its parent's space and on to the screen.
 * ToScreen climbs the parents, child matrix on the left of each product, until a root canvas
 * supplies the scale and the middle of the screen.
 */
namespace Corvane.Engine.UI;

/// <summary>The flat transforms that lead from a node on a canvas to the screen.</summary>
internal static class CanvasSpace
{
    public static Matrix3x2 ToScreen(Node node) =>
        node.Get<Canvas>() is { IsRoot: true } root ? ToScreen(root)
        : node.Parent is { } parent ? ToParent(node) * ToScreen(parent)
        : ToParent(node);

    public static Matrix3x2 ToScreen(Canvas root) => Matrix3x2.CreateScale(root.Scale) with { Translation = Screen.Size / 2 };

    /// <summary>
    /// Depth is dropped. Unrotated, with scale (2, 3) and position (10, 5), the local point (1, 1)
    /// becomes (12, 8).
    /// </summary>
    public static Matrix3x2 ToParent(Node node)
    {
        Vector3 right = node.LocalRotation * Vector3.Right * node.LocalScale.X;
        Vector3 up = node.LocalRotation * Vector3.Up * node.LocalScale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, node.LocalPosition.X, node.LocalPosition.Y);
    }

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Around(Rect rect, in Matrix3x2 transform)
    {
        Vector2 center = Vector2.Transform(rect.Center, transform);
        Vector2 half = (Vector2.Abs(transform.X * rect.Width) + Vector2.Abs(transform.Y * rect.Height)) / 2;
        return Rect.Between(center - half, center + half);
    }
}
