/*
 * Sorts entity types into the groups that decide how a pickup is judged, heard and turned. The
 * comparisons go by the numeric order of EntityType, so moving or inserting a member there can
 * change a kind's group without any edit here.
 */
using static Corvane.Music.EntityType;

namespace Corvane.Gameplay;

public sealed partial class Pickup
{
    public static bool IsPickup(EntityType type) => type is <= PickupAir or Obstacle;

    public static bool IsVibration(EntityType type) => IsPickup(type);

    /// <summary>Steering judges these against the music.</summary>
    public static bool IsPickupable(EntityType type) => IsPickup(type) || IsStrumType(type) || type is BoostStart or BoostEnd;

    public static bool IsSoundable(EntityType type) =>
        type is <= PickupAir or (>= PickupSpecial and not (Obstacle or BeatCircle));

    public static bool IsAutoMoveType(EntityType type) => type is MoveLeft or MoveRight;

    public static bool IsRotateType(EntityType type) => type is RotateLeft or RotateRight;

    public static bool IsStrumType(EntityType type) => type is PickupStrum or PickupStrumHold;
}
