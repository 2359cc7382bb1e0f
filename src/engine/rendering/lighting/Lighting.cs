/*
 * Gathers the sky, the ambient light and the enabled lights into shader globals. Publish first has
 * the haze follow the sky, then fills one ambient colour for each cube face, which PublishLights
 * adds to before it is set. Fog and reflections come last, from the same haze.
 */
namespace Corvane.Engine.Rendering;

/// <summary>The sky and the light that surround everything.</summary>
public static class Lighting
{
    private static readonly PropertyId AmbientId = "AmbientCube";
    private static readonly PropertyId DirectionsId = "LightDirections";
    private static readonly PropertyId ColorsId = "LightColors";
    private static readonly PropertyId TimeId = "Time";
    private static readonly SkyHaze Haze = new();

    /// <summary>What cameras draw behind everything. Its pair of cube maps also colours fog and ambient light.</summary>
    public static Material? Sky
    {
        get;
        set
        {
            // The material itself is changed, so whatever else shares it also gets the sky queue
            // and stops writing depth.
            field = value;
            value?.Queue = RenderQueue.Sky;
            value?.WritesDepth = false;
        }
    }

    public static AmbientMode AmbientMode { get; set; }

    /// <summary>The ambient light in flat mode, and wherever there is no sky.</summary>
    public static Color AmbientColor { get; set; } = new(0.5f, 0.5f, 0.5f, 1);

    public static float AmbientIntensity { get; set; } = 1;

    internal static void Publish()
    {
        bool hasSky = Haze.Follow(Sky);
        Span<Vector4> ambient = stackalloc Vector4[Cubemap.FaceCount];
        for (int face = 0; face < ambient.Length; face++)
        {
            Color color = AmbientMode == AmbientMode.Sky && hasSky ? Haze.Mean(face) : AmbientColor;
            ambient[face] = new Vector4(color.Rgb * AmbientIntensity, 0);
        }

        // Must come before the ambient light is set, because it adds the remaining lights to the
        // span. They come after AmbientIntensity, which therefore does not scale them.
        PublishLights(ambient);
        ShaderGlobals.Set(AmbientId, ambient);
        ShaderGlobals.Set(TimeId, Time.Now);
        Fog.Publish(hasSky);
        ReflectionProbe.Publish(Haze.Cubemap);
    }

    private static void PublishLights(Span<Vector4> ambient)
    {
        Light? first = Strongest(except: null);
        Light? second = Strongest(except: first);
        ShaderGlobals.Set(DirectionsId, [Towards(first), Towards(second)]);
        // A missing light gets zero radiance, so the shader can count on two entries.
        ShaderGlobals.Set(ColorsId, [first?.Radiance ?? default, second?.Radiance ?? default]);

        foreach (Light light in Light.All)
        {
            if (light == first || light == second)
                continue;

            // Each face gains by the cosine between its view and the way to the light, and nothing
            // when it looks away. A light pointing straight down adds its full radiance to the
            // upward face and none to the other five.
            for (int face = 0; face < ambient.Length; face++)
                ambient[face] += light.Radiance * float.Max(-Vector3.Dot(light.Node.Forward, Cubemap.ViewOf(face).Forward), 0);
        }
    }

    /// <summary>
    /// Negated, since the vector points to the light and not along its rays.
    /// </summary>
    private static Vector4 Towards(Light? light) => new(light is null ? Vector3.UnitY : -light.Node.Forward, 0);

    private static Light? Strongest(Light? except)
    {
        Light? strongest = null;
        foreach (Light light in Light.All)
        {
            // The comparison is strict, so of equally strong lights the one enabled first wins.
            bool isStronger = strongest is null || light.Radiance.Length() > strongest.Radiance.Length();
            if (isStronger && light.Kind == LightKind.Directional && light != except)
                strongest = light;
        }

        return strongest;
    }
}
