using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Draws a strip along the way its node has come. The strip's start is at the node.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private static readonly List<TrailRenderer> Trails = [];

    // Newest first. The first point rides with the node until it is far enough from the second to be left behind.
    private readonly List<Vector3> _points = [];
    private readonly List<float> _ages = [];

    /// <summary>For how many seconds a point stays.</summary>
    public float Lifetime { get; set; } = 1;

    public float MinPointDistance { get; set; } = 0.1f;

    public bool Emitting { get; set; } = true;

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(_points);

    // A point is left behind at most once a frame, and the tail keeps one older point to slide along.
    private int MostPoints => (int)float.Ceiling(Lifetime * Time.TargetFrameRate) + 2;

    public void Clear()
    {
        _points.Clear();
        _ages.Clear();
    }

    internal static void AdvanceAll()
    {
        foreach (TrailRenderer trail in Trails)
        {
            trail.Age(Time.Delta);
            if (trail.Emitting && trail.Lifetime > 0)
                trail.Follow(trail.Node.Position);
        }
    }

    protected internal override void Submit(DrawList list, Camera camera) => DrawThrough(Points, list, camera);

    protected internal override void Rehearse(DrawList list)
    {
        _points.EnsureCapacity(MostPoints);
        _ages.EnsureCapacity(MostPoints);
        RehearseStrip(list, MostPoints);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Trails.Add(this);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Trails.Remove(this);
        Clear();
    }

    private void Age(float seconds)
    {
        foreach (ref float age in CollectionsMarshal.AsSpan(_ages))
            age += seconds;

        while (_ages.Count > 0 && _ages[^1] > Lifetime)
        {
            if (_ages.Count > 1 && _ages[^2] < Lifetime)
            {
                // The tail slides along its last segment instead of jumping from point to point.
                _points[^1] = Vector3.Lerp(_points[^2], _points[^1], (Lifetime - _ages[^2]) / (_ages[^1] - _ages[^2]));
                _ages[^1] = Lifetime;
                return;
            }

            _points.RemoveAt(_points.Count - 1);
            _ages.RemoveAt(_ages.Count - 1);
        }
    }

    private void Follow(Vector3 position)
    {
        if (_points.Count > 1 && Vector3.Distance(_points[0], _points[1]) <= MinPointDistance)
        {
            (_points[0], _ages[0]) = (position, 0);
            return;
        }

        _points.Insert(0, position);
        _ages.Insert(0, 0);
    }
}
