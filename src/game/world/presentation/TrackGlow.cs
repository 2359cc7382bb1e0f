namespace Corvane.World;

/// <summary>Gives the track's lines the colour of the zone, and brightens them on every beat.</summary>
public sealed class TrackGlow : UpdateListener
{
    private const float Swell = 0.35f;
    private const float Decay = 0.18f;

    private static readonly PropertyId EdgeId = "_TrackEdge";
    private static readonly PropertyId PulseId = "_TrackPulse";

    /// <summary>The light whose colour the lines take; the zones blend it as the ship passes.</summary>
    public Light? Lamp { get; set; }

    public Color ColorWithoutLamp { get; set; } = Color.White;

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        float sinceBeat = currentTime > 0 && secondsPerBeat > 0 ? (float)(currentTime % secondsPerBeat) : Decay;
        ShaderGlobals.Set(PulseId, 1 + Swell * Scalar.InverseLerp(Decay, 0, sinceBeat));
    }

    protected override void OnLateFrame() => ShaderGlobals.Set(EdgeId, Lamp?.Color ?? ColorWithoutLamp);
}
