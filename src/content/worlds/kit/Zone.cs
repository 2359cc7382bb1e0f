namespace Corvane.Content;

/// <summary>A stretch of a world, and how it looks.</summary>
/// <param name="Name">Its id.</param>
/// <param name="Start">The share of the lap at which it has blended in.</param>
/// <param name="Palette">Its colours, from which its lights follow.</param>
/// <param name="Sky">Its sky.</param>
public sealed record Zone(string Name, float Start, Palette Palette, Sky Sky)
{
    /// <summary>The distance at which the scenery is lost in the haze.</summary>
    public float Sight { get; init; } = 2400;

    /// <summary>The distance up to which there is no haze.</summary>
    public float ClearAir { get; init; } = 90;

    /// <summary>How much the rock glints, from 0 to 1.</summary>
    public float Polish { get; init; } = 0.2f;

    public ZoneSetting Setting() => new(Name) { lights = Lights(), ground = Ground() };

    public ZoneGround Ground() => new()
    {
        groundColor = Palette.Ground,
        groundRimColor = Palette.Rim,
        groundSmoothness = Polish,
        groundMetallic = Polish / 2,
    };

    public ZoneFog Fog() => new() { fogStartDistance = ClearAir, farClipPlane = Sight, LinearToEaseInOut = 0.15f };

    // The ship is seen from above and behind, so those lights are nearly white, whatever the zone.
    private ZoneLight Lights() => new()
    {
        skyLightUp = Color.Lerp(Palette.Middle, Color.White, 0.6f) * 0.4f,
        skyLightNorth = Palette.Horizon * 0.4f,
        skyLightEast = Palette.Fog * 0.3f,
        skyLightSouth = Color.Lerp(Palette.Fog, Color.White, 0.7f) * 0.4f,
        skyLightWest = Palette.Horizon * 0.2f,
        skyLightDown = Palette.Fog * 0.2f,
        directionalLightMain = Palette.Rim,
        directionalLightFill = Palette.Edge,
        cubemap = Sky.Load(),
        isCubemapRendered = true,
    };
}
