namespace Corvane.Content;

/// <summary>A sea of cloud: a solid, gently rolling deck, and soft heaps that stand on it.</summary>
public static class Clouds
{
    private const float Tile = 480;
    private const int Cells = 8;

    /// <summary>A unit square cut down to where the heaps have any cloud, since every pixel of it is paid for.</summary>
    private static readonly Mesh Dome = new MeshBuilder()
        .Polygon(
            new(-0.42f, -0.43f, 0), new(-0.45f, -0.12f, 0), new(-0.31f, 0.27f, 0), new(-0.13f, 0.45f, 0), new(0, 0.45f, 0), new(0, -0.43f, 0))
        .MirrorX()
        .ToMesh("Cloud heap");

    /// <summary>Covers an area with tiles. Where the top is at 0 there is open water.</summary>
    public static Node Deck(SceneryLooks looks, Rect area, Func<Vector3, float> topAt)
    {
        var material = new Material(Shaders.Named("clouds")) { ["_MainTex"] = looks.Surface };
        return new Node("Cloud deck", Grid(area, Tile)
            .Select(corner => DeckTile(corner, topAt))
            .Where(mesh => mesh.IndexCount > 0)
            .Select(mesh => new Node("Tile", new MeshRenderer { Mesh = mesh, Material = material })));
    }

    /// <summary>Heaps about a spacing apart, wherever the deck is and the track leaves room.</summary>
    public static Node Heaps(SceneryLooks looks, Rect area, Func<Vector3, float> topAt, Route route, float spacing)
    {
        var dice = new Dice(11);
        var material = new Material(Shaders.Named("clouds"))
        {
            Blend = BlendMode.Alpha,
            Queue = RenderQueue.Sky + 2,
            Keywords = { "HEAP" },
            ["_MainTex"] = looks.Surface,
        };
        var heaps = new Node("Cloud heaps");
        foreach (Vector3 corner in Grid(area, spacing))
        {
            Vector3 foot = corner + new Vector3(dice.Next(), 0, dice.Next()) * spacing;
            foot.Y = topAt(foot);
            float width = spacing * dice.Range(1.1f, 1.9f);
            float height = MathF.Min(width * dice.Range(0.3f, 0.45f), route.Ceiling(foot, width / 3) - foot.Y);
            if (foot.Y <= 0 || height < width / 5)
                continue;

            // The tint picks one of the map's heaps.
            var renderer = new MeshRenderer { Mesh = Dome, Material = material, Tint = new Color(dice.Range(0, 2), dice.Range(0, 4), 0) };
            heaps.With(new Node("Heap", renderer)
            {
                LocalPosition = foot + Vector3.Up * height / 2,
                LocalScale = new Vector3(width, height, 1),
            });
        }

        return heaps;
    }

    private static IEnumerable<Vector3> Grid(Rect area, float step) =>
        from x in Enumerable.Range(0, (int)MathF.Ceiling(area.Width / step))
        from z in Enumerable.Range(0, (int)MathF.Ceiling(area.Height / step))
        select new Vector3(area.X + x * step, 0, area.Y + z * step);

    private static Mesh DeckTile(Vector3 corner, Func<Vector3, float> topAt)
    {
        const int Row = Cells + 1;
        Vector3[] points = [.. Enumerable.Range(0, Row * Row)
            .Select(i => corner + new Vector3(i % Row, 0, i / Row) * Tile / Cells)
            .Select(point => point with { Y = topAt(point) })];
        IEnumerable<int[]> cells = Enumerable.Range(0, Cells * Cells)
            .Select(cell => cell + cell / Cells)
            .Select(first => new[] { first, first + Row, first + Row + 1, first, first + Row + 1, first + 1 });

        var mesh = new Mesh { Name = "Cloud deck" };
        mesh.SetPositions(points);
        mesh.SetTriangles([.. cells.Where(corners => corners.Any(i => points[i].Y > 0)).SelectMany(corners => corners)]);
        return mesh;
    }
}
