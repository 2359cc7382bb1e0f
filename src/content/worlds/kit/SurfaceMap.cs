namespace Corvane.Content;

/// <summary>
/// The one picture that water and cloud are drawn with. Red is a tile of ripples and green the light on a tile of cloud, both
/// from above; blue and alpha are the light on, and the shape of, eight heaps of cloud from the side, two to a row.
/// </summary>
public static class SurfaceMap
{
    public const string Bundle = "surface";

    private const int Size = 1024;

    private static readonly Vector2 HeapGrid = new(2, 4);
    private static readonly Vector3[][] Heaps = [.. Enumerable.Range(0, 8).Select(Heap)];

    public static Texture Load()
    {
        // Without mipmaps, which would treble the cost of a look-up; the shaders fade it out before it begins to crawl.
        var texture = new Texture(Size, Size) { Wrap = TextureWrap.Repeat };
        texture.Write(Baked.Read(Bundle, Bundle));
        return texture;
    }

    public static Texture Paint() => Texture.Paint(Size, Size, uv =>
    {
        (float light, float cover) = HeapAt(uv);
        return new Color(Ripples(uv), Scalar.Clamp01(1.5f * Billows(uv) - 0.55f), light, cover);
    });

    private static float Billows(Vector2 uv) =>
        0.45f * Domes(uv, 7) + 0.3f * Domes(uv, 15) + 0.17f * Domes(uv, 33) + 0.08f * Domes(uv, 71);

    private static float Ripples(Vector2 uv) => 0.3f * Domes(uv, 11) + 0.3f * Domes(uv, 47) + 0.4f * Domes(uv, 130);

    /// <summary>Round humps, one to a cell, that meet in softened creases.</summary>
    private static float Domes(Vector2 uv, int cells)
    {
        const float Sharpness = 11;
        Vector2 point = uv * cells;
        float sum = 0;
        for (int i = 0; i < 9; i++)
        {
            int x = (int)MathF.Floor(point.X) + i % 3 - 1, y = (int)MathF.Floor(point.Y) + i / 3 - 1;
            (int column, int row) = ((x + cells) % cells, (y + cells) % cells);
            var centre = new Vector2(x + SkyNoise.Hash(column, row, cells), y + SkyNoise.Hash(column, row, -cells));
            sum += MathF.Exp(-Sharpness * Vector2.DistanceSquared(point, centre));
        }

        return Scalar.Clamp01(0.95f + 1.5f * MathF.Log(sum) / Sharpness);
    }

    /// <summary>Balls in a frame two wide and one high, from the back to the front: each a centre and, in z, a radius.</summary>
    private static Vector3[] Heap(int seed)
    {
        var dice = new Dice(seed + 40);
        List<Vector3> balls = [];
        (float, float, int)[] tiers = [(0.86f, 0.5f, 5), (0.64f, 0.68f, 7), (0.44f, 0.72f, 7)];
        foreach ((float top, float reach, int count) in tiers)
        {
            for (int i = 0; i < count; i++)
            {
                float across = 2 * (i + dice.Range(0.1f, 0.9f)) / count - 1;
                float radius = dice.Range(0.13f, 0.25f) * (1 - 0.3f * across * across);
                var centre = new Vector2(1 + across * reach, top * (1 - 0.4f * across * across) * dice.Range(0.8f, 1) - radius);
                for (int bud = 0; bud < 3; bud++)
                {
                    Vector2 outwards = new Vector2(dice.Range(-1.5f, 1.5f), 1).Normalized;
                    balls.Add(new Vector3(centre + outwards * radius * 0.8f, radius * dice.Range(0.3f, 0.5f)));
                }

                balls.Add(new Vector3(centre, radius));
            }
        }

        return [.. balls];
    }

    private static (float Light, float Cover) HeapAt(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * HeapGrid);
        Vector2 frame = (uv * HeapGrid - cell) * new Vector2(2, 1);
        var fray = new Vector2(SkyNoise.Clouds(uv * 45, 3), SkyNoise.Clouds(uv * 45 + new Vector2(9), 3));
        Vector2 point = frame + 0.07f * (fray - new Vector2(0.5f));

        (float light, float cover) = (1, 0);
        foreach (Vector3 ball in Heaps[(int)(cell.Y * HeapGrid.X + cell.X)])
        {
            Vector2 offset = (point - ball.AsVector2()) / ball.Z;
            float distance = offset.Length();
            if (distance > 1.3f)
                continue;

            // Only a ball's crown shows against those behind it; lower down it melts into them.
            float inside = Scalar.SmoothStep(1 + 0.02f / ball.Z, 1 - 0.035f / ball.Z, distance);
            float shade = 0.12f + 0.62f * point.Y + 0.34f * Scalar.SmoothStep(0, 1.1f, offset.Y - 0.25f * offset.X) * distance;
            light = float.Lerp(light, shade, MathF.Max(inside * Scalar.SmoothStep(-0.9f, 0.3f, offset.Y), inside > 0 ? 1 - cover : 0));
            cover += (1 - cover) * inside;
        }

        return (Scalar.Clamp01(light), cover * Scalar.SmoothStep(0.02f, 0.36f, frame.Y));
    }
}
