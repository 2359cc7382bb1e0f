namespace Corvane.World;

/// <summary>Draws a mesh as long as the track, one submesh to a stretch, but only the stretches near and in view.</summary>
public sealed class TrackRenderer : MeshRenderer
{
    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(1e6f));

    /// <summary>The middle of each stretch, in the world.</summary>
    public required Vector3[] Stretches { get; set; }

    /// <summary>How far a stretch reaches from its middle.</summary>
    public required float StretchRadius { get; set; }

    public required float Range { get; set; }

    /// <summary>A second surface, cut into the same stretches, that follows every value set on the first's material.</summary>
    public (Mesh Mesh, Material Material)? Companion { get; set; }

    public override Bounds Bounds => Everywhere;

    protected override void Submit(DrawList list, Camera camera)
    {
        Frustum view = camera.Frustum;
        for (int i = 0; i < Stretches.Length; i++)
        {
            if (Vector3.Distance(Stretches[i], camera.Node.Position) < Range + StretchRadius
                && view.Touches(Stretches[i], StretchRadius))
            {
                DrawStretch(list, i);
            }
        }
    }

    protected override void Rehearse(DrawList list) => DrawStretch(list, 0);

    private void DrawStretch(DrawList list, int stretch)
    {
        if (Mesh is not null)
            Draw(list, Mesh, Material, Matrix4x4.Identity, stretch);
        if (Companion is var (mesh, material))
            list.Add(mesh, material, Matrix4x4.Identity, stretch, Material.Properties);
    }
}
