namespace Corvane.Content;

/// <summary>The materials that the scenery of one world shares.</summary>
public sealed class SceneryLooks
{
    private readonly Lazy<Texture> _surface = new(SurfaceMap.Load);

    public SceneryLooks(Zone first) => first.Ground().SetValuesToMaterial(Rock);

    /// <summary>The ground material, whose colours the zones blend. See rock.glsl for what a model's paint means to it.</summary>
    public Material Rock { get; } = new(Shaders.Named("rock"));

    /// <summary>A shaft of the zone's light, for <see cref="Meshes.Quad"/>, up which a spark runs on every beat.</summary>
    public Material Shaft { get; } = new(Shaders.Named("shaft")) { Blend = BlendMode.Additive };

    /// <summary>A round glow of the zone's light that swells on every beat, for <see cref="Meshes.Quad"/>.</summary>
    public Material Halo { get; } = new(Shaders.Named("shaft")) { Blend = BlendMode.Additive, Keywords = { "ROUND" } };

    /// <summary>Loaded by whichever of the parts built side by side asks first.</summary>
    public Texture Surface => _surface.Value;
}
