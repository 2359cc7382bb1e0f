namespace Corvane.Content;

/// <summary>A tile seen from above: ripples in red, the light on billowing cloud in green, and the cloud's height in blue.</summary>
public static class SurfaceMap
{
    public const string Bundle = "surface";

    private const int Size = 512;

    public static Texture Load()
    {
        var texture = new Texture(Size, Size) { Mipmaps = true, Wrap = TextureWrap.Repeat };
        texture.Write(Baked.Bundle(Bundle).Read(Bundle));
        return texture;
    }

    public static Texture Paint() => Texture.Paint(Size, Size, uv =>
    {
        float height = Billows(uv);
        float towardsSun = height - Billows(uv + new Vector2(0.006f, -0.003f));
        return new Color(Ripples(uv), Scalar.Clamp01(1.25f * height - 0.28f + 2.4f * towardsSun), height);
    });

    private static float Billows(Vector2 uv) => 0.5f * Domes(uv, 6) + 0.29f * Domes(uv, 13) + 0.14f * Domes(uv, 29) + 0.07f * Domes(uv, 61);

    private static float Ripples(Vector2 uv) => 0.3f * Domes(uv, 9) + 0.3f * Domes(uv, 37) + 0.4f * Domes(uv, 90);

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
}
