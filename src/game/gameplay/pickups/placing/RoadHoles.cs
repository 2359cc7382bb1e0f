namespace Corvane.Gameplay;

/// <summary>The stretches of music time without a road: in order, and never overlapping, though they may touch.</summary>
public sealed class RoadHoles
{
    private const int MostShown = 8;
    private const double KeptBehind = 2;
    private const double ShownAhead = 15;
    private const double CutAhead = 20;

    // A run seldom has more holes ahead of it than it shows, so adding one in a run allocates nothing.
    private readonly List<Hole> _holes = new(MostShown);

    /// <summary>The start and end depths of the nearest holes, then zeros. The road's shader reads it in place.</summary>
    public float[] Depths { get; } = new float[2 * MostShown];

    public void Add(double start, double length)
    {
        if (length <= 0)
            return;

        Hole merged = TakeOverlapping(new Hole(start, start + length));
        int place = 0;
        while (place < _holes.Count && _holes[place].start < merged.start)
            place++;
        _holes.Insert(place, merged);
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

    /// <summary>Removes the holes that overlap this one, and returns it joined with them.</summary>
    private Hole TakeOverlapping(Hole added)
    {
        Hole merged = added;
        for (int i = _holes.Count - 1; i >= 0; i--)
        {
            if (_holes[i].Overlaps(added))
            {
                merged = merged.Joined(_holes[i]);
                _holes.RemoveAt(i);
            }
        }

        return merged;
    }

    private readonly record struct Hole(double start, double end)
    {
        public bool IsWithin(double time) => start < time && time < end;

        public bool Overlaps(Hole other) => start < other.end && other.start < end;

        public Hole Joined(Hole other) => new(double.Min(start, other.start), double.Max(end, other.end));
    }
}
