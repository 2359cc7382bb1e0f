namespace Corvane.Content;

/// <summary>
/// Has the track, and all that is on it, drawn higher the further it is from this camera. A closed course must fall as much as it
/// climbs, and on a crest the coming items would hide each other; so the climb is only in the picture (`risen` in common.glsl).
/// </summary>
internal sealed class TrackRise : Behaviour
{
    /// <summary>Low enough for the far track to pass under world 1's arches.</summary>
    private const float Height = 38;

    // The climb begins just beyond the ship, so that it is met where it is drawn.
    private const float From = 28;
    private const float To = 340;

    private static readonly PropertyId RiseId = "_TrackRise";

    public static float At(float distance) => Height * Scalar.SmoothStep(From, To, distance);

    // In every frame, because the outro's camera is a copy that comes and goes.
    protected override void OnLateFrame() => ShaderGlobals.Set(RiseId, new Vector4(From, To, Height, 0));

    protected override void OnDisabled() => ShaderGlobals.Set(RiseId, new Vector4(From, To, 0, 0));
}
