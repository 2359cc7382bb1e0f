namespace Corvane.Content;

/// <summary>Builds faceted, vertex-coloured models. Corners are given clockwise as seen from the front.</summary>
public sealed partial class MeshBuilder
{
    private readonly List<Corner> _corners = [];
    private Color _color = Color.White;
    private float _glow;

    public int TriangleCount => _corners.Count / 3;

    /// <summary>Sets the colour of what is added next. With a glow of 1, the lit shader shows it regardless of light.</summary>
    public MeshBuilder Paint(Color color, float glow = 0)
    {
        (_color, _glow) = (color, glow);
        return this;
    }

    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c) => Add(At(a, 0, 0), At(b, 0, 1), At(c, 1, 1));

    public MeshBuilder Triangle((Vector3 At, Color Color) a, (Vector3 At, Color Color) b, (Vector3 At, Color Color) c) =>
        Add(At(a.At, 0, 0) with { Color = a.Color }, At(b.At, 0, 1) with { Color = b.Color }, At(c.At, 1, 1) with { Color = c.Color });

    /// <summary>The corners get the texture coordinates (0, 0), (0, 1), (1, 1) and (1, 0).</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d) =>
        Triangle(a, b, c).Add(At(a, 0, 0), At(c, 1, 1), At(d, 1, 0));

    /// <summary>Fills a roughly flat outline, which may be concave but must not cross itself.</summary>
    public MeshBuilder Polygon(params IReadOnlyList<Vector3> outline)
    {
        foreach ((Vector3 a, Vector3 b, Vector3 c) in Outlines.Triangulate(outline))
            Triangle(a, b, c);
        return this;
    }

    /// <summary>Adds a copy of another model: scaled, then turned, then moved.</summary>
    public MeshBuilder Append(MeshBuilder part, Vector3 position = default, Vector3 eulerAngles = default, Vector3? scale = null) =>
        Append(part, Matrix4x4.Placing(position, Quaternion.Euler(eulerAngles), scale ?? Vector3.One));

    public MeshBuilder Append(MeshBuilder part, Matrix4x4 transform) => AddCopy(
        part, corner => corner with { Position = Vector3.Transform(corner.Position, transform) }, transform.GetDeterminant() < 0);

    /// <summary>Adds the reflection of everything so far, so that only one half of a model need be written.</summary>
    public MeshBuilder MirrorX() => Append(this, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Gives everything so far a back.</summary>
    public MeshBuilder TwoSided() => AddCopy(this, corner => corner, insideOut: true);

    /// <summary>Wraps everything so far in a larger, inside-out, unlit shell, which is seen as an outline.</summary>
    public MeshBuilder Outline(float width, Color color)
    {
        ILookup<Vector3, Vector3> normals = Enumerable.Range(0, _corners.Count).ToLookup(i => Weld(_corners[i].Position), NormalAt);
        return AddCopy(this, corner => new Corner(Swollen(corner.Position), color, corner.Uv, 1), insideOut: true);

        Vector3 Swollen(Vector3 point) => point + normals[Weld(point)].DistinctBy(Weld).Aggregate(Vector3.Add).Normalized * width;
    }

    /// <summary>Moves every corner so far. Corners that met still meet, so this is how rock is roughened.</summary>
    public MeshBuilder Deform(Func<Vector3, Vector3> move) => Change((corner, _) => corner with { Position = move(corner.Position) });

    /// <summary>Colours every corner so far anew, from its position, its facet's normal and its colour.</summary>
    public MeshBuilder Recolor(Func<Vector3, Vector3, Color, Color> colorAt) =>
        Change((corner, normal) => corner with { Color = colorAt(corner.Position, normal, corner.Color) });

    public Mesh ToMesh(string name = "")
    {
        // Corners alike in every way become one vertex, which spares a third of the work on every flat quad.
        var numbers = new Dictionary<(Corner Corner, Vector3 Normal), int>();
        int[] indices = [.. _corners.Select((corner, i) => Number((corner, Weld(NormalAt(i)))))];

        var mesh = new Mesh { Name = name };
        mesh.SetPositions([.. numbers.Keys.Select(vertex => vertex.Corner.Position)]);
        mesh.SetNormals([.. numbers.Keys.Select(vertex => vertex.Normal)]);
        mesh.SetColors([.. numbers.Keys.Select(vertex => vertex.Corner.Color)]);
        mesh.SetUvs(0, [.. numbers.Keys.Select(vertex => vertex.Corner.Uv)]);
        mesh.SetUvs(1, [.. numbers.Keys.Select(vertex => new Vector2(vertex.Corner.Glow, 0))]);
        mesh.SetTriangles(indices);
        return mesh;

        int Number((Corner, Vector3) vertex) => numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];
    }

    private Corner At(Vector3 position, float u, float v) => new(position, _color, new Vector2(u, v), _glow);

    private MeshBuilder Add(Corner a, Corner b, Corner c)
    {
        if (Vector3.Cross(b.Position - a.Position, c.Position - a.Position).LengthSquared() > 1e-16f)
            _corners.AddRange(a, b, c);
        return this;
    }

    private MeshBuilder AddCopy(MeshBuilder part, Func<Corner, Corner> change, bool insideOut)
    {
        Corner[] copy = [.. part._corners.Select(change)];
        for (int i = 0; i < copy.Length; i += 3)
            Add(copy[i], copy[insideOut ? i + 2 : i + 1], copy[insideOut ? i + 1 : i + 2]);
        return this;
    }

    private MeshBuilder Change(Func<Corner, Vector3, Corner> change)
    {
        Corner[] changed = [.. _corners.Select((corner, i) => change(corner, NormalAt(i)))];
        _corners.Clear();
        _corners.AddRange(changed);
        return this;
    }

    private Vector3 NormalAt(int corner)
    {
        int first = corner - corner % 3;
        Vector3 a = _corners[first].Position;
        Vector3 normal = Vector3.Cross(_corners[first + 1].Position - a, _corners[first + 2].Position - a);
        return normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : Vector3.Up;
    }

    private static Vector3 Weld(Vector3 point) => Vector3.Round(point * 4096) / 4096;

    private readonly record struct Corner(Vector3 Position, Color Color, Vector2 Uv, float Glow);
}
