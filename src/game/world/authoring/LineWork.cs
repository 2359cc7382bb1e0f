namespace Corvane.World;

/// <summary>The cross-section of a tunnel's lines. Each is a cross of two strips, so that it shows from every side.</summary>
internal sealed class LineWork
{
    private readonly List<(int From, int To, bool IsReversed)> _strips = [];

    public LineWork(WallMode mode, float halfWidth, float borderWidth, int lanes, float laneBorderWidth)
    {
        // A triangle is centred on its centroid, so that it rolls in place.
        float top = mode == WallMode.Triangle ? 2 * halfWidth / float.Sqrt(3) : halfWidth;
        float bottom = mode == WallMode.Triangle ? -top / 2 : -halfWidth;
        Vector3[] corners = mode switch
        {
            WallMode.Quad => [new(-halfWidth, top, 0), new(halfWidth, top, 0)],
            WallMode.Triangle => [new(0, top, 0)],
            _ => [],
        };
        (Vector3 left, Vector3 right) = (new(-halfWidth, bottom, 0), new(halfWidth, bottom, 0));
        (Vector3 across, Vector3 upright) = (Vector3.Right * borderWidth / 2, Vector3.Up * borderWidth / 2);

        AddEdges(corners, across, left, right, -upright);
        AddEdges(corners, upright, left, right, across);
        for (int line = 1; line < lanes; line++)
        {
            var point = new Vector3(2 * halfWidth * line / lanes - halfWidth, bottom, 0);
            Vector3 outwards = (point - new Vector3(halfWidth / 2, (bottom + top) / 2, 0)).Normalized * laneBorderWidth / 2;
            AddStrip(point, -Vector3.Cross(outwards, Vector3.Forward), 0, isReversed: false);
            AddStrip(point, -outwards, 0, isReversed: false);
        }
    }

    public List<Vector3> Points { get; } = [];

    /// <summary>For each point, its number within its block of strips, and which side of its strip it is on.</summary>
    public List<Vector2> Uvs { get; } = [];

    /// <summary>The triangles that join a section to the one before; see <see cref="Sweep.Extrude"/>.</summary>
    public int[] Joints => [.. _strips.SelectMany(strip => Join(strip.From, strip.To, strip.IsReversed))];

    private int[] Join(int x, int y, bool isReversed) => isReversed
        ? [y, x, x + Points.Count, x + Points.Count, y + Points.Count, y]
        : [x, y, x + Points.Count, y, y + Points.Count, x + Points.Count];

    private void AddEdges(Vector3[] corners, Vector3 cornerReach, Vector3 left, Vector3 right, Vector3 floorReach)
    {
        int first = Points.Count;
        foreach (Vector3 corner in corners)
            AddStrip(corner, cornerReach, Points.Count - first, isReversed: true);
        AddStrip(left, floorReach, Points.Count - first, isReversed: false);
        AddStrip(right, -floorReach, Points.Count - first, isReversed: true);
    }

    private void AddStrip(Vector3 center, Vector3 reach, int number, bool isReversed)
    {
        _strips.Add((Points.Count, Points.Count + 1, isReversed));
        Points.AddRange(center - reach, center + reach);
        Uvs.AddRange(new Vector2(number, 0), new Vector2(number + 1, 1));
    }
}
