namespace Corvane.Music;

/// <summary>How many seconds before their time items appear, and how many after it they are removed.</summary>
public sealed class GeneratorSpawnSettings : PRDataAsset
{
    public double generateAheadPickup = 3;
    public double generateAheadBeatline = 6;
    public double generateAheadHole = 5;

    public double removalOffsetPickup = 1;
    public double removalOffsetBeatline = 1;
    public double removalOffsetHole = 1;
    public double removalOffsetGate = 1;
    public double removalOffsetRoad = 1;
}
