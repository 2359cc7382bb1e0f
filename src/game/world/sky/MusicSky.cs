/*
 * Keeps the lights in a fixed array whose order matches the colour lists that go in and out.
 * SetColors marks the probes stale, and OnFrame renders the realtime ones later, so several
 * changes before a frame cost one render. UpdateCubemapToReflectionProbe instead switches the
 * probes to a given cube map, after which OnFrame passes them over. Init gathers the probes and
 * the camera that RenderToCubemap needs, so it has to run before those are used.
 */
namespace Corvane.World;

/// <summary>A world's eight lights, in the order of a <see cref="ZoneLight"/>'s colours, and its reflection probes.</summary>
public sealed class MusicSky : ValidateBehaviour
{
    public const int LightCount = 8;

    /// <summary>
    /// The lights for the six directions come first; the main and fill lights follow at 6 and 7,
    /// out of reach of EnabledLights.
    /// </summary>
    private const int SkyLightCount = 6;

    /// <summary>What the probes mirror in a zone that has no cube map.</summary>
    public Cubemap? SceneRenderedCubemap;

    public bool useReflectionProbes = true;

    private Light?[] _lights = new Light?[LightCount];
    private List<ReflectionProbe> _probes = [];
    private Camera? _camera;
    private bool _isInitialised;
    private bool _areProbesStale;

    /// <summary>The sky that was enabled last.</summary>
    public static MusicSky? Instance { get; private set; }

    public Light? directionalLightMain => _lights[SkyLightCount];

    public Light? directionalLightFill => _lights[SkyLightCount + 1];

    public void Init()
    {
        // Init can be called ahead of OnStarted; whichever call comes second does nothing.
        if (_isInitialised)
            return;

        _isInitialised = true;
        // Inactive nodes are included because the camera's node is itself switched off during
        // play.
        _camera = Node.GetInChildren<Camera>(includeInactive: true);
        if (Platform.IsPlaying)
            _camera?.Node.Active = false;

        _probes = Node.GetAllInChildren<ReflectionProbe>();
        // Without a camera each probe keeps its own mask.
        foreach (ReflectionProbe probe in _probes)
            probe.CullingMask = _camera?.CullingMask ?? probe.CullingMask;
    }

    /// <summary>A light that the sky lacks counts as black.</summary>
    public List<Color> GetColors() => [.. _lights.Select(light => light?.Color ?? Color.Black)];

    /// <summary>Puts the lights' colours in place of a list's, as <see cref="GetColors"/> gives them.</summary>
    public void CopyColorsTo(List<Color> colors)
    {
        colors.Clear();
        foreach (Light? light in _lights)
            colors.Add(light?.Color ?? Color.Black);
    }

    /// <summary>
    /// Expects eight colours in the order of the lights. A missing light is skipped but still takes
    /// up its place in the list.
    /// </summary>
    public void SetColors(List<Color> colors)
    {
        for (int i = 0; i < LightCount; i++)
            _lights[i]?.Color = colors[i];
        _areProbesStale = true;
    }

    public void SetIntensityToMainAndFill(float main, float fill)
    {
        directionalLightMain?.Intensity = main;
        directionalLightFill?.Intensity = fill;
    }

    public void EnabledLights(bool on)
    {
        foreach (Light? light in _lights.AsSpan(0, SkyLightCount))
            light?.Enabled = on;
    }

    /// <summary>Probes cannot blend, so they keep the old zone's cube map to the very end.</summary>
    public void UpdateCubemapToReflectionProbe(Cubemap? a, Cubemap? b, float t)
    {
        foreach (ReflectionProbe probe in _probes)
        {
            probe.Mode = ProbeMode.Custom;
            // At t = 0.99 this is still a, and at 1 it is b. If the chosen one is null, the
            // scene's cube map is next, then the default.
            probe.CustomCubemap = (t < 1 ? a : b) ?? SceneRenderedCubemap ?? MusicFog.DefaultCubemap;
        }
    }

    /// <summary>
    /// False if there is no camera or the camera fails to render; only a true result means the cube
    /// map was drawn.
    /// </summary>
    public bool RenderToCubemap(Cubemap cubemap)
    {
        if (_camera is null)
        {
            Log.Warning("Could not Render Cubemap, no Camera");
            return false;
        }

        _camera.AllowsHdr = true;
        if (!_camera.RenderTo(cubemap))
            return false;

        Log.Info($"Rendered Cubemap {cubemap}");
        return true;
    }

    public void RenderReflectionProbes() => _probes.ForEach(static probe => probe.Render());

    public void DisableContinousReflectionProbes() => _probes.ForEach(static probe => probe.RefreshesEveryFrame = false);

    public void EnableContinousReflectionProbes() => _probes.ForEach(static probe => probe.RefreshesEveryFrame = true);

    /// <summary>
    /// The order is the contract with the colour lists, so a light must not be moved. An optional
    /// light that is absent leaves a null in its slot, and the later ones keep their index.
    /// </summary>
    protected override void OnValidation(OperationResultHandler handler) => _lights =
    [
        GetOptionalElement<Light>("Light Up"),
        GetElement<Light>("Light North"),
        GetOptionalElement<Light>("Light East"),
        GetElement<Light>("Light South"),
        GetElement<Light>("Light West"),
        GetOptionalElement<Light>("Light Down"),
        GetElement<Light>("Directional Light Main"),
        GetElement<Light>("Directional Light Fill"),
    ];

    protected override void OnEnabled() => Instance = this;

    protected override void OnStarted() => Init();

    protected override void OnFrame()
    {
        // With useReflectionProbes off the stale mark stays, so the probes catch up once it is
        // turned on.
        if (!_areProbesStale || !useReflectionProbes)
            return;

        _areProbesStale = false;
        foreach (ReflectionProbe probe in _probes)
        {
            if (probe.Mode == ProbeMode.Realtime)
                probe.Render();
        }
    }

    protected override void OnDestroyed()
    {
        // If another sky has been enabled since, Instance is that one and must survive this one's
        // end.
        if (Instance == this)
            Instance = null;
    }
}
