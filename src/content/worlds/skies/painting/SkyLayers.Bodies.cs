/*
 * Paints round bodies, each as a function of a flat point that Body supplies. Body turns a
 * direction into the frame of a place, measures it in radii and passes on the colour behind, or
 * returns that colour untouched when the direction is too far away. Inside then softens the rim,
 * and Normal raises the flat disc into a ball for lighting. Other skies build their own layers on
 * Body too.
 */
using static Corvane.Content.SkyNoise;

namespace Corvane.Content;

// Suns, moons and planets.
public static partial class SkyLayers
{
    public static SkyLayer Sun(Vector3 place, float radius, Color top, Color bottom) => Body(place, radius, 0, (point, pixel, behind) =>
        Color.Lerp(behind, Color.Lerp(bottom, top, 0.55f + 0.6f * point.Y), Inside(point, pixel)));

    /// <summary>Shafts of light that fan out from a place.</summary>
    public static SkyLayer Rays(Vector3 place, float reach, Color color) => Body(place, reach, 0, (point, _, behind) =>
        Lit(behind, color, Scalar.SmoothStep(0.4f, 0.75f, Clouds(point.Normalized * 4, 2)) * Bell(point.Length(), 0.8f)));

    /// <summary>
    /// A cratered moon that is lit from a direction, in which -z is towards the viewer. Its night side shows the sky.
    /// </summary>
    public static SkyLayer Moon(Vector3 place, float radius, Color color, Vector3 light) => Body(place, radius, 0, (point, pixel, behind) =>
    {
        // At the centre the normal faces the viewer, so a light with a clearly positive z leaves
        // the middle dark and only a crescent lit.
        float day = Scalar.SmoothStep(-0.04f, 0.3f, Vector3.Dot(Normal(point), Vector3.Normalize(light)));
        // The radius doubles as the seed, so moons of equal size share their seas.
        float seas = 1 - 0.3f * Scalar.SmoothStep(0.45f, 0.62f, Clouds(point * 2.2f + new Vector2(radius), 4));
        return Color.Lerp(behind, color, color.A * Inside(point, pixel) * (0.07f + 0.93f * day) * seas);
    });

    /// <summary>A banded giant, lit from the upper left, whose rings are left out if their colour is clear.</summary>
    public static SkyLayer Planet(Vector3 place, float radius, float tilt, Color pale, Color deep, Color night, Color rings)
    {
        // The height of the rings' ellipse over its width, which also tips the bands to match.
        const float Opening = 0.24f;
        var light = Vector3.Normalize(new Vector3(-0.72f, 0.55f, -0.3f));
        return Body(place, radius, tilt, (point, pixel, behind) =>
        {
            Color color = Lit(behind, pale, 0.3f * Bell(MathF.Max(point.Length() - 1, 0), 0.13f) * Scalar.Clamp01(0.5f - point.X * 0.6f));
            color = Color.Lerp(color, Globe(point), Inside(point, pixel));
            // The upper half of the rings passes behind the globe and the lower half in front.
            float hidden = point.Y > 0 ? Inside(point, pixel) : 0;
            // The globe's shadow falls on the far half of the rings, to the right, away from the
            // light.
            float shade = 1 - 0.8f * Scalar.SmoothStep(0.1f, 0.5f, point.X) * Scalar.SmoothStep(1.5f, 1.3f, point.X)
                * Scalar.SmoothStep(0.05f, 0.15f, point.Y);
            return Color.Lerp(color, Color.Lerp(night, rings, shade), rings.A * Ring(point) * (1 - hidden));
        });

        Color Globe(Vector2 point)
        {
            Vector3 normal = Normal(point);
            // Leans the axis towards the viewer, so the bands curve as the rings do: the middle of
            // the disc is at 0.24, not 0.
            float latitude = normal.Y - Opening * normal.Z;
            float swirl = Clouds(new Vector2(point.X * 2.5f, latitude * 7), 4) - 0.5f;
            float band = Clouds(new Vector2(0.37f, latitude * 4.5f + swirl * 0.6f), 3);
            var surface = Color.Lerp(deep, pale, Scalar.SmoothStep(0.25f, 0.7f, band));
            // Looks up the ring 0.1 higher, so its shadow falls that much below it: at y = -0.5 it
            // reads the ring at -0.4, a reach of 1.67.
            float ringShadow = point.Y < 0 ? 0.55f * rings.A * Ring(point + new Vector2(0, 0.1f)) : 0;
            float day = Scalar.SmoothStep(-0.25f, 0.95f, Vector3.Dot(normal, light)) * (1 - ringShadow);
            // Haze grows from 0 at the centre, where z is -1, to its full 0.6 at the rim, where z
            // is 0.
            return Lit(Color.Lerp(night, surface, day), Color.Lerp(deep, pale, day), MathF.Pow(1 + normal.Z, 3) * 0.6f);
        }

        static float Ring(Vector2 point)
        {
            // Stretches the ellipse back to a circle: straight above the centre, a height of 0.48
            // is a reach of 2.
            float reach = new Vector2(point.X, point.Y / Opening).Length();
            float grooves = 0.35f + 0.65f * Scalar.SmoothStep(0.3f, 0.65f, Clouds(new Vector2(reach * 7, 0.4f), 2));
            return Scalar.SmoothStep(1.3f, 1.38f, reach) * Scalar.SmoothStep(2.15f, 2.08f, reach)
                * grooves * (1 - Bell(reach - 1.82f, 0.04f));
        }
    }

    /// <summary>Paints round a place, given a point whose unit is the radius, and the size of a pixel in that unit.</summary>
    public static SkyLayer Body(Vector3 place, float radius, float tilt, Func<Vector2, float, Color, Color> paint)
    {
        // In radii. A painter that has not faded out by here shows a hard edge.
        const float Reach = 2.5f;
        Quaternion toLocal = (Quaternion.Looking(place) * Quaternion.Euler(0, 0, tilt)).Inverted;
        float size = radius * Scalar.ToRadians;
        // Both directions are of unit length, so their distance is close to the angle in radians.
        // For a radius of 5.5 degrees, the size is 0.096 and a pixel about 0.015.
        return (direction, behind) => Vector3.Distance(direction, place) < Reach * size
            ? paint(Flattened(toLocal * direction) / size, Sky.Pixel / size, behind)
            : behind;
    }

    /// <summary>
    /// One half at the rim itself, and blended over a pixel to either side.
    /// </summary>
    private static float Inside(Vector2 point, float pixel) => Scalar.SmoothStep(1 + pixel, 1 - pixel, point.Length());

    /// <summary>
    /// Towards the viewer is -z. Outside the disc the Max keeps the root real and z is 0.
    /// </summary>
    private static Vector3 Normal(Vector2 point) => new(point, -MathF.Sqrt(MathF.Max(1 - point.LengthSquared(), 0)));
}
