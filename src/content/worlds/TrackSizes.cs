namespace Corvane.Content;

/// <summary>The measures on which the track, the ship and the items agree. Heights are from the track's axis.</summary>
public static class TrackSizes
{
    /// <summary>The road, and every side of every tunnel, lies this far from the axis, so that a roll leaves the floor in place.</summary>
    public const float Inradius = 8;

    public const float Floor = -Inradius;

    /// <summary>The height of the ship and of the items that it meets.</summary>
    public const float Hover = Floor + 2;

    public const float RoadHalfWidth = Inradius;

    /// <summary>How far ahead the track is seen.</summary>
    public const float Sight = 1100;
}
