namespace Corvane.Music;

/// <summary>One item that a generator has laid on the track.</summary>
public struct TrackEntity
{
    public float x;
    public float y;
    public float scaleX;
    public int lane;

    /// <summary>The music time at which the item lies under the ship.</summary>
    public double time;

    /// <summary>From 0 to 1; picks the template's variant, and tells the end of a hole from the end of the road.</summary>
    public float random;

    public EntityType type;
    public int rotation;

    /// <summary>Seconds after <see cref="time"/> at which the item is removed.</summary>
    public double removalOffset;

    /// <summary>Seconds before <see cref="time"/> at which a gate's effect starts.</summary>
    public double activateOffset;

    /// <summary>Seconds to hold.</summary>
    public float length;

    public ModeType modeType;

    public TrackEntity(in TrackEntity other) => this = other;

    public void SetTime(double time) => this.time = time;
}
