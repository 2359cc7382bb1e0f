namespace Corvane.Content;

/// <summary>The materials of one track.</summary>
internal sealed class TrackLooks(Spline spline)
{
    public const float HoldSight = 550;

    private const float NoRipple = -1000;

    public Material Road() => new(Fitted("track-deck")) { Cull = CullMode.None };

    public Material RoadLines() => Glowing("track-lines");

    public Material TunnelFloor() => new(Road()) { Keywords = { "TUNNEL" } };

    /// <summary>The tunnel as seen between two distances, with the ripple at a third.</summary>
    public Material Tunnel(float near = 0, float far = TrackSizes.Sight, float ripple = NoRipple) => new(RoadLines())
    {
        Keywords = { "TUNNEL" },
        ["_Color"] = Color.White,
        ["_FadeStart"] = near,
        ["_FadeEnd"] = far,
        ["_Ripple"] = ripple,
    };

    public Material Hold() => Strip(Color.Hex(0xFF7AE0));

    public Material FailedHold() => Strip(Color.Hex(0x5A5080, 0.8f));

    private Material Strip(Color color) => new(Glowing("track-hold")) { ["_Color"] = color, ["_FadeEnd"] = HoldSight };

    // The track's glows lie under those of the items on it.
    private Material Glowing(string shader) => new(Fitted(shader)) { Blend = BlendMode.Premultiplied, Queue = RenderQueue.Transparent - 10 };

    private Material Fitted(string shader) => new(Shaders.Named(shader))
    {
        ["_Length"] = spline.totalLength,
        ["_Pitch"] = TrackShape.Pitch(spline.totalLength),
        ["_SideAngle"] = MathF.Tau / (spline.wallMode == WallMode.Triangle ? 3 : 4),
    };
}
