namespace Corvane.Engine.UI;

/// <summary>The triangles of one draw call, and the parts of the screen that they cover.</summary>
internal sealed class Batch
{
    private readonly List<Rect> _areas = [];

    public Finish Finish { get; private set; }

    public List<int> Indices { get; } = [];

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
