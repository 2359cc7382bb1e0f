/*
 * Builds four skies as lists of layers, which Sky runs in order, each painting over the colour
 * that the earlier ones left. A private method for each sky mixes palette colours with fixed ones,
 * and the properties call these methods once, when the type is initialised. Each list opens with a
 * gradient that ignores what lies behind it, so a layer put before it would be lost. Each sky sets
 * a Sea, so directions below the horizon go to its Reflect, which is handed the layers to look up.
 */
using static Corvane.Content.Sky;
using static Corvane.Content.SkyLayers;
using static Corvane.Engine.Color;

namespace Corvane.Content;

/// <summary>
/// A night, a dusk, a polar night and a dawn. The score covers the sky above 16 degrees, so landmarks stay below that.
/// </summary>
public static class World1Skies
{
    public static Sky DeepNight { get; } = Night(Palette.DeepNight);

    public static Sky EmberDusk { get; } = Dusk(Palette.EmberDusk, sun: Towards(-4, 8));

    public static Sky AuroraShelf { get; } = Polar(Palette.AuroraShelf);

    public static Sky CloudDawn { get; } = Dawn(Palette.CloudDawn, sun: Towards(5, 4));

    /// <summary>
    /// Skies.All gathers from here, so a sky left out of this list is not among those it returns.
    /// </summary>
    public static IEnumerable<Sky> All => [DeepNight, EmberDusk, AuroraShelf, CloudDawn];

    /// <summary>
    /// Streaks takes the root of a direction's height, so its lower elevation must not be negative:
    /// from 0.5 up, it returns before a height below the horizon gets that far.
    /// </summary>
    private static Sky Night(Palette palette) => new(
        "deep-night",
        [
            Gradient((0, palette.Horizon), (5, palette.Fog), (15, palette.Middle), (34, palette.Top)),
            Glow(Towards(-4, 0), 5, Hex(0x8FB4FF, 0.5f), widening: 5),
            Galaxy(Towards(-14, 15), -52, 8, Hex(0x7A3DFF, 0.55f), Hex(0xFF9AE0, 0.6f)),
            Stars(from: 2),
            Planet(Towards(5, 12), 6.2f, 17, Hex(0xE6B0FF), Hex(0x7448D6), Hex(0x120C4A), Hex(0xD9B8FF, 0.75f)),
            Moon(Towards(-21, 9), 1.5f, Hex(0xCFD8FF), new Vector3(-1, 0.6f, -0.3f)),
            Moon(Towards(24, 17), 2.1f, Hex(0xFFC9EE), new Vector3(-1, 0.6f, 0)),
            Streaks(0.5f, 10, 0.5f, Hex(0x2C2CA0, 0.6f), Hex(0x8FA4FF, 0.6f)),
        ])
    {
        Sea = new SkySea(Hex(0x2C32B4), Hex(0x0E0C44)),
    };

    /// <summary>
    /// The streaks follow the sun, whose disc spans elevations 1 to 15, so the band from 1 to 17
    /// crosses its face. Seed 9 gives the upper band a pattern of its own.
    /// </summary>
    private static Sky Dusk(Palette palette, Vector3 sun) => new(
        "ember-dusk",
        [
            Gradient((0, palette.Horizon), (6, palette.Fog), (15, palette.Middle), (33, palette.Top)),
            Stars(from: 15, brightness: 0.7f),
            Glow(sun, 12, Hex(0xFF8A4A, 0.75f), widening: 1.5f),
            Sun(sun, 7, Hex(0xFFFBD8), Hex(0xFFC265)),
            Streaks(1, 17, 0.62f, Hex(0xD9507E, 0.8f), Hex(0xFFB884, 0.85f)),
            Streaks(12, 32, 0.55f, Hex(0x6A1E72, 0.55f), Hex(0xFF7A94, 0.6f), seed: 9),
            Moon(Towards(21, 19), 1.6f, Hex(0xFFE0E8, 0.8f), new Vector3(-1, -0.5f, 0.6f)),
        ])
    {
        Sea = new SkySea(Hex(0xC8487A), Hex(0x2C1048)),
    };

    private static Sky Polar(Palette palette) => new(
        "aurora-shelf",
        [
            Gradient((0, palette.Horizon), (3, palette.Fog), (9, palette.Middle), (26, palette.Top)),
            Stars(from: 5),
            Moon(Towards(-12, 16), 2.2f, Hex(0xEAF6FF), new Vector3(-1, -0.5f, 0.75f)),
            Aurora(20, 4, 8, Hex(0x2BD9C0, 0.5f), Hex(0xC04DFF, 0.75f), seed: 3),
            Aurora(11, 4.5f, 7, Hex(0x45FFA4, 1.45f), Hex(0x9A55FF, 0.85f), seed: 1),
            Aurora(5.5f, 2.5f, 3.5f, Hex(0x5DFFC0, 0.6f), Hex(0x3D9AFF, 0.2f), seed: 2),
        ])
    {
        Sea = new SkySea(Hex(0x0F7484), Hex(0x041A34)),
    };

    /// <summary>
    /// The streaks come before the lights here, so the sun shines over them. An alpha of 1.5 is a
    /// strength to Lit, which caps the added light at one.
    /// </summary>
    private static Sky Dawn(Palette palette, Vector3 sun) => new(
        "cloud-dawn",
        [
            Gradient((0, palette.Horizon), (4.5f, palette.Fog), (12, palette.Middle), (29, palette.Top), (60, Hex(0x1A2A8C))),
            Stars(from: 19, brightness: 0.5f),
            Moon(Towards(-13, 13), 3.4f, Hex(0xF4ECFF, 0.75f), new Vector3(1, -0.4f, 0.5f)),
            Streaks(3, 24, 0.5f, Hex(0xC9A4E8, 0.6f), Hex(0xFFE0D0, 0.85f), seed: 4),
            Rays(sun, 13, Hex(0xFFE6C8, 0.35f)),
            Glow(sun, 7, Hex(0xFFC890, 0.75f), widening: 1.6f),
            Glow(sun, 2.4f, Hex(0xFFF8E8, 1.5f)),
            Sun(sun, 1.9f, White, White),
        ])
    {
        Sea = new SkySea(Hex(0xE0A4D4), Hex(0x5A48A8)),
    };
}
