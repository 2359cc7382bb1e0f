using static Corvane.Content.ItemColors;

namespace Corvane.Content;

/// <summary>Dark, spiked and crossed out: the models of what must be avoided.</summary>
public static class ObstacleModels
{
    private static readonly Color Body = Color.Hex(0x2A0716);

    /// <summary>Stands on the floor, and is narrow enough for the slots beside it to look as safe as they are.</summary>
    public static Mesh Block { get; } = BuildBlock().ToMesh("Obstacle");

    /// <summary>A cube of side 2 with a spike on every corner.</summary>
    public static Mesh Mine { get; } = BuildMine().ToMesh("AirObstacle");

    public static Material Material => ItemLooks.Threat;

    private static MeshBuilder BuildBlock()
    {
        var size = new Vector3(3.5f, 2.9f, 1.6f);
        Vector3 centre = Vector3.Up * (ItemLooks.FloorLevel + size.Y / 2 + 0.1f);

        MeshBuilder block = new MeshBuilder().Paint(Danger, glow: 0.75f).Box(Vector3.Zero, size).Inked(0.3f)
            .Append(Cross(size.X, size.Y), Vector3.Forward * -size.Z / 2);
        foreach (float x in (float[])[-1.25f, -0.42f, 0.42f, 1.25f])
            block.Append(Spike(0.52f, 1.35f), new Vector3(x, size.Y / 2, 0));
        foreach (float y in (float[])[-0.7f, 0.6f])
            block.Append(new MeshBuilder().Append(Spike(0.42f, 0.55f), new(size.X / 2, y, 0), new(0, 0, -90)).MirrorX());
        return new MeshBuilder().Append(block, centre);
    }

    private static MeshBuilder BuildMine()
    {
        MeshBuilder mine = new MeshBuilder().Paint(Danger, glow: 0.75f).Box(Vector3.Zero, new(2)).Inked(0.14f);
        MeshBuilder side = new MeshBuilder().Append(Cross(3.2f, 3.2f), -Vector3.Forward, scale: new(2 / 3.2f));
        foreach ((float pitch, float yaw) in ((float, float)[])[(0, 0), (0, 90), (0, 180), (0, 270), (90, 0), (270, 0)])
            mine.Append(side, eulerAngles: new(pitch, yaw, 0));

        for (int i = 0; i < 8; i++)
        {
            Vector3 corner = new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One;
            mine.Append(Spike(0.3f, 0.95f, ink: 0.07f), corner * 0.88f, Quaternion.Between(Vector3.Up, corner).EulerAngles);
        }

        return mine;
    }

    /// <summary>A dark panel with a bright X, to lie on a face of that size.</summary>
    private static MeshBuilder Cross(float width, float height)
    {
        const float rim = 0.26f;

        MeshBuilder stroke = new MeshBuilder().Paint(Danger.Paler(0.72f).Brightened(1.15f), glow: 1)
            .Box(Vector3.Zero, new(0.44f, 2.4f, 0.5f));
        return new MeshBuilder().Paint(Body, glow: 1).Box(Vector3.Zero, new(width - 2 * rim, height - 2 * rim, 0.24f))
            .Append(stroke, eulerAngles: new(0, 0, 45))
            .Append(stroke, eulerAngles: new(0, 0, -45));
    }

    private static MeshBuilder Spike(float radius, float height, float ink = 0.16f) =>
        new MeshBuilder().Paint(Danger, glow: 0.55f).Cone(4, radius, height).Inked(ink);
}
