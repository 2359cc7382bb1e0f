namespace Corvane.World;

/// <summary>Mist that lies low and thins with height, for as long as this is enabled.</summary>
public sealed class ExponentialHeightFog : Behaviour
{
    private static readonly PropertyId ParametersId = "ExponentialFogParameters";
    private static readonly PropertyId ColorId = "ExponentialFogColor";

    public float fogDensity = 0.02f;
    public float fogHeightFalloff = 0.2f;
    public float fogHeight;
    public Color fogColor = new(0.447f, 0.639f, 1);
    public float fogMaxOpacity = 1;
    public float startDistance;

    protected override void OnEnabled() => Publish(fogMaxOpacity);

    // The values are global, and would otherwise lie over the menus and the next world.
    protected override void OnDisabled() => Publish(0);

    protected override void OnFrame()
    {
        if (!Platform.IsPlaying)
            Publish(fogMaxOpacity);
    }

    private void Publish(float opacity)
    {
        ShaderGlobals.Set(ParametersId, new Vector4(fogDensity, fogHeightFalloff, fogHeight, startDistance));
        ShaderGlobals.Set(ColorId, fogColor.WithAlpha(1 - opacity));
    }
}
