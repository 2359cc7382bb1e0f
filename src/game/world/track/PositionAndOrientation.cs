namespace Corvane.World;

/// <summary>A pose on the track, in the world.</summary>
public record struct PositionAndOrientation(Vector3 position, Quaternion quaternion)
{
    /// <summary>The same pose, moved along its own right and up axes.</summary>
    public readonly PositionAndOrientation Shifted(float right, float up) =>
        this with { position = position + quaternion * new Vector3(right, up, 0) };
}
