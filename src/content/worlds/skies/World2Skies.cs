/*
 * Composes seven skies that have no sea, so their layers are painted below the horizon too and may
 * lie at negative elevations. Each list starts from a flat colour, and the nebulae come before the
 * stars, because their dust darkens what is already painted. The private methods make layers that
 * only these skies use. Apart from Void and Ocean, they go through Body, which hands them a flat
 * point measured in radii and cuts them off at 2.5 of those, so each has to fade out by then.
 */
using static Corvane.Content.Sky;
using static Corvane.Content.SkyLayers;
using static Corvane.Content.SkyNoise;
using static Corvane.Engine.Color;

namespace Corvane.Content;

/// <summary>Three nebulae and a comet before the warp passage; a ringed giant, a blue world and a galaxy beyond it.</summary>
public static class World2Skies
{
    public static Sky Nursery { get; } = new(
        "nursery",
        [
            Void(Hex(0x070420)),
            Glow(Towards(0, 0), 24, Hex(0x3A1C9A, 0.7f)),
            Nebula(Towards(-9, 8), 19, Hex(0x5A2CE8), Hex(0xFF5FB8), Hex(0xFFE0C8), seed: 1),
            Nebula(Towards(27, -4), 18, Hex(0x1C2CB8), Hex(0x3DA8FF), Hex(0xC8F4FF), seed: 2),
            Stars(from: -1),
            Flare(Towards(-8, 9), 4, Hex(0xFFE6F4)),
            Planet(Towards(14, 12), 5.2f, -24, Hex(0xFFD0E8), Hex(0xC0509E), Hex(0x1A0C4A), Clear),
            Planet(Towards(-29, 13), 2.6f, 30, Hex(0xC8E8FF), Hex(0x4A6CE0), Hex(0x140C4A), Hex(0xC8D8FF, 0.8f)),
            Moon(Towards(6, 15), 0.9f, Hex(0xE0D8FF), new Vector3(-1, 0, -0.2f)),
        ]);

    public static Sky IceVeil { get; } = new(
        "ice-veil",
        [
            Void(Hex(0x02091C)),
            Glow(Towards(4, 4), 22, Hex(0x0A2878, 0.8f)),
            Nebula(Towards(16, 12), 19, Hex(0x0E3CA8), Hex(0x2BC0D0), Hex(0xE8FFF4), seed: 3),
            Stars(from: -1),
            Flare(Towards(9, 11), 5, Hex(0xE0FFFF)),
            Planet(Towards(-20, 5), 12, -75, Hex(0x6AD0F0), Hex(0x1C48B8), Hex(0x061A48), Hex(0xA8E8FF, 0.6f)),
            Moon(Towards(25, 14), 2.4f, Hex(0xEAF6FF), new Vector3(1, 0.2f, 0.1f)),
        ]);

    /// <summary>
    /// The rays, the glow and the disc make up one sun and repeat its place, so they have to be
    /// moved together.
    /// </summary>
    public static Sky CinderBelt { get; } = new(
        "cinder-belt",
        [
            Void(Hex(0x10041C)),
            Glow(Towards(-5, 6), 22, Hex(0x400E48, 0.8f)),
            Nebula(Towards(3, -6), 24, Hex(0x701838), Hex(0xF06818), Hex(0xFFD060), seed: 4),
            Stars(from: -1, brightness: 0.8f),
            Rays(Towards(-8, 10), 11, Hex(0xFFC890, 0.4f)),
            Glow(Towards(-8, 10), 8, Hex(0xFF9A4A, 0.95f)),
            Sun(Towards(-8, 10), 4.4f, Hex(0xFFFBE0), Hex(0xFFD080)),
            Flare(Towards(9, 14), 4, Hex(0xBFE0FF)),
            Moon(Towards(21, 10), 3.4f, Hex(0xFFB880), new Vector3(-1, 0, 0.5f)),
        ]);

