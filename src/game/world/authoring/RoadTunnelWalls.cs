/*
 * Replaces the base class's lines with solid faces. The base CreateMesh calls this Build, which
 * finds the outermost points of the template and sweeps a profile through them, chosen by
 * wallMode. The lane, border and decoration settings have no effect here, since the base Build is
 * not called.
 */
namespace Corvane.World;

/// <summary>Builds solid surfaces along the track: a floor strip, or a triangular or box profile.</summary>
public sealed class RoadTunnelWalls : RoadTunnel
{
    /// <summary>The depth that one unit of u in the second texture coordinates stands for.</summary>
    public float uvZScale { get; set; } = 15;

    public float xOffset { get; set; }

    public float cubeHeight { get; set; } = 50;

    private protected override Vector2 AnchorOffset => new(xOffset, yOffset);

    private protected override void Build(Sweep sweep, Mesh template, float length)
    {
        Vector3[] outline = [Vector3.Zero, .. template.Positions.ToArray().Select(point => point * new Vector3(size, size, 0))];
        var widened = new Vector3(widthScale, 1, 1);
        Vector3 top = outline.MaxBy(point => point.Y);
        Vector3 left = outline.MinBy(point => point.X) * widened;
        Vector3 right = outline.MaxBy(point => point.X) * widened;

        if (wallMode == WallMode.Triangle)
            CreateTriangleMesh(sweep, top, left, right);
        else if (wallMode == WallMode.Quad)
            CreateCubeMesh(sweep, left, right);
        else
            CreatePlaneMesh(sweep, left, right);
    }

    /// <summary>
    /// Joins neighbouring points into quads; k + points is point k of the section before, so
    /// Faces(2) gives 0, 2, 3, 3, 1, 0.
    /// </summary>
    private static IEnumerable<int> Faces(int points) =>
        Enumerable.Range(0, points - 1).SelectMany(k => (int[])[k, k + points, k + 1 + points, k + 1 + points, k + 1, k]);

    private void CreatePlaneMesh(Sweep sweep, Vector3 left, Vector3 right) =>
        sweep.Extrude(splineInterval, [left, right], (point, z) => new Vector2(z / uvZScale, point), [.. Faces(2)]);

    /// <summary>
    /// The top comes twice so that the last side closes the profile with its own v, which is 1 at
    /// point 0 but 0 at point 3.
    /// </summary>
    private void CreateTriangleMesh(Sweep sweep, Vector3 top, Vector3 left, Vector3 right) =>
        sweep.Extrude(splineInterval, [top, left, right, top], ProfileUv, [.. Faces(4)]);

    private void CreateCubeMesh(Sweep sweep, Vector3 left, Vector3 right)
    {
        Vector3 rise = Vector3.Up * cubeHeight;
        // Faces(4) leaves the box open between points 3 and 0, so this quad spans them; 4 and 7
        // are points 0 and 3 of the section before.
        int[] ceiling = [3, 0, 4, 4, 7, 3];
        sweep.Extrude(splineInterval, [left + rise, left, right, right + rise], ProfileUv, [.. Faces(4), .. ceiling]);
    }

    private Vector2 ProfileUv(int point, float z) => new(z / uvZScale, 1 - point % 2);
}
