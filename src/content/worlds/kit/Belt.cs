namespace Corvane.Content;

/// <summary>A strip on both sides of the track over which models are scattered.</summary>
/// <param name="Lap">From where to where, in shares of the lap.</param>
/// <param name="Aside">The least and the greatest distance from the track.</param>
/// <param name="Spacing">The mean depth from one model to the next.</param>
/// <param name="Height">How tall they are, unless the track is in the way.</param>
/// <param name="Width">How wide they are, as a factor on the model's own proportions.</param>
public sealed record Belt(
    (float From, float To) Lap, (float Min, float Max) Aside, float Spacing, (float Min, float Max) Height, (float Min, float Max) Width)
{
    /// <summary>How much of the track's own height they gain, so that they keep it company as it climbs.</summary>
    public float Climb { get; init; }

    /// <summary>About the share of the strip that is left open, in bays some hundreds of units long.</summary>
    public float Bays { get; init; }

    /// <summary>The share that stands on the left. On a ring to the right, that is where the view goes.</summary>
    public float Left { get; init; } = 0.5f;

    /// <summary>With this the models float, so far above or below the track; without it they stand at a height of 0.</summary>
    public (float Min, float Max)? Afloat { get; init; }

    public bool IsMirrored { get; init; } = true;
}
