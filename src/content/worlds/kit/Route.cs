namespace Corvane.Content;

/// <summary>The track as scenery sees it: places beside it, and the room that it needs.</summary>
public sealed class Route(Spline spline)
{
    /// <summary>Nothing solid comes nearer to the track's axis than this, sideways or from below.</summary>
    private const float Berth = 42;
    private const float Keel = 24;
    private const float Step = 16;

    /// <summary>Headings are taken over this distance each way, so that they follow the course and not its every bend.</summary>
    private const float Smoothing = 360;

    private readonly Vector3[] _axis =
        [.. Enumerable.Range(0, (int)(spline.totalLength / Step)).Select(i => spline.GetPosition(i * Step))];

    public float Length => spline.totalLength;

    /// <summary>The level direction of the course.</summary>
    public Quaternion Heading(float depth) =>
        Quaternion.Looking((spline.GetPosition(depth + Smoothing) - spline.GetPosition(depth - Smoothing)) with { Y = 0 });

    /// <summary>A place to the right of the axis and above it, whatever the track's bank and slope.</summary>
    public Vector3 Beside(float depth, float right, float up = 0) =>
        spline.GetPosition(depth) + Heading(depth) * new Vector3(right, up, 0);

    /// <summary>The height up to which something of that radius may reach there; infinite away from the track.</summary>
    public float Ceiling(Vector3 place, float radius)
    {
        float ceiling = float.PositiveInfinity;
        foreach (Vector3 point in _axis)
        {
            if (((point - place) with { Y = 0 }).Length() < radius + Berth)
                ceiling = MathF.Min(ceiling, point.Y - Keel);
        }

        return ceiling;
    }

    /// <summary>A trigger volume across the track, which neither the ship nor its camera can miss.</summary>
    public Node Gateway(string name, float depth, float length = 8)
    {
        (Vector3 position, Quaternion rotation) = spline.GetTransform(depth);
        return new Node(name, new BoxCollider { Size = new Vector3(160, 160, length) })
        {
            LocalPosition = position,
            LocalRotation = rotation,
        };
    }
}
