namespace Corvane.Gameplay;

/// <summary>The stretches of music time without a road: in order, and never overlapping, though they may touch.</summary>
public sealed class RoadHoles
{
    private const int MostShown = 8;
    private const double KeptBehind = 2;
    private const double ShownAhead = 15;
    private const double CutAhead = 20;

    private readonly List<Hole> _holes = [];

    /// <summary>The start and end depths of the nearest holes, then zeros. The road's shader reads it in place.</summary>
    public float[] Depths { get; } = new float[2 * MostShown];

    public void Add(double start, double length)
    {
        if (length <= 0)
            return;

        var added = new Hole(start, start + length);
        Hole merged = _holes.Where(added.Overlaps)
            .Aggregate(added, (a, b) => new(double.Min(a.start, b.start), double.Max(a.end, b.end)));
        _holes.RemoveAll(added.Overlaps);
        _holes.Insert(_holes.Count(hole => hole.start < merged.start), merged);
    }

    public bool Contain(double time)
    {
        foreach (Hole hole in _holes)
        {
            if (hole.IsWithin(time))
                return true;
        }

        return false;
    }

    public void Clear()
    {
        _holes.Clear();
        Array.Clear(Depths);
    }

    public void Update(in TrackClock clock)
    {
        while (_holes is [var first, ..] && first.end + KeptBehind < clock.Now)
            _holes.RemoveAt(0);

        Array.Clear(Depths);
        for (int i = 0; i < int.Min(_holes.Count, MostShown) && _holes[i].start - clock.Now < ShownAhead; i++)
        {
            Depths[2 * i] = clock.DepthAt(_holes[i].start);
            Depths[2 * i + 1] = clock.DepthAt(double.Min(_holes[i].end, clock.Now + CutAhead));
        }
    }

    private readonly record struct Hole(double start, double end)
    {
        public bool IsWithin(double time) => start < time && time < end;

        public bool Overlaps(Hole other) => start < other.end && other.start < end;
    }
}
