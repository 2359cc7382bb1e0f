/*
 * Supplies the level module that the asset catalog looks up by its key, by joining one entity
 * database with the spawners of every mode. AddTo hands over a lambda, so Database and
 * Spawners.All run when it is called and not at registration. Placer stands apart from that path
 * and sets every vertical offset to the hover height and every horizontal one to zero.
 */
using Corvane.Modules.Level;

namespace Corvane.Content;

/// <summary>Everything that a chart can put on the track.</summary>
public static class Items
{
    /// <summary>
    /// Gives one filler and one end for each mode listed, six pickups in all, while the head is
    /// made once. Fly is absent, so it gets neither.
    /// </summary>
    private static readonly ModeType[] ModesWithHolds = [ModeType.Line, ModeType.Road, ModeType.Bounce];

    public static void AddTo(AssetCatalog catalog) =>
        catalog.Add(ModuleResources.LevelKey, () => new LevelModule { database = new([Database(), .. Spawners.All()]) });

    public static EntityDatabase Database() => new()
    {
        Pickups =
        [
            LaneItems.Gem(EntityType.PickupDefault, count: 40),
            LaneItems.Gem(EntityType.PickupNormal, count: 1),
            LaneItems.Star(),
            LaneItems.Obstacle(),
            LaneItems.Move(EntityType.MoveLeft),
            LaneItems.Move(EntityType.MoveRight),
            LaneItems.Rotate(EntityType.RotateLeft),
            LaneItems.Rotate(EntityType.RotateRight),
            StrumItems.Strum(),
            StrumItems.HoldHead(),
            .. ModesWithHolds.Select(StrumItems.HoldFiller),
            .. ModesWithHolds.Select(StrumItems.HoldEnd),
            TrackItems.JumpPad(),
            TrackItems.BoostStart(),
            TrackItems.BoostEnd(),
            TrackItems.HoleEdge(),
            AirRing.Create(),
        ],
        ModeGates = Gates.All(),
    };

    /// <summary>Our tunnels are symmetric, so items lie at the ship's height on whichever side they are.</summary>
    public static PlacePickupsOnPath Placer() => new()
    {
        verticalOffset = TrackSizes.Hover,
        verticalCircleOffset = TrackSizes.Hover,
        verticalOffsets = [.. Enumerable.Repeat(TrackSizes.Hover, 4)],
        horizontalOffsets = new float[4],
        triangleVerticalOffsets = [.. Enumerable.Repeat(TrackSizes.Hover, 3)],
    };
}
