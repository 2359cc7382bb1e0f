using static Corvane.Content.SkyNoise;

namespace Corvane.Content;

/// <summary>What skies are made of. Angles are degrees, and places come from <see cref="Sky.Towards"/>.</summary>
public static partial class SkyLayers
{
    /// <summary>Colours by elevation, blended over a few degrees so that no stop shows as a line.</summary>
    public static SkyLayer Gradient(params (float Elevation, Color Color)[] stops)
    {
        var gradient = new Gradient(stops.Select(stop => (stop.Elevation / 90, stop.Color)));
        return (direction, _) =>
        {
            float place = MathF.Abs(Elevation(direction)) / 90;
            return (gradient.Evaluate(place * 0.8f) + gradient.Evaluate(place) + gradient.Evaluate(place * 1.2f)) * (1 / 3f);
        };
    }

    /// <summary>A soft light round a place, which may be wider than it is high.</summary>
    public static SkyLayer Glow(Vector3 place, float radius, Color color, float widening = 1) => (direction, behind) =>
    {
        float away = ((direction - place) * new Vector3(1 / widening, 1, 1 / widening)).Length() * Scalar.ToDegrees / radius;
        return Lit(behind, color, 1 / MathF.Pow(1 + away * away, 1.6f));
    };

    /// <summary>Stars above an elevation, or everywhere if that is negative: dust, middling ones, and a few that sparkle.</summary>
    public static SkyLayer Stars(float from, float brightness = 1) => (direction, behind) =>
    {
        float clear = from < 0 ? 1 : Scalar.SmoothStep(from, from + 14, Elevation(direction));
        Vector2 point = Flattened(direction with { Z = MathF.Abs(direction.Z) });
        float light = 0.45f * Star(point, 110, 0.3f, 0.55f) + Star(point, 34, 0.3f, 0.75f) + 1.6f * Star(point, 9, 0.4f, 1.1f, 7);
        return Lit(behind, new Color(0.88f, 0.9f, 1), light * clear * brightness);
    };

    /// <summary>A band of glowing gas and dark dust across the sky, through a place and tilted from the level.</summary>
    public static SkyLayer Galaxy(Vector3 place, float tilt, float width, Color edge, Color heart)
    {
        Vector3 pole = Quaternion.Looking(place) * Quaternion.Euler(0, 0, tilt) * Vector3.Up;
        return (direction, behind) =>
        {
            float band = Bell(Vector3.Dot(direction, pole) * Scalar.ToDegrees, width) * Scalar.SmoothStep(-0.9f, -0.3f, direction.Z);
            if (band < 0.01f)
                return behind;

            Vector2 point = Flattened(direction);
            float gas = Scalar.SmoothStep(0.25f, 0.85f, Clouds(point * 6, 5)) * band;
            float dust = 1 - 0.7f * band * Scalar.SmoothStep(0.48f, 0.68f, Clouds(point * 9 + new Vector2(31, 7), 5));
            float stars = 0.6f * band * Star(point, 170, 0.5f, 0.5f);
            return Lit(Lit(Lit(behind, edge, (gas + 0.25f * band) * dust), heart, gas * gas * dust), Color.White, stars * dust);
        };
    }

    /// <summary>Long thin clouds between two elevations, whose undersides catch the light.</summary>
    public static SkyLayer Streaks(float from, float to, float cover, Color body, Color lining, float seed = 0) => (direction, behind) =>
    {
        float elevation = Elevation(direction);
        float band = Scalar.SmoothStep(from, from + 2, elevation) * Scalar.SmoothStep(to, to - 7, elevation);
        if (band <= 0)
            return behind;

        float density = Density(direction.Y) - (1 - band) * 0.2f;
        float edge = 0.72f - 0.3f * cover;
        float underside = Scalar.Clamp01(0.35f + (Density(direction.Y + 0.006f) - Density(direction.Y)) * 7);
        var cloud = Color.Lerp(body, lining, underside);
        return Color.Lerp(behind, cloud, cloud.A * band * Scalar.SmoothStep(edge, edge + 0.15f, density));

        float Density(float height) =>
            Clouds(new Vector2(direction.X * 3.2f + seed, direction.Z * 3.2f + MathF.Sqrt(height) * 27 + direction.X * 1.5f), 4);
    };

    /// <summary>
    /// A curtain of light whose sharp hem waves about an elevation, and whose rays fade upwards into a second colour.
    /// </summary>
    public static SkyLayer Aurora(float elevation, float wave, float height, Color hem, Color crown, float seed) => (direction, behind) =>
    {
        Vector2 round = new Vector2(direction.X, direction.Z).Normalized;
        var shift = new Vector2(seed * 7.3f, seed * 3.1f);
        float above = Elevation(direction) - elevation - wave * 4 * (Clouds(round * 2.3f + shift, 2) - 0.5f);
        if (above < -8)
            return behind;

        Vector2 slanted = round + new Vector2(round.Y, -round.X) * above * 0.0035f;
        float rays = Scalar.SmoothStep(0.15f, 0.9f, Clouds(slanted * 26 + shift, 3));
        float strength = 0.35f + 0.9f * Scalar.SmoothStep(0.3f, 0.7f, Clouds(round * 3.5f - shift, 1));
        float rise = MathF.Max(above, 0) / (height * (0.45f + rays));
        float curtain = Scalar.SmoothStep(-0.25f, 0.45f, above) * strength;

        Color lit = Lit(behind, hem, 0.13f * strength * Bell(above, 3.5f));
        lit = Lit(lit, hem, curtain * MathF.Exp(-rise * 2.6f) * (0.55f + 0.6f * rays));
        return Lit(lit, crown, curtain * rays * rise * MathF.Exp(-rise * 1.7f) * 2.6f);
    };

    /// <summary>Adds light in the way of a screen, so that it never burns out. The light's alpha is its strength.</summary>
    public static Color Lit(Color behind, Color light, float amount)
    {
        var added = Vector3.Min(light.Rgb * light.A * amount, Vector3.One);
        Vector3 sum = behind.Rgb + added * (Vector3.One - behind.Rgb);
        return new Color(sum.X, sum.Y, sum.Z);
    }

    private static float Star(Vector2 point, float cells, float share, float pixels, float spikes = 0)
    {
        var cell = Vector2.Round(point * cells);
        (int x, int y, int seed) = ((int)cell.X, (int)cell.Y, (int)cells);
        float rank = Hash(x, y, seed) / share;
        if (rank > 1)
            return 0;

        Vector2 centre = (cell + new Vector2(Hash(x, y, seed + 1) - 0.5f, Hash(x, y, seed + 2) - 0.5f) * 0.6f) / cells;
        Vector2 offset = Vector2.Abs(point - centre) / Sky.Pixel;
        float sparkle = spikes > 0 ? 0.3f * Bell(MathF.Min(offset.X, offset.Y), 0.6f) * Bell(offset.Length(), spikes * rank + 1) : 0;
        return (0.3f + 0.7f * rank) * (Bell(offset.Length(), pixels) + sparkle);
    }
}
