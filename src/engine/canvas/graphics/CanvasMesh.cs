namespace Corvane.Engine.UI;

/// <summary>The triangles of one graphic. Either winding is drawn.</summary>
public sealed class CanvasMesh
{
    // Room for a quad, which is all that most graphics draw, so that one first shown during play allocates nothing.
    public List<CanvasVertex> Vertices { get; } = new(4);

    public List<int> Indices { get; } = new(6);

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
    }

    public void AddVertex(Vector2 position, Color color, Vector2 uv) => Vertices.Add(new CanvasVertex(position, color, uv));

    public void AddTriangle(int a, int b, int c) => Indices.AddRange(a, b, c);

    /// <summary>Adds four vertices, clockwise from the lower left.</summary>
    public void AddQuad(Rect rect, Color color, Rect uv)
    {
        int first = Vertices.Count;
        AddVertex(rect.Min, color, uv.Min);
        AddVertex(new Vector2(rect.X, rect.Max.Y), color, new Vector2(uv.X, uv.Max.Y));
        AddVertex(rect.Max, color, uv.Max);
        AddVertex(new Vector2(rect.Max.X, rect.Y), color, new Vector2(uv.Max.X, uv.Y));
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Appends the mesh to a list, three vertices to a triangle.</summary>
    public void CopyTriangles(List<CanvasVertex> triangles)
    {
        foreach (int index in Indices)
            triangles.Add(Vertices[index]);
    }

    /// <summary>Replaces the mesh with a list of three vertices to a triangle.</summary>
    public void SetTriangles(List<CanvasVertex> triangles)
    {
        Clear();
        Vertices.AddRange(triangles);
        for (int i = 0; i < triangles.Count; i++)
            Indices.Add(i);
    }

    internal Rect Bounds()
    {
        (Vector2 min, Vector2 max) = (new(float.MaxValue), new(float.MinValue));
        foreach (CanvasVertex vertex in Vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return Vertices.Count == 0 ? default : Rect.Between(min, max);
    }
}
