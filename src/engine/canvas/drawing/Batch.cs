namespace Corvane.Engine.UI;

/// <summary>The triangles of one draw call, and the parts of the screen that they cover.</summary>
internal sealed class Batch
{
    // Room for the letters of a long label or a screenful of quads, so that a call that grows during play allocates nothing.
    public const int IndexRoom = 6 * 128;

    private readonly List<Rect> _areas = [];

    public Finish Finish { get; private set; }

    public List<int> Indices { get; } = new(IndexRoom);

    public void Begin(Finish finish)
    {
        Finish = finish;
        _areas.Clear();
        Indices.Clear();
    }

    public void Cover(Rect area) => _areas.Add(area);

    public bool Overlaps(Rect area)
    {
        foreach (Rect covered in _areas)
        {
            if (!covered.Intersect(area).IsEmpty)
                return true;
        }

        return false;
    }
}
