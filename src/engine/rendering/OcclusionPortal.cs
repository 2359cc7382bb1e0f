/*
 * Keeps the enabled portals in a static list, which Hides scans for a closed box that holds the
 * whole sphere but not the eye.
 */
namespace Corvane.Engine.Rendering;

/// <summary>A box that, while closed, hides everything wholly inside it from cameras outside it.</summary>
public sealed class OcclusionPortal : Component
{
    private static readonly List<OcclusionPortal> Portals = [];

    public Vector3 Size { get; set; } = Vector3.One;

    public bool IsOpen { get; set; } = true;

    internal static bool Hides(Vector3 center, float radius, Vector3 eye)
    {
        foreach (OcclusionPortal portal in Portals)
        {
            if (!portal.IsOpen && portal.Encloses(center, radius) && !portal.Encloses(eye, 0))
                return true;
        }

        return false;
    }

    protected override void OnEnabled() => Portals.Add(this);

    protected override void OnDisabled() => Portals.Remove(this);

    private bool Encloses(Vector3 center, float radius)
    {
        // Only position and rotation are undone, so the radius keeps its world units and the scale
        // goes into the half size. At size 4 and scale 1, a radius of 0.5 fits at an offset of 1.5
        // but not at 1.6.
        Vector3 offset = Node.Rotation.Inverted * (center - Node.Position);
        return Vector3.LessThanOrEqualAll(Vector3.Abs(offset) + new Vector3(radius), Vector3.Abs(Size * Node.WorldScale) / 2);
    }
}
