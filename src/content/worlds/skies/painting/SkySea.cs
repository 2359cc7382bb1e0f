namespace Corvane.Content;

/// <summary>Calm water: a mirror at the horizon that darkens through its shallow colour to its deep one under the viewer.</summary>
public sealed record SkySea(Color Shallow, Color Deep)
{
    public Color Reflect(Vector3 direction, Func<Vector3, Color> sky)
    {
        float dip = -direction.Y;
        Vector2 round = new Vector2(direction.X, direction.Z) * 16;
        float swell = SkyNoise.Clouds(round + new Vector2(0, MathF.Sqrt(dip) * 170), 2) - 0.5f;
        Vector3 mirrored = new(direction.X + swell * dip * 0.35f, dip * (1 + swell * 0.7f), direction.Z);

        var water = Color.Lerp(Shallow, Deep, 1 - MathF.Exp(-dip * dip * 6 - dip * 1.3f));
        float mirror = 0.82f * MathF.Exp(-dip * 2.8f) + 0.18f * MathF.Exp(-dip * 25);
        Color hue = Color.Lerp(Color.White, Shallow * (1 / Shallow.Rgb.Longest), 0.5f * Scalar.SmoothStep(0, 0.15f, dip));
        return Color.Lerp(water, sky(Vector3.Normalize(mirrored)) * hue, mirror);
    }
}
