/*
 * Keeps, separately for beat lines, pickups and holes, how far ahead of the music items have been
 * generated. For one generation the current times are moved forward, clamped to the mode's end,
 * used with the last times as window bounds, and then stored as the last times by
 * CompleteGeneration.
 */
namespace Corvane.Music;

/// <summary>The three windows of music time that one generation covers: from the "last" times up to the "current" ones.</summary>
public struct GenerationTimeData
{
    public double lastGeneratedBeatline;
    public double lastGeneratedPickup;
    public double lastGeneratedHole;
    public double currentGeneratedBeatline;
    public double currentGeneratedPickup;
    public double currentGeneratedHole;

    public void Reset() => this = default;

    public void MoveGenerationForward(double now, GeneratorSpawnSettings settings)
    {
        // Taking the later time means that a clock which drops back gives an empty window instead
        // of repeated items.
        currentGeneratedBeatline = double.Max(lastGeneratedBeatline, now + settings.generateAheadBeatline);
        currentGeneratedPickup = double.Max(lastGeneratedPickup, now + settings.generateAheadPickup);
        currentGeneratedHole = double.Max(lastGeneratedHole, now + settings.generateAheadHole);
    }

    /// <summary>True when all three windows had gone past the time.</summary>
    public bool ClampCurrentGeneratedTo(double time)
    {
        // Compared before the clamp, after which no time can exceed the limit. With leads of 6, 3
        // and 5 seconds and an end at 20, this first holds once now is past 17.
        bool allWerePast = currentGeneratedBeatline > time && currentGeneratedPickup > time && currentGeneratedHole > time;
        currentGeneratedBeatline = double.Min(currentGeneratedBeatline, time);
        currentGeneratedPickup = double.Min(currentGeneratedPickup, time);
        currentGeneratedHole = double.Min(currentGeneratedHole, time);
        return allWerePast;
    }

    public void CompleteGeneration()
    {
        lastGeneratedBeatline = currentGeneratedBeatline;
        lastGeneratedPickup = currentGeneratedPickup;
        lastGeneratedHole = currentGeneratedHole;
    }
}