    public static Sky CometTrail { get; } = new(
        "comet-trail",
        [
            Void(Hex(0x03081C)),
            Glow(Towards(0, 0), 22, Hex(0x10286A, 0.75f)),
            Nebula(Towards(-24, -2), 19, Hex(0x0A4858), Hex(0x3DD870), Hex(0xF0FFB0), seed: 9),
            Nebula(Towards(28, -8), 17, Hex(0x2C1C90), Hex(0x8A4AE8), Hex(0xE8D0FF), seed: 10),
            Stars(from: -1),
            Comet(Towards(-5, 7), 17, tilt: 27, Hex(0x5CFFB0), Hex(0xFFE0A0)),
        ]);

    /// <summary>
    /// A planet's radius is that of its globe alone. The rings reach 2.15 times as far, here about
    /// 24 degrees from the centre.
    /// </summary>
    public static Sky GoldenGiant { get; } = new(
        "golden-giant",
        [
            Void(Hex(0x04061E)),
            Glow(Towards(0, -4), 20, Hex(0x1C2C8A, 0.8f), widening: 2),
            Nebula(Towards(-22, 2), 22, Hex(0x1C2490), Hex(0x4A78F0), Hex(0xD0E0FF), seed: 5),
            Nebula(Towards(34, 12), 15, Hex(0x3A1C90), Hex(0xC060C0), Hex(0xFFD0C0), seed: 8),
            Stars(from: -1),
            Flare(Towards(-14, 15), 6, Hex(0xFFF0D0)),
            Planet(Towards(7, 8), 11, 21, Hex(0xFFE8B0), Hex(0xE07A48), Hex(0x1C1040), Hex(0xFFE0B8, 0.9f)),
            Moon(Towards(-10, 8), 1.3f, Hex(0xFFE8D8), new Vector3(-1, 0.6f, -0.3f)),
        ]);

    public static Sky SpiralShore { get; } = new(
        "spiral-shore",
        [
            Void(Hex(0x06031A)),
            Glow(Towards(0, 4), 22, Hex(0x2C1678, 0.75f)),
            Nebula(Towards(28, -6), 19, Hex(0x5A1690), Hex(0xF04AB0), Hex(0xFFC8F0), seed: 6),
            Nebula(Towards(-28, -4), 19, Hex(0x1C1CA0), Hex(0x2B9AE8), Hex(0xC8F0FF), seed: 7),
            Stars(from: -1),
            Spiral(Towards(-1, 9), 24, tilt: -22, Hex(0x3D6CFF), Hex(0xFF4FC0), Hex(0xFFD8A0)),
        ]);

    /// <summary>
    /// The ocean covers whatever was painted below its edge, so it follows the stars and the moon.
    /// Its sun, the glow and the flare share one place, about 1.3 degrees above that edge; moving
    /// one alone would part the dawn from its light.
    /// </summary>
    public static Sky Daybreak { get; } = new(
        "daybreak",
        [
            Void(Hex(0x04051C)),
            Galaxy(Towards(-16, 16), 38, 9, Hex(0x5A3DFF, 0.5f), Hex(0xFF9AE0, 0.5f)),
            Stars(from: -1),
            Moon(Towards(-14, 11), 3.2f, Hex(0xE8ECFF), new Vector3(1, -0.4f, 0.6f)),
            Ocean(limb: 2.5f, sun: Towards(6, 3.2f)),
            Glow(Towards(6, 3.2f), 4, Hex(0xFFC890), widening: 3),
            Flare(Towards(6, 3.2f), 24, Hex(0xFFF0D8)),
        ]);

    public static IEnumerable<Sky> All => [Nursery, IceVeil, CinderBelt, CometTrail, GoldenGiant, SpiralShore, Daybreak];

    /// <summary>
    /// Ignores both the direction and what is behind, so it only works as the first layer.
    /// </summary>
    private static SkyLayer Void(Color color) => (_, _) => color;

