namespace Corvane.Content;

/// <summary>
/// Paints for the rock material, which takes its colours from the zone, and the rough column that most rock is made of.
/// </summary>
public static class Stone
{
    /// <summary>
    /// Red is the stone's brightness, and green how much of the zone's rim colour lies on it, as frost or grass would.
    /// </summary>
    public static Color Paint(float brightness = 1, float frost = 0) => new(brightness, frost, 0);

    /// <summary>
    /// A jittered solid through rings of a radius at a height, open below, that may lean by so much for each unit of height.
    /// </summary>
    public static MeshBuilder Column(Dice dice, int sides, float roughness, Vector2 lean, params (float Radius, float Y)[] profile)
    {
        float[] girth = [.. Enumerable.Range(0, sides).Select(_ => dice.Range(0.75f, 1.2f))];
        float turn = dice.Range(0, MathF.Tau);
        return new MeshBuilder().Paint(Paint()).Loft([.. profile.Select(Ring)], capped: false);

        Vector3[] Ring((float Radius, float Y) ring) => [.. Enumerable.Range(0, ring.Radius > 0 ? sides : 1).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(turn + MathF.Tau * (i + dice.Range(-roughness, roughness)) / sides);
            float radius = ring.Radius * girth[i] * (1 + dice.Range(-roughness, roughness));
            float y = ring.Y * (1 + dice.Range(-roughness, roughness) * (ring.Radius > 0 ? 0.35f : 0));
            return new Vector3(cos * radius + lean.X * y, y, sin * radius + lean.Y * y);
        })];
    }

    /// <summary>Gives every facet a brightness of its own, so that even those in shadow can be told apart.</summary>
    public static MeshBuilder Mottled(this MeshBuilder rock, float amount = 0.22f) => rock.Recolor((_, normal, paint) =>
        paint with { R = paint.R * (1 + amount * (2 * SkyNoise.Hash((int)(normal.X * 40), (int)(normal.Z * 40)) - 1)) });
}
