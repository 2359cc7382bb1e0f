namespace Corvane.Engine.Rendering;

/// <summary>A box in which cameras are expected. Given any, portals hide nothing from a camera outside them all.</summary>
public sealed class OcclusionArea : Component
{
    private static readonly List<OcclusionArea> Areas = [];

    public Vector3 Size { get; set; } = Vector3.One;

    internal static bool Expects(Vector3 eye)
    {
        foreach (OcclusionArea area in Areas)
        {
            if (new Bounds(Vector3.Zero, area.Size).Contains(area.Node.ToLocalPoint(eye)))
                return true;
        }

        return Areas.Count == 0;
    }

    protected override void OnEnabled() => Areas.Add(this);

    protected override void OnDisabled() => Areas.Remove(this);
}
