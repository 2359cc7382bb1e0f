namespace Corvane.Content;

/// <summary>The noise and the flat maps that skies are painted with.</summary>
public static class SkyNoise
{
    /// <summary>Layered noise, mostly between 0.25 and 0.75.</summary>
    public static float Clouds(Vector2 point, int octaves)
    {
        float sum = 0.5f, weight = 0.8f;
        for (int i = 0; i < octaves; i++, weight *= 0.52f)
        {
            sum += weight * (Noise.Perlin(point.X, point.Y) - 0.5f);
            point = new Vector2(1.7f * point.X - 1.2f * point.Y + 5.3f, 1.2f * point.X + 1.7f * point.Y + 1.9f);
        }

        return sum;
    }

    /// <summary>From 0 to 1, and unrelated from one cell to the next.</summary>
    public static float Hash(int x, int y, int seed = 0)
    {
        uint hash = (uint)x * 0x9E3779B1 ^ (uint)y * 0x85EBCA77 ^ (uint)seed * 0x165667B1;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 13) * 0x27D4EB2F;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>A map that keeps shapes and has no seam but straight behind. Ahead, a unit of it is a radian.</summary>
    public static Vector2 Flattened(Vector3 direction) => new Vector2(direction.X, direction.Y) * 2 / (1.0001f + direction.Z);

    /// <summary>Degrees above the horizon.</summary>
    public static float Elevation(Vector3 direction) => MathF.Asin(float.Clamp(direction.Y, -1, 1)) * Scalar.ToDegrees;

    /// <summary>1 at the middle, and next to nothing beyond twice the width.</summary>
    public static float Bell(float offset, float width) => MathF.Exp(-offset * offset / (width * width));
}
