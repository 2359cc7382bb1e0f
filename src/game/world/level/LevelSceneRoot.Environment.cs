namespace Corvane.World;

// The world's sky, ambient light and fog, and what the quality changes.
public sealed partial class LevelSceneRoot
{
    private const string HdrKeyword = "SUPPORT_HDR";

    public Material? fallbackSkyMaterial;

    /// <summary>Shows the sky on the <see cref="occlusionRenderers"/>, which thereby hide what lies behind them.</summary>
    public Material? occlusionFallbackMaterial;

    public MeshRenderer[] occlusionRenderers = [];

    /// <summary>Whether the ambient light is <see cref="ambientLight"/> rather than the sky's.</summary>
    public bool useAmbientLight;

    public Color ambientLight = new(0.5f, 0.5f, 0.5f);
    public float ambientIntensity = 1;
    public bool fog;
    public Color fogColor;
    public FogMode fogMode;
    public float fogDensity;
    public float fogStartDistance;
    public float fogEndDistance;

    /// <summary>How much of the fog's colour is that of the sky behind it; see <see cref="Fog.SkyShare"/>.</summary>
    public float fogSkyShare = 1;

    public MusicSky sky { get => field ?? throw Lacks(nameof(MusicSky)); private set; }

    public void UpdateEnvironment()
    {
        DisableContinousReflectionProbes();
        Lighting.AmbientMode = useAmbientLight ? AmbientMode.Flat : AmbientMode.Sky;
        Lighting.AmbientColor = ambientLight;
        Lighting.AmbientIntensity = ambientIntensity;

        Fog.Enabled = fog;
        if (!fog)
            return;

        (Fog.Color, Fog.SkyShare, Fog.Mode) = (fogColor, fogSkyShare, fogMode);
        (Fog.Density, Fog.Start, Fog.End) = (fogDensity, fogStartDistance, fogEndDistance);
    }

    public void DisableContinousReflectionProbes() => SetupReflectionProbes(false);

    public void SetupReflectionProbes(bool on)
    {
        sky.Init();
        sky.useReflectionProbes = on;
        if (on)
            sky.EnableContinousReflectionProbes();
        else
            sky.DisableContinousReflectionProbes();
    }

    public void OnQualityChange(bool highQuality)
    {
        ShaderGlobals.SetKeyword(HdrKeyword, highQuality);
        Lighting.Sky = fallbackSkyMaterial;
        if (occlusionFallbackMaterial is { } occluding)
        {
            foreach (MeshRenderer renderer in occlusionRenderers)
                renderer.Material = occluding;
        }

        foreach (StartListener listener in _startListeners)
            listener.OnQualityChange(highQuality);
        player?.OnQualityChange(highQuality);
    }

    // The sky would otherwise keep the cube maps of an unloaded world in memory.
    private void WithdrawSky()
    {
        if (Lighting.Sky == fallbackSkyMaterial)
            Lighting.Sky = null;
    }
}
