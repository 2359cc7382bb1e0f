/*
 * Sweeps a cross-section of lines along a spline into one mesh for the node's renderer. CreateMesh
 * sets up the Sweep, lets Build fill it and then turns it into the mesh; a subclass changes the
 * shape by overriding Build and AnchorOffset. Nothing here rebuilds on its own, so a changed
 * dimension shows only after the next CreateMesh.
 */
namespace Corvane.World;

/// <summary>Builds the lines of a road or tunnel along the track, and repeats a decoration between them.</summary>
public class RoadTunnel : StartListener
{
    private static int _cloneIndex;

    private Material? _clonedMaterial;

    public SplineEditor? feed { get; set; }

    /// <summary>The decoration, whose extent also sets the width.</summary>
    public Mesh? triangle { get; set; }

    public bool UseTriangles { get; set; }

    public float intervalTriangle { get; set; } = 100;

    public float borderWidth { get; set; } = 10;

    public int lane { get; set; } = 1;

    public float laneBorderWidth { get; set; } = 6;

    public float size { get; set; } = 3;

    public WallMode wallMode { get; set; }

    public float yOffset { get; set; }

    public float widthScale { get; set; } = 1;

    public Material? material { get; set; }

    /// <summary>
    /// Must be above zero, or Sweep.Depths throws.
    /// </summary>
    public float splineInterval { get; set; } = 2;

    public MeshRenderer meshRenderer => field ??= Node.Require<MeshRenderer>();

    private protected virtual Vector2 AnchorOffset => new(0, yOffset);

    /// <summary>This tunnel's own copy of its material, made and put on the renderer when first asked for.</summary>
    public Material GetClonedMaterial() => _clonedMaterial ??=
        meshRenderer.Material = new Material(material ?? meshRenderer.Material) { Name = $"TunnelMat_{_cloneIndex++}" };

    public void CreateMesh()
    {
        if (!feed.IsAlive() || feed.Node.Get<Spline>() is not { } spline)
            return;

        Mesh template = triangle ?? throw new InvalidOperationException($"{this} has no template to take its width from.");
        var sweep = new Sweep(spline, AnchorOffset);
        Build(sweep, template, spline.totalLength);
        meshRenderer.Mesh = sweep.ToMesh(Name);
    }

    private protected virtual void Build(Sweep sweep, Mesh template, float length)
    {
        Vector3[] shape = [.. template.Positions.ToArray().Select(point => point * size * new Vector3(widthScale, 1, 1))];
        float halfWidth = shape.Select(point => float.Abs(point.X)).DefaultIfEmpty().Max();
        var lines = new LineWork(wallMode, halfWidth, borderWidth, lane, laneBorderWidth);
        sweep.Extrude(splineInterval, lines.Points, (point, _) => lines.Uvs[point], lines.Joints);
        if (UseTriangles && length > 0)
            Decorate(sweep, shape, [.. template.Triangles()], length);
    }

    private void Decorate(Sweep sweep, Vector3[] shape, int[] triangles, float length)
    {
        // Each face is also added with two corners swapped, [0, 1, 2] becoming [1, 0, 2, 0, 1, 2],
        // so that it shows from both sides.
        int[] bothWays = [.. triangles.Chunk(3).SelectMany(face => (int[])[face[1], face[0], face[2], .. face])];
        // Rounding to a whole count spreads the copies evenly: a length of 1040 at an interval of
        // 100 gives 10 copies, 104 apart. Without an interval they stand 100 apart, so a length of
        // 250 gives a count of 2.5 and copies at 0, 100 and 200.
        float count = intervalTriangle > 0 ? float.Max(float.Round(length / intervalTriangle), 1) : length / 100;
        for (int i = 0; i < count; i++)
            sweep.Place(i * length / count, shape, point => new Vector2(0, point % 2), bothWays);
    }
}
