namespace Corvane.Engine.UI;

/// <summary>A box that stops the pointer, where it was last drawn. <paramref name="Shape"/> may narrow it.</summary>
internal readonly record struct HitArea(Box Box, Graphic? Shape, Matrix3x2 ToScreen, Rect Clip)
{
    public bool Contains(Vector2 screenPoint)
    {
        if (!Clip.Contains(screenPoint) || !Box.Node.ActiveInHierarchy || !Matrix3x2.Invert(ToScreen, out Matrix3x2 toLocal))
            return false;

        Vector2 point = Vector2.Transform(screenPoint, toLocal);
        return Box.Placed.Contains(point) && Shape?.Contains(point) != false;
    }
}