    /// <summary>Billows of gas that are hottest where they are thickest, behind lanes of dust whose edges catch the light.</summary>
    private static SkyLayer Nebula(Vector3 place, float radius, Color thin, Color thick, Color heart, float seed) =>
        Body(place, radius, seed * 50, (point, _, behind) =>
        {
            // Falls from 1 at the centre to 0 at 2.2 radii, inside the 2.5 at which Body stops, so
            // the cut does not show.
            float reach = Scalar.SmoothStep(2.2f, 0, point.Length());
            if (reach <= 0)
                return behind;

            Vector2 at = 1.3f * point + new Vector2(17.3f * seed, 5.1f * seed);
            // Shifting the point by two coarse cloud readings before the fine ones are taken bends
            // the billows into curls.
            at += 0.38f * new Vector2(Clouds(at + new Vector2(3, 8), 2), Clouds(at - new Vector2(9, 2), 2));
            // The reach biases the noise, adding 0.105 at the centre and taking away up to 0.315
            // at the rim, so the gas thins into wisps. The root then brings it to nothing there.
            float gas = Scalar.SmoothStep(0.1f, 0.95f, Clouds(at, 7) + 0.42f * (reach - 0.75f)) * MathF.Sqrt(reach);
            // Dust is read at the same bent point, so its lanes follow the curls, but scaled and
            // moved so that they do not copy the gas.
            float dust = Clouds(1.1f * at + new Vector2(40, 11), 7);
            // Picks out dust near 0.55, which is where the lanes begin below. Multiplying by the
            // gas keeps empty sky free of outlines.
            float lining = Bell(dust - 0.55f, 0.06f) * gas;

            // Rising powers keep the hotter colours to the thickest gas: at a gas of 0.5 without
            // lining the amounts are 0.65, 0.19 and 0.016, and at 1 they are 1.3, 1.5 and 1.
            Color lit = Lit(Lit(Lit(behind, thin, 1.3f * gas), thick, 1.5f * gas * gas * gas + 0.2f * lining), heart, MathF.Pow(gas, 6));
            return Lerp(lit, behind * 0.6f + thin * 0.1f, 0.8f * reach * Scalar.SmoothStep(0.54f, 0.72f, dust));
        });

    /// <summary>A cloudy world that fills the view below, up to an elevation straight ahead. Day is just breaking over its edge.</summary>
    private static SkyLayer Ocean(float limb, Vector3 sun)
    {
        const float Radius = 58;
        // Sinking the centre by the radius puts the top of the disc at the limb: with a limb of
        // 2.5 the centre lies 55.5 degrees below the horizon.
        Vector3 centre = Towards(-4, limb - Radius);
        // A globe whose centre is one unit away looks 58 degrees in radius if its own radius is
        // the sine of that, about 0.85.
        float size = MathF.Sin(Radius * Scalar.ToRadians);
        return (direction, behind) =>
        {
            // Degrees outside the globe's edge, negative on the globe itself.
            float above = Vector3.Angle(direction, centre) - Radius, dawn = Bell(Vector3.Distance(direction, sun), 0.3f);
            Color air = Lerp(Hex(0x3D8AFF), Hex(0xFFB080), dawn * Bell(above, 2));
            // A thin bright line and a wide faint haze add up to 1.05 at the edge, close to the 1
            // that the air has on the inner side, so the two meet without a seam.
            if (above > 0)
                return Lit(behind, air, 0.7f * MathF.Exp(-above / 0.7f) + 0.35f * MathF.Exp(-above / 5));

            float along = Vector3.Dot(direction, centre);
            // The nearer point where the view meets the globe, found by solving for the distance
            // along it. At the edge the root reaches zero, and the Max keeps rounding from making
            // it negative. Clouds laid on this point crowd together towards the edge.
            Vector3 ground = direction * (along - MathF.Sqrt(MathF.Max(along * along - 1 + size * size, 0)));
            float cloud = Scalar.SmoothStep(0.48f, 0.7f, Clouds(new Vector2(ground.X, ground.Z) * 24, 6));
            Color day = Lerp(Hex(0x1848C0), Lerp(Hex(0xB0C8FF), Hex(0xFFC8C0), dawn), cloud);
            // Daylight fades with depth below the edge, to 0.37 at 17 degrees, while the air fades
            // about nine times as fast.
            return Lit(Lerp(Hex(0x070A38), day, MathF.Exp(above / 17)), air, MathF.Exp(above / 1.8f));
        };
    }

