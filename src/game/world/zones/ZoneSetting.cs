/*
 * Holds the light and ground of a zone under its id, and compares two settings by naming the first
 * part that differs. The id is compared before the light and the light before the ground, and the
 * first mismatch ends the comparison.
 */
namespace Corvane.World;

/// <summary>The look of one zone of a world.</summary>
public sealed class ZoneSetting(string zoneId)
{
    public string zoneId = zoneId;
    public ZoneLight? lights;
    public ZoneGround? ground;

    public bool Validate()
    {
        if (lights is null)
            Log.Warning("No light");
        return lights is not null;
    }

    /// <summary>The first difference, or null when there is none.</summary>
    public string? isEqualTo(ZoneSetting? other)
    {
        if (other is null)
            return Differences.NoOther;
        if (zoneId != other.zoneId)
            return nameof(zoneId);
        // Two absent lights pass as equal here, and the null test ahead of the call keeps
        // isEqualTo from being called on an absent one.
        if (lights != other.lights && (lights is null ? Differences.NoOther : lights.isEqualTo(other.lights)) is { } light)
            return $"lights {light}";
        if (ground is null || other.ground is null)
            return "ground null";
        return ground.isEqualTo(other.ground) is { } difference ? $"ground {difference}" : null;
    }
}
