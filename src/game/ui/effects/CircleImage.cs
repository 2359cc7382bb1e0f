/*
 * Builds a disc or ring as a mesh of slices. Build has Trace refill the two outline lists, then
 * BuildDisc or BuildRing turns them into vertices and triangles. Contains tests points against the
 * same lists, so hits follow the shape last built.
 */
namespace UIFramework;

/// <summary>A sprite cut to a disc or a ring around the pivot.</summary>
public sealed class CircleImage : BaseImage
{
    private readonly List<Vector2> innerVertices = [];
    private readonly List<Vector2> outterVertices = [];

    /// <summary>The share of the turn that is drawn, anticlockwise from three o'clock.</summary>
    public float fillPercent { get; set => Change(ref field, value); } = 1;

    /// <summary>False draws a ring.</summary>
    public bool fill { get; set => Change(ref field, value); } = true;

    public float thickness { get; set => Change(ref field, value); } = 5;

    public int segements { get; set => Change(ref field, value); } = 20;

    /// <summary>
    /// A point in the disc crosses one outline once. In a ring's hole it crosses both, which makes
    /// 2, an even number and so a miss. Without a sprite, every point is a hit.
    /// </summary>
    public override bool Contains(Vector2 point) =>
        overrideSprite is null || (Crossings(innerVertices, point) + Crossings(outterVertices, point)) % 2 == 1;

    protected override void OnFrame() => thickness = float.Clamp(thickness, 0, float.Max(this.Box.Rect.Width / 2, 0));

    protected override void Build(CanvasMesh mesh, Rect rect)
    {
        Trace(this.Box.Pivot.X * rect.Width);
        int count = outterVertices.Count;
        // A whole turn needs a slice from the last point back to the first. A partial one does
        // not: 10 points give 9 slices.
        int slices = fillPercent == 1 ? count : count - 1;
        if (fill)
            BuildDisc(mesh, rect, slices);
        else
            BuildRing(mesh, rect, slices);
    }

    /// <summary>How many edges of the polygon lie to the right of the point.</summary>
    private static int Crossings(List<Vector2> polygon, Vector2 point)
    {
        int crossings = 0;
        for (int i = 0; i < polygon.Count; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            // An end level with the point counts as below it, so a corner shared by two edges is
            // not counted twice. Level edges fail the first test, which keeps the division from
            // having a zero divisor.
            if (from.Y <= point.Y != to.Y <= point.Y && point.X < float.Lerp(from.X, to.X, (point.Y - from.Y) / (to.Y - from.Y)))
                crossings++;
        }

        return crossings;
    }

    private void Trace(float radius)
    {
        innerVertices.Clear();
        outterVertices.Clear();
        // The cast cuts off the fraction: 20 segments at 0.33 give 6 points.
        for (int k = 0; k < (int)(segements * fillPercent); k++)
        {
            var (sin, cos) = float.SinCos(k * float.Tau / segements);
            outterVertices.Add(new Vector2(cos, sin) * radius);
            if (!fill)
                innerVertices.Add(new Vector2(cos, sin) * (radius - thickness));
        }
    }

    private void BuildDisc(CanvasMesh mesh, Rect rect, int slices)
    {
        AddPoint(mesh, rect, Vector2.Zero);
        foreach (Vector2 point in outterVertices)
            AddPoint(mesh, rect, point);
        // Vertex 0 is the centre, so outline point k is vertex k + 1.
        for (int k = 0; k < slices; k++)
            mesh.AddTriangle(k + 1, 0, (k + 1) % outterVertices.Count + 1);
    }

    private void BuildRing(CanvasMesh mesh, Rect rect, int slices)
    {
        for (int k = 0; k < outterVertices.Count; k++)
        {
            AddPoint(mesh, rect, innerVertices[k]);
            AddPoint(mesh, rect, outterVertices[k]);
        }

        for (int k = 0; k < slices; k++)
        {
            // Inner and outer vertices alternate: point k has its inner one at 2k and its outer
            // one at 2k + 1.
            var (inner, next) = (2 * k, 2 * ((k + 1) % outterVertices.Count));
            mesh.AddTriangle(inner + 1, inner, next + 1);
            mesh.AddTriangle(inner, next, next + 1);
        }
    }

    /// <summary>
    /// The point is taken as a share of the box: in a box 100 wide, x = 50 lies half the sprite's
    /// width from its centre, at its edge.
    /// </summary>
    private void AddPoint(CanvasMesh mesh, Rect rect, Vector2 point) =>
        mesh.AddVertex(point, Color, UV.Center + point * UV.Size / rect.Size);
}