    /// <summary>A star so bright that it has four spikes.</summary>
    private static SkyLayer Flare(Vector3 place, float reach, Color color) => Body(place, reach, 0, (point, pixel, behind) =>
    {
        float away = point.Length();
        // The smaller coordinate is near zero along both axes, which draws a cross. Its width is
        // measured in pixels, so the spikes stay as fine whatever the reach.
        float spikes = Bell(MathF.Min(MathF.Abs(point.X), MathF.Abs(point.Y)), 1.1f * pixel) * MathF.Exp(-away * 3);
        return Lit(behind, color, spikes + 1.4f * Bell(away, 0.07f) + 0.6f * MathF.Exp(-away * 4));
    });

    /// <summary>A comet with a straight tail of gas and a curved one of dust.</summary>
    private static SkyLayer Comet(Vector3 head, float length, float tilt, Color gas, Color dust) =>
        Body(head, length, tilt, (point, _, behind) =>
        {
            // The tail runs along local +x, which the tilt turns, and starts 0.04 ahead of the
            // head. It fades out by 2.4, before Body cuts it off.
            float along = MathF.Max(point.X + 0.04f, 0), fade = Scalar.SmoothStep(2.4f, 0, along) * Scalar.SmoothStep(0, 0.05f, along);
            // Widens quickly and then slowly, to about 0.1 at one length. The 0.004 keeps the next
            // line from dividing by zero.
            float spread = 0.004f + 0.1f * MathF.Sqrt(along);
            // Dividing by the spread makes the strands fan out with the tail.
            float strands = 0.25f + 1.3f * Clouds(new Vector2(along * 1.2f, 2.5f * point.Y / spread), 3);
            // The dust's midline sinks with the square of the distance, by 0.3 at one length and
            // 1.2 at two. Squaring the fade ends it sooner than the gas.
            Color lit = Lit(behind, dust, 0.55f * fade * fade * Bell(point.Y + 0.3f * along * along, 1.5f * spread));
            lit = Lit(lit, gas, fade * strands * Bell(point.Y, spread) + 0.7f * MathF.Exp(-point.Length() * 7));
            return Lit(lit, White, 1.5f * Bell(point.Length(), 0.028f));
        });

    /// <summary>A galaxy of two arms, seen aslant.</summary>
    private static SkyLayer Spiral(Vector3 place, float radius, float tilt, Color arms, Color knots, Color core) =>
        Body(place, radius, tilt, (point, _, behind) =>
        {
            // Undoes the slant, so that distances and angles are measured on a round disc that
            // appears 0.48 as high as it is wide.
            var disc = new Vector2(point.X, point.Y / 0.48f);
            float away = disc.Length(), grain = Clouds(disc * 7, 5);
            // Doubling the angle gives two arms and hides the jump in Atan2, which becomes two
            // whole turns of the cosine. The logarithm winds the arms, 0.07 keeps it finite at the
            // centre, and the grain frays them.
            float winding = 2 * MathF.Atan2(disc.Y, disc.X) + 6.5f * MathF.Log(away + 0.07f) + 2.4f * grain;
            float arm = MathF.Pow(0.5f + 0.5f * MathF.Cos(winding), 2) * (0.2f + 1.5f * grain), body = Bell(away, 0.8f);
            // Dark lanes run beside the arms, 1.3 radians out of step with their crests, and are
            // held back from the core.
            float dust = 1 - 0.6f * Scalar.SmoothStep(0.75f, 1, MathF.Cos(winding + 1.3f)) * Scalar.SmoothStep(0.08f, 0.3f, away);

            Color lit = Lit(behind, arms, body * dust * (0.3f + 1.1f * arm));
            lit = Lit(lit, knots, body * arm * (0.2f + Scalar.SmoothStep(0.55f, 0.75f, Clouds(disc * 22, 3))));
            // The small bulge is measured on the undistorted point, so it looks round while the
            // disc looks flat.
            return Lit(lit, core, dust * (1.1f * MathF.Exp(-away * 4.2f) + 0.7f * Bell(point.Length(), 0.09f)));
        });
}
