/*
 * Composes four skies, each from a palette of its own, over a sea that mirrors them. Air lays the
 * palette's gradient first, and the lights, stars and clouds are painted over it in list order.
 * Halo and Eclipse are layers that only these skies use; both work through Body, in which a
 * point's length is its distance from the centre in radii.
 */
using static Corvane.Content.Sky;
using static Corvane.Content.SkyLayers;
using static Corvane.Content.SkyNoise;
using static Corvane.Engine.Color;

namespace Corvane.Content;

/// <summary>A day over the drowned city: a lantern-lit night, a golden morning, a green noon, and the eclipse that ends it.</summary>
public static class World3Skies
{
    /// <summary>
    /// Static initialisers run from top to bottom, and Air reads its palette at once, so the
    /// palettes have to stay above the skies. Below them they would still be null.
    /// </summary>
    public static Palette Lanterns { get; } = Palette.Of(0x0A0420, 0x3A0F62, 0xFF7AB0, 0xA82E8C, 0x1C0C3C, 0xFF8AD0, 0xFFB868);

    public static Palette Gold { get; } = Palette.Of(0x0A2458, 0x1A80A8, 0xFFE08A, 0xFFA860, 0x44245C, 0xFFC050, 0x62F0D8);

    public static Palette Jade { get; } = Palette.Of(0x06143A, 0x085060, 0xC8F078, 0x20A078, 0x082C48, 0xA8F890, 0xFFA8C8);

    public static Palette Silver { get; } = Palette.Of(0x03031A, 0x161460, 0xFFB080, 0x6A44B8, 0x161048, 0xB0B0FF, 0xA890FF);

    /// <summary>
    /// Moon lets what is behind show through its seas and its night side. The violet disc of the
    /// same place and size goes under it, so that they show violet instead of stars and glow;
    /// change both together.
    /// </summary>
    public static Sky LanternCity { get; } = new(
        "lantern-city",
        [
            Air(Lanterns),
            Stars(from: 9),
            Glow(Towards(5, 11), 10, Hex(0xE060C0, 0.5f)),
            Sun(Towards(5, 11), 5.5f, Hex(0x5A2080), Hex(0x8A2C88)),
            Moon(Towards(5, 11), 5.5f, Hex(0xFFEAF0), new Vector3(-0.6f, 0.3f, -1)),
            Streaks(3, 22, 0.5f, Hex(0x5A1870, 0.7f), Hex(0xFF8AB8, 0.7f), seed: 2),
        ])
    {
        Sea = new SkySea(Hex(0x8A2478), Hex(0x140630)),
    };

    public static Sky GildedSteps { get; } = new(
        "gilded-steps",
        [
            Air(Gold),
            Rays(Towards(-5, 10), 14, Hex(0xFFE8A8, 0.3f)),
            Glow(Towards(-5, 10), 7, Hex(0xFFD070, 0.9f), widening: 1.4f),
            Halo(Towards(-5, 10), 10, Hex(0xFFF0C8, 0.45f)),
            Sun(Towards(-5, 10), 3.2f, White, Hex(0xFFF4C8)),
            Streaks(2, 26, 0.5f, Hex(0x4A8C9A, 0.55f), Hex(0xFFE0A0, 0.85f), seed: 6),
        ])
    {
        Sea = new SkySea(Hex(0x1C8AA8), Hex(0x06184A)),
    };

    public static Sky HangingGardens { get; } = new(
        "hanging-gardens",
        [
            Air(Jade),
            Stars(from: 16, brightness: 0.6f),
            Moon(Towards(9, 9), 10, Hex(0xEAFFD0, 0.8f), new Vector3(-1, 0.45f, 0.35f)),
            Moon(Towards(-11, 14), 1.8f, Hex(0xFFF4D0), new Vector3(-1, 0.45f, 0.1f)),
            Glow(Towards(-8, 0), 8, Hex(0xF8FF90, 0.4f), widening: 2.5f),
            Streaks(1, 15, 0.6f, Hex(0x1C9478, 0.7f), Hex(0xC0F090, 0.7f), seed: 11),
        ])
    {
        Sea = new SkySea(Hex(0x108470), Hex(0x031230)),
    };

    public static Sky Totality { get; } = new(
        "totality",
        [
            Air(Silver),
            Stars(from: 5),
            Eclipse(Towards(-2, 11), 4.6f, Hex(0xD0D4FF)),
            Streaks(0.5f, 9, 0.55f, Hex(0x34207C, 0.7f), Hex(0xFFC0A8, 0.6f), seed: 14),
        ])
    {
        Sea = new SkySea(Hex(0x3C2C98), Hex(0x060524)),
    };

    public static IEnumerable<Sky> All => [LanternCity, GildedSteps, HangingGardens, Totality];

    /// <summary>
    /// Gradient averages each elevation with those a fifth lower and higher, so at 5 degrees it
    /// blends the colours at 4, 5 and 6.
    /// </summary>
    private static SkyLayer Air(Palette palette) =>
        Gradient((0, palette.Horizon), (4.5f, palette.Fog), (14, palette.Middle), (32, palette.Top));

    /// <summary>The ring that ice in the air makes round a sun, with a bright spot on either side.</summary>
    private static SkyLayer Halo(Vector3 place, float radius, Color color) => Body(place, radius, 0, (point, _, behind) =>
    {
        // Negative inside the ring, where the narrower width below gives a crisp edge; outside it
        // fades more softly.
        float outside = point.Length() - 1;
        // The second Bell is strongest level with the sun, which makes the spots to its left and
        // right.
        return Lit(behind, color, Bell(outside, outside < 0 ? 0.02f : 0.08f) * (0.6f + 1.6f * Bell(point.Y, 0.14f)));
    });

    /// <summary>A black sun in its corona, with one last bead of light on its rim.</summary>
    private static SkyLayer Eclipse(Vector3 place, float radius, Color corona) => Body(place, 2 * radius, 0, (wide, pixel, behind) =>
    {
        // Body gets twice the radius to leave room for the corona. Doubling the point makes the
        // black disc's radius the unit again, and Body's cut falls at 5.
        Vector2 point = 2 * wide;
        float above = MathF.Max(point.Length() - 1, 0), bead = Vector2.Distance(point, new Vector2(0.72f, 0.72f));
        // Noise read by direction gives each ray from the centre its own length, from 0.15 to 0.9
        // radii. The small shift with distance keeps the streamers from being quite straight.
        float streamers = 0.15f + 0.75f * Scalar.SmoothStep(0.25f, 0.8f, Clouds(point.Normalized * 2.4f + new Vector2(0.1f * above), 4));
        float light = 0.85f * MathF.Exp(-above / streamers) + MathF.Exp(-above * 14);
        // The corona is gone 3.8 radii above the rim, or 4.8 from the centre, just short of the
        // cut.
        Color lit = Lit(behind, corona, light * Scalar.SmoothStep(3.8f, 2, above));
        // The disc hides corona and stars alike, so it comes after them, and the bead comes last
        // to shine across the rim. The pixel is doubled because the point was.
        lit = Lerp(lit, Hex(0x05040F), Scalar.SmoothStep(1 + 2 * pixel, 1 - 2 * pixel, point.Length()));
        return Lit(lit, Hex(0xFFF0E0), 1.3f * Bell(bead, 0.11f) + 0.7f * MathF.Exp(-bead * 3.5f));
    });
}
