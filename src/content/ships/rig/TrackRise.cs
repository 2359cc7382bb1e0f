namespace Corvane.Content;

/// <summary>
/// Has the track, and all that is on it, drawn higher the further it is from this camera. A closed course must fall as much as it
/// climbs, and on a crest the coming items would hide each other; so the climb is only in the picture (`risen` in common.glsl).
/// </summary>
internal sealed class TrackRise : Behaviour
{
    /// <summary>Low enough for the far track to pass through the wreaths and arches that stand round it.</summary>
    private const float Height = 38;

    private static readonly PropertyId RiseId = "_TrackRise";

    // In every frame, because the outro's camera is a copy that comes and goes.
    protected override void OnLateFrame() => ShaderGlobals.Set(RiseId, Height);

    protected override void OnDisabled() => ShaderGlobals.Set(RiseId, 0f);
}
