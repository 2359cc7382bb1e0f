namespace Corvane.Engine.Rendering;

/// <summary>Holds the cube map that shiny surfaces mirror. The first probe with one serves, or else the sky does.</summary>
public sealed class ReflectionProbe : Component
{
    private const int Resolution = 32;
    private static readonly PropertyId ReflectionId = "Reflection";
    private static readonly List<ReflectionProbe> Probes = [];

    private Cubemap? _photograph;
    private Camera? _camera;
    private bool _isDue = true;

    public ProbeMode Mode { get; set; }

    public Cubemap? CustomCubemap { get; set; }

    /// <summary>Whether a real-time probe photographs every frame, rather than once and then on request.</summary>
    public bool RefreshesEveryFrame { get; set; }

    public int CullingMask { get; set; } = Layers.Everything;

    public Cubemap? Cubemap => Mode == ProbeMode.Custom ? CustomCubemap : _photograph;

    /// <summary>Has a real-time probe photograph its surroundings before the next frame is drawn.</summary>
    public void Render() => _isDue = true;

    internal static void PhotographDue()
    {
        foreach (ReflectionProbe probe in Probes)
        {
            if (probe.Mode == ProbeMode.Realtime && (probe._isDue || probe.RefreshesEveryFrame))
                probe.Photograph();
        }
    }

    internal static void Publish(Cubemap fallback) =>
        ShaderGlobals.Set(ReflectionId, Probes.Find(static probe => probe.Cubemap is not null)?.Cubemap ?? fallback);

    protected override void OnEnabled() => Probes.Add(this);

    protected override void OnDisabled() => Probes.Remove(this);

    private void Photograph()
    {
        if (_camera is null)
            _ = new Node("Probe camera", _camera = new Camera());

        _camera.Node.Position = Node.Position;
        _camera.CullingMask = CullingMask;
        _camera.RenderTo(_photograph ??= new Cubemap(Resolution));
        _isDue = false;
    }
}
