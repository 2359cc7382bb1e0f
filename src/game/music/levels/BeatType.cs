namespace Corvane.Music;

/// <summary>Whether a beat is strummed, with or without a hold, or becomes the pickup that its colour names.</summary>
public enum BeatType
{
    Strum = 0,
    Pickup = 1,
}
