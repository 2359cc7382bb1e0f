namespace Corvane.World;

/// <summary>The look of one zone of a world.</summary>
public sealed class ZoneSetting(string zoneId)
{
    public string zoneId = zoneId;
}
