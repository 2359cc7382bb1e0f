using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>Rock for scattering: each model stands on 0, is about one unit high, and differs with its seed.</summary>
public static class Rocks
{
    public static Mesh[] Several(
        int count, Func<Dice, MeshBuilder> model, [CallerArgumentExpression(nameof(model))] string name = "") =>
        [.. Enumerable.Range(1, count).Select(seed => model(new Dice(seed * 101)).Mottled().ToMesh(name))];

    /// <summary>A tall thorn among smaller ones, with a glowing crystal at its foot.</summary>
    public static MeshBuilder Needles(Dice dice) => Cluster(dice, 4, 0.17f, lean =>
            Stone.Column(dice, 5, 0.2f, lean * 0.07f, (0.105f, 0), (0.062f, 0.42f), (0, 1)))
        .Append(Shard(dice, glow: 1), Around(dice, 0.2f), new Vector3(dice.Range(-14f, 14), 0, 12), new Vector3(0.22f));

    /// <summary>Flat-topped towers with a ledge half way up.</summary>
    public static MeshBuilder Buttes(Dice dice) => Cluster(dice, 3, 0.24f, lean => Stone
        .Column(dice, 6, 0.13f, lean * 0.02f, (0.22f, 0), (0.15f, 0.3f), (0.145f, 0.66f), (0.115f, 0.7f), (0.11f, 0.97f), (0, 1))
        .Recolor(Strata));

    /// <summary>A broad table on a slope of scree.</summary>
    public static MeshBuilder Mesa(Dice dice) => Cluster(dice, 2, 0.95f, _ => Stone
        .Column(dice, 8, 0.1f, default, (1, 0), (0.66f, 0.4f), (0.6f, 0.72f), (0.54f, 0.75f), (0.52f, 0.98f), (0, 1))
        .Recolor(Strata));

    /// <summary>Leaning blades of ice, pale towards their points.</summary>
    public static MeshBuilder Ice(Dice dice) => Cluster(dice, 5, 0.16f, lean => Stone
        .Column(dice, 4, 0.14f, lean * 0.3f, (0.1f, 0), (0.115f, 0.62f), (0, 1))
        .Recolor((point, _, paint) => paint with { R = 1.3f, G = 0.42f * point.Y * point.Y }));

    /// <summary>A horn with snow on its upper faces.</summary>
    public static MeshBuilder Peak(Dice dice) => Cluster(dice, 3, 0.42f, lean => Stone
        .Column(dice, 6, 0.26f, lean * 0.06f, (0.52f, 0), (0.3f, 0.36f), (0.15f, 0.66f), (0, 1))
        .Recolor((point, normal, paint) => paint with { G = 0.85f * Scalar.SmoothStep(0.5f, 0.95f, point.Y + 0.45f * normal.Y) }));

    /// <summary>A low slab of ice on the water.</summary>
    public static MeshBuilder Floes(Dice dice) => Cluster(dice, 3, 7, _ => Stone
        .Column(dice, 5, 0.1f, default, (4.2f, 0), (4, 0.95f), (0, 1))
        .Recolor((_, normal, paint) => paint with { G = normal.Y > 0.7f ? 0.45f : 0.1f }));

    /// <summary>A long block round the origin, to build with.</summary>
    public static MeshBuilder Boulder(Dice dice) => Stone
        .Column(dice, 5, 0.16f, default, (0, 0), (0.42f, 0.08f), (0.45f, 0.88f), (0, 1))
        .Deform(point => point - Vector3.Up / 2);

    /// <summary>Mountains for the skyline.</summary>
    public static MeshBuilder Range(Dice dice) => Cluster(dice, 3, 0.95f, lean =>
        Stone.Column(dice, 6, 0.3f, lean * 0.15f, (1.15f, 0), (0.5f, 0.5f), (0, 1)));

    /// <summary>A lawn at a height of 0 on a root that hangs one unit below it, with a few thorns on top.</summary>
    public static MeshBuilder Island(Dice dice)
    {
        MeshBuilder island = Stone
            .Column(dice, 7, 0.16f, default, (0, -1), (0.2f, -0.58f), (0.44f, -0.26f), (0.6f, -0.07f), (0.63f, 0.001f), (0, 0.05f))
            .Recolor((point, normal, paint) => normal.Y > 0.6f ? Stone.Paint(1.3f, 0.62f) : paint with { R = 1 + 0.4f * point.Y });
        for (int i = 0; i < 3; i++)
            island.Append(Stone.Column(dice, 4, 0.2f, default, (0, -dice.Range(0.5f, 0.75f)), (0.15f, -0.12f)), Around(dice, 0.36f));
        for (int i = 0; i < 5; i++)
        {
            MeshBuilder thorn = Stone.Column(dice, 4, 0.2f, default, (0.055f, 0), (0, dice.Range(0.16f, 0.42f)));
            island.Append(thorn, Around(dice, dice.Range(0.2f, 0.45f)));
        }

        return island;
    }

    /// <summary>A long crystal, pointed at both ends, that shines in the zone's light.</summary>
    public static MeshBuilder Shard(Dice dice, float glow = 1) => new MeshBuilder()
        .Paint(Stone.Paint(), glow)
        .Lathe(4, (0, 0), (dice.Range(0.13f, 0.18f), 0.45f), (0, 1))
        .Recolor((_, normal, paint) => paint with { R = 0.8f + 0.3f * normal.X + 0.25f * normal.Y });

    /// <summary>One piece at full size, and smaller ones round it that are told which way is outwards.</summary>
    private static MeshBuilder Cluster(Dice dice, int count, float spread, Func<Vector2, MeshBuilder> piece)
    {
        MeshBuilder cluster = piece(dice.InCircle() * 0.4f);
        for (int i = 1; i < count; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i + dice.Range(-0.3f, 0.3f)) / (count - 1));
            float height = dice.Range(0.35f, 0.78f), width = MathF.Sqrt(height);
            cluster.Append(piece(new Vector2(cos, sin)), new Vector3(cos, 0, sin) * spread, scale: new Vector3(width, height, width));
        }

        return cluster;
    }

    private static Vector3 Around(Dice dice, float radius) =>
        Quaternion.Around(Vector3.Up, dice.Range(0, 360f)) * Vector3.Forward * radius;

    private static Color Strata(Vector3 point, Vector3 normal, Color paint) =>
        paint with { R = 0.85f + 0.5f * point.Y, G = normal.Y > 0.6f ? 0.2f * point.Y : 0.07f * point.Y };
}
