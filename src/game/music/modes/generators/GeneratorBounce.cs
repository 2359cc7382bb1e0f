/*
 * Adds a jump in mid-road for each pickup in the hole window, then lets the base class lay the
 * beats of the pickup window.
 */
namespace Corvane.Music;

/// <summary>Lays the beats on the road, with a jump under every pickup.</summary>
public sealed class GeneratorBounce : GeneratorSettings
{
    private const float JumpHeight = 0.4f;

    public float JumpLengthInBeats = 1;

    public override SteerMode SteerMode => SteerMode.Road;

    protected override void GenerateSection(
        List<TrackEntity> output, in GenerationTimeData spawnData, List<BeatItem> beats, float yOffset)
    {
        // By default holes reach 5 seconds ahead and pickups 3, so a jump is usually generated
        // before the pickup above it.
        foreach (BeatItem beat in BeatsBetween(beats, spawnData.lastGeneratedHole, spawnData.currentGeneratedHole))
        {
            if (beat.type == BeatType.Pickup)
                output.Add(InMiddle(beat, EntityType.Jump) with { y = JumpHeight, rotation = beat.rotation });
        }

        base.GenerateSection(output, spawnData, beats, yOffset);
    }
}
