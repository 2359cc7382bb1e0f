namespace Corvane.Gameplay;

/// <summary>Where music times lie on the track, as seen at one moment by a ship at some depth and speed.</summary>
public readonly record struct TrackClock(double Now, float Depth, float Speed, float TrackLength)
{
    public float DepthAt(double time) => (Depth + Speed * (float)(time - Now)).Wrap(0, TrackLength);
}
