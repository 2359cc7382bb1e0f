namespace Corvane.Music;

/// <summary>Turns every pickup beat into an air ring, whatever its lane and kind, and leaves strums out.</summary>
public sealed class GeneratorFly : GeneratorSettings
{
    public override SteerMode SteerMode => SteerMode.Fly;

    protected override void GenerateSection(
        List<TrackEntity> output, in GenerationTimeData spawnData, List<BeatItem> beats, float yOffset)
    {
        foreach (BeatItem beat in BeatsBetween(beats, spawnData.lastGeneratedPickup, spawnData.currentGeneratedPickup))
        {
            if (beat.type == BeatType.Pickup)
                output.Add(InMiddle(beat, EntityType.PickupAir));
        }
    }
}
