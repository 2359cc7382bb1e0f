namespace Corvane.Music;

/// <summary>One beat of a chart.</summary>
public sealed class BeatItem : IComparable<BeatItem>
{
    /// <summary>The place in the level's list, given when a run is set up.</summary>
    public int index;

    /// <summary>Which wall of the tunnel is the floor at this beat, given when a run is set up.</summary>
    public int rotation;

    /// <summary>Seconds on the music clock.</summary>
    public double time;

    /// <summary>Seconds to hold; 0 for a beat without a hold.</summary>
    public float length;

    public BeatType type;

    /// <summary>A slot of <see cref="LaneUtils"/>.</summary>
    public int lane;

    /// <summary>The kind of item that the beat becomes.</summary>
    public EntityType color;

    // Field by field: a tuple of them would find the comparer of a double by reflection, and compile it, when a run first
    // lays out its beats, as its song starts.
    public static int SortByTime(BeatItem a, BeatItem b)
    {
        int byTime = a.time.CompareTo(b.time);
        return byTime != 0 ? byTime : a.index.CompareTo(b.index);
    }

    public int CompareTo(BeatItem? other) => other is null ? 1 : time.CompareTo(other.time);

    public BeatItem Clone() => (BeatItem)MemberwiseClone();

    public bool TypeAndTimeIsEqual(BeatItem other) => time == other.time && type == other.type;

    public override string ToString() => FormattableString.Invariant($"[BeatItem] {time} {lane} {(int)color} {type}");
}
