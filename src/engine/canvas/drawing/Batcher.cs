namespace Corvane.Engine.UI;

/// <summary>
/// Gathers graphics into as few draw calls as their order allows: one may join an earlier call if nothing drawn in between
/// lies over the same pixels. Clipping is done here, to the triangles, so that a mask costs neither a call nor any pixels.
/// </summary>
internal sealed class Batcher
{
    private readonly List<Batch> _batches = [];

    public List<Vector3> Positions { get; } = [];

    public List<Color> Colors { get; } = [];

    public List<Vector2> UVs { get; } = [];

    public List<Vector2> UV2s { get; } = [];

    public int Count { get; private set; }

    public Batch this[int index] => _batches[index];

    public void Build(List<DrawItem> items)
    {
        Count = 0;
        Positions.Clear();
        Colors.Clear();
        UVs.Clear();
        UV2s.Clear();
        foreach (DrawItem item in items)
        {
            Batch batch = BatchFor(item);
            batch.Cover(item.Area);
            if (item.IsClipped)
                AddClipped(item, batch.Indices);
            else
                AddWhole(item, batch.Indices);
        }
    }

    private static CanvasVertex OnScreen(CanvasVertex vertex, in DrawItem item) =>
        vertex with { Position = Vector2.Transform(vertex.Position, item.ToScreen), Color = vertex.Color * item.Tint };

    private Batch BatchFor(in DrawItem item)
    {
        // The earliest batch that will do leaves most room for what is to be drawn over this item.
        Batch? earliest = null;
        for (int i = Count - 1; i >= 0; i--)
        {
            if (_batches[i].Finish == item.Finish)
                earliest = _batches[i];
            if (_batches[i].Overlaps(item.Area))
                break;
        }

        if (earliest is not null)
            return earliest;

        if (Count == _batches.Count)
            _batches.Add(new Batch());
        _batches[Count].Begin(item.Finish);
        return _batches[Count++];
    }

    private void AddWhole(in DrawItem item, List<int> indices)
    {
        int first = Positions.Count;
        foreach (CanvasVertex vertex in item.Graphic.Mesh.Vertices)
            Add(OnScreen(vertex, item));
        foreach (int index in item.Graphic.Mesh.Indices)
            indices.Add(first + index);
    }

    private void AddClipped(in DrawItem item, List<int> indices)
    {
        CanvasMesh mesh = item.Graphic.Mesh;
        Span<CanvasVertex> polygon = stackalloc CanvasVertex[Clipper.MostCorners];
        for (int triangle = 0; triangle + 2 < mesh.Indices.Count; triangle += 3)
        {
            for (int i = 0; i < 3; i++)
                polygon[i] = OnScreen(mesh.Vertices[mesh.Indices[triangle + i]], item);

            int first = Positions.Count, corners = Clipper.ClipTriangle(polygon, item.Area);
            for (int i = 0; i < corners; i++)
                Add(polygon[i]);
            for (int i = 2; i < corners; i++)
                indices.AddRange(first, first + i - 1, first + i);
        }
    }

    private void Add(in CanvasVertex vertex)
    {
        Positions.Add(new Vector3(vertex.Position, 0));
        Colors.Add(vertex.Color);
        UVs.Add(vertex.UV);
        UV2s.Add(vertex.UV2);
    }
}
