namespace Corvane.Content;

/// <summary>Rock that floats in space: each model lies round its origin, and reaches about one unit from it.</summary>
public static class Asteroids
{
    public static MeshBuilder Boulder(Dice dice) => Stone
        .Column(dice, 6, 0.24f, dice.InCircle() * 0.2f, (0, -0.85f), (0.6f, -0.62f), (0.92f, -0.08f), (0.72f, 0.5f), (0, 0.8f))
        .Recolor((_, normal, paint) => paint with { G = 0.3f * SkyNoise.Hash((int)(normal.X * 30), (int)(normal.Y * 30)) });

    /// <summary>A boulder that has burst, with crystals growing out of it.</summary>
    public static MeshBuilder Geode(Dice dice)
    {
        MeshBuilder geode = Boulder(dice);
        Vector3 wound = dice.OnSphere();
        for (int i = 0; i < 5; i++)
        {
            Vector3 way = (wound * (i < 4 ? 1 : -1) + 0.7f * dice.OnSphere()).Normalized;
            var size = new Vector3(dice.Range(0.7f, 1.25f));
            geode.Append(Rocks.Shard(dice, glow: 0.8f), Matrix4x4.Placing(0.25f * way, Quaternion.Between(Vector3.Up, way), size));
        }

        return geode;
    }

    /// <summary>Blades of ice, frozen together at their middles.</summary>
    public static MeshBuilder Frost(Dice dice)
    {
        var frost = new MeshBuilder();
        for (int i = 0; i < 3; i++)
        {
            MeshBuilder blade = Stone.Column(dice, 4, 0.2f, default, (0, -1.2f), (0.26f, -0.45f), (0.3f, 0.5f), (0, 1.3f))
                .Recolor((point, _, paint) => paint with { R = 1.3f, G = 0.4f * point.Y * point.Y });
            frost.Append(blade, eulerAngles: dice.InSphere() * 70 * i, scale: new Vector3(1 - 0.2f * i));
        }

        return frost;
    }
}
