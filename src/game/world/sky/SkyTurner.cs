namespace Corvane.World;

/// <summary>
/// Turns the sky and its lights as the player goes round a ring. An upright screen is so narrow that a sun which stood still
/// would be out of sight for most of its zone.
/// </summary>
public sealed class SkyTurner : Behaviour
{
    /// <summary>
    /// How far the sky also gives way to the camera in the bends. Much more, and they would no longer feel like bends.
    /// </summary>
    private const float Give = 0.35f;

    private static readonly PropertyId FrameId = "SkyFrame";

    /// <summary>The middle of a ring that is flown clockwise, as seen from above.</summary>
    public Vector3 Center;

    protected override void OnFrame()
    {
        if (LevelSceneRoot.Instance is not { player: { } player, fallbackSkyMaterial: { } sky })
            return;

        Vector3 outwards = ((player.Node.Position - Center) with { Y = 0 }).Normalized;
        float heading = float.Atan2(outwards.Z, -outwards.X) - Give * Vector3.Dot(player.gameCamera.Node.Forward, outwards);
        Node.Rotation = Quaternion.Around(Vector3.Up, heading * Scalar.ToDegrees);
        sky[FrameId] = sky.GetVector(FrameId) with { X = float.Cos(heading), Y = float.Sin(heading) };
    }
}
