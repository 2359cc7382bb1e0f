namespace Corvane.Content;

/// <summary>The sea, the clouds and the motes in the air.</summary>
public static class Weather
{
    /// <summary>The width in the world of one <see cref="SurfaceMap"/> of cloud; clouds.glsl has the same.</summary>
    private const float CloudTile = 760;

    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(100_000));

    /// <summary>
    /// Ripples at a height of 0, round whichever camera looks. The water's colour is the sky's lower half (see
    /// <see cref="Sky.Sea"/>), and what it mirrors is scenery drawn upside down.
    /// </summary>
    public static Node Sea(SceneryLooks looks)
    {
        (float, float)[] rings = [.. Enumerable.Range(0, 10).Select(i => (i == 0 ? 0 : 30 * MathF.Pow(1.6f, i - 1), 0f))];
        Mesh disc = new MeshBuilder().Lathe(20, rings).ToMesh("Sea");
        disc.Bounds = Everywhere;
        var ripples = new Material(Shaders.Named("sea")) { Blend = BlendMode.Premultiplied, Queue = RenderQueue.Sky + 1, ["_MainTex"] = looks.Surface };
        return new Node("Sea", new MeshRenderer { Mesh = disc, Material = ripples });
    }

    /// <summary>Specks of the zone's light that drift round whichever camera looks.</summary>
    public static Node Motes(int count)
    {
        var dice = new Dice(count);
        var mesh = new Mesh { Name = "Motes" };
        Vector4[] seeds = [.. Enumerable.Range(0, count).Select(_ => new Vector4(dice.Next(), dice.Next(), dice.Next(), dice.Next()))];
        mesh.SetPositions([.. seeds.SelectMany(_ => Meshes.Quad.Positions.ToArray())]);
        mesh.SetUvs(0, [.. seeds.SelectMany(seed => Enumerable.Repeat(seed, 4))]);
        mesh.SetTriangles([.. Enumerable.Range(0, count).SelectMany(i => Meshes.Quad.Triangles().ToArray().Select(corner => 4 * i + corner))]);
        mesh.Bounds = Everywhere;
        return new Node("Motes", new MeshRenderer { Mesh = mesh, Material = new Material(Shaders.Named("motes")) { Blend = BlendMode.Additive } });
    }

    /// <summary>A bank of cloud on the sea, in tiles. Where its top is at 0 or lower there is open water.</summary>
    public static Node Clouds(SceneryLooks looks, Rect area, Func<Vector3, float> topAt)
    {
        const float Tile = 380;
        var material = new Material(Shaders.Named("clouds")) { ["_MainTex"] = looks.Surface };
        var clouds = new Node("Clouds");
        for (float x = area.X; x < area.Max.X; x += Tile)
        {
            for (float z = area.Y; z < area.Max.Y; z += Tile)
            {
                if (CloudMesh(looks.Surface, new Vector3(x, 0, z), Tile, topAt) is { IndexCount: > 0 } mesh)
                    clouds.With(new Node("Cloud", new MeshRenderer { Mesh = mesh, Material = material }));
            }
        }

        return clouds;
    }

    private static Mesh CloudMesh(Texture map, Vector3 corner, float size, Func<Vector3, float> topAt)
    {
        const int Cells = 19, Row = Cells + 1;
        const float Relief = 75;
        Vector3[] points = [.. Enumerable.Range(0, Row * Row).Select(i => Raised(corner + new Vector3(i % Row, 0, i / Row) * size / Cells))];

        var mesh = new Mesh { Name = "Cloud" };
        mesh.SetPositions(points);
        mesh.SetTriangles([.. Enumerable.Range(0, Cells * Cells).Select(cell => cell + cell / Cells).SelectMany(Cell)]);
        return mesh;

        IEnumerable<int> Cell(int first) =>
            new[] { first, first + Row, first + Row + 1, first, first + Row + 1, first + 1 } is var corners && corners.Any(i => points[i].Y > 0) ? corners : [];

        Vector3 Raised(Vector3 point)
        {
            float billow = map.GetPixel(Texel(point.X), Texel(point.Z)).B;
            return point with { Y = MathF.Max(topAt(point) - Relief * (1 - billow), 0) };
        }

        int Texel(float coordinate) => (int)(Scalar.Repeat(coordinate / CloudTile, 1) * map.Width) % map.Width;
    }
}
