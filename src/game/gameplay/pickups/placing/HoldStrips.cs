namespace Corvane.Gameplay;

/// <summary>A set of holds, which the track draws as strips along their lanes.</summary>
internal sealed class HoldStrips
{
    private const int MaxSegmentCount = 4;
    private const double KeptBehind = 1;

    private readonly List<TrackEntity> _holds = new(32);
    private readonly float[] _segments = new float[2 * MaxSegmentCount];

    public void Add(in TrackEntity hold) => _holds.Add(hold);

    public void Clear() => _holds.Clear();

    /// <summary>Hands the hold of exactly that time, if there is one, to another set.</summary>
    public void MoveTo(HoldStrips other, double time)
    {
        for (int i = 0; i < _holds.Count; i++)
        {
            if (_holds[i].time != time)
                continue;

            other.Add(_holds[i]);
            _holds.RemoveAt(i);
            return;
        }
    }

    public void ForgetPassed(double now)
    {
        for (int i = _holds.Count - 1; i >= 0; i--)
        {
            if (_holds[i].time + _holds[i].length + KeptBehind < now)
                _holds.RemoveAt(i);
        }
    }

    public void Show(int lane, Renderer wall, in TrackClock clock, float rollInRadians)
    {
        int count = 0;
        foreach (TrackEntity hold in _holds)
        {
            if (hold.lane != lane || count == MaxSegmentCount)
                continue;

            _segments[2 * count] = clock.DepthAt(hold.time);
            _segments[2 * count + 1] = clock.DepthAt(hold.time + hold.length);
            count++;
        }

        wall.Node.Active = count > 0;
        Paint(wall, count, rollInRadians);
    }

    /// <summary>Gives a wall its own material, set as for no holds, so that showing the first hold allocates nothing.</summary>
    public void Prepare(Renderer wall) => Paint(wall, 0, 0);

    private void Paint(Renderer wall, int count, float rollInRadians)
    {
        Material material = wall.OwnMaterial;
        material[ShaderId.FLOAT_Rotation] = rollInRadians;
        material[ShaderId.INT_SegmentCount] = count;
        material.Set(ShaderId.ARRAY_segments, _segments);
    }
}
