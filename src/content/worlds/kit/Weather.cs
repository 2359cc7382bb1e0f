namespace Corvane.Content;

/// <summary>The sea, and the motes in the air.</summary>
public static class Weather
{
    private const float RippleTile = 250;

    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(100_000));

    /// <summary>
    /// Ripples at a height of 0, round whichever camera looks. The water's colour is the sky's lower half (see
    /// <see cref="Sky.Sea"/>), and what it mirrors is scenery drawn upside down.
    /// </summary>
    /// <param name="looks">The world's materials.</param>
    /// <param name="lap">The length of a ring round the origin that the crests are to lie across; without it they run along x.</param>
    public static Node Sea(SceneryLooks looks, float? lap = null)
    {
        (float, float)[] rings = [.. Enumerable.Range(0, 12).Select(i => (i == 0 ? 0 : 33 * MathF.Pow(1.4f, i - 1), 0f))];
        Mesh disc = new MeshBuilder().Lathe(48, rings).ToMesh("Sea");
        disc.Bounds = Everywhere;
        var ripples = new Material(Shaders.Named("sea"))
        {
            Blend = BlendMode.Premultiplied,
            Queue = RenderQueue.Sky + 1,
            ["_MainTex"] = looks.Surface,
        };
        if (lap is { } length)
            ripples["_Swell"] = new Vector3(0, 0, MathF.Round(length / RippleTile));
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
        int[] quad = [.. Meshes.Quad.Triangles()];
        mesh.SetTriangles([.. Enumerable.Range(0, count).SelectMany(i => quad.Select(corner => 4 * i + corner))]);
        mesh.Bounds = Everywhere;
        var glow = new Material(Shaders.Named("motes")) { Blend = BlendMode.Additive };
        return new Node("Motes", new MeshRenderer { Mesh = mesh, Material = glow });
    }
}
