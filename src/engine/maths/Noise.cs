/*
 * Blends the pulls of the four lattice corners around a point. Each corner hashes its whole
 * coordinates to pick one of eight unit slopes, so no table or state is needed.
 */
namespace Corvane.Engine;

/// <summary>Smooth noise that is the same on every machine.</summary>
public static class Noise
{
    private const float Diagonal = 0.70710678f;

    private static readonly Vector2[] Slopes =
    [
        new(1, 0), new(Diagonal, Diagonal), new(0, 1), new(-Diagonal, Diagonal),
        new(-1, 0), new(-Diagonal, -Diagonal), new(0, -1), new(Diagonal, -Diagonal),
    ];

    /// <summary>Perlin noise from 0 to 1, with about one hill to a unit; 0.5 at whole coordinates.</summary>
    public static float Perlin(float x, float y)
    {
        // Floor, not a bare cast, keeps u from 0 to 1 below zero too: -0.25 gives column -1 and u
        // 0.75.
        int column = (int)float.Floor(x), row = (int)float.Floor(y);
        float u = x - column, v = y - row;
        float lower = float.Lerp(Corner(column, row, u, v), Corner(column + 1, row, u - 1, v), Fade(u));
        float upper = float.Lerp(Corner(column, row + 1, u, v - 1), Corner(column + 1, row + 1, u - 1, v - 1), Fade(u));
        // Unit slopes keep the blend within ±0.7071, so this factor brings it to ±0.5.
        return 0.5f + Diagonal * float.Lerp(lower, upper, Fade(v));
    }

    private static float Corner(int column, int row, float u, float v)
    {
        uint hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0xC2B2AE3D;
        hash = (hash ^ hash >> 13) * 0x27D4EB2F;
        // The top three bits give an index from 0 to 7.
        return Vector2.Dot(Slopes[hash >> 29], new Vector2(u, v));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);
}
