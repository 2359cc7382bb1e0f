namespace Corvane.Baker;

/// <summary>A note on its way to becoming an item. Places count the five slots from the left, so the full lanes are even.</summary>
internal sealed class Mark(Note note, double time, double seconds, ChartPlan plan)
{
    public const int Left = 0, Centre = 2, Right = 4;

    public Note Note => note;
    public double Time => time;
    public double Seconds => seconds;
    public ChartPlan Plan => plan;

    public EntityType Kind { get; set; } = EntityType.PickupDefault;
    public int Place { get; set; } = Centre;
    public double Hold { get; set; }

    /// <summary>Where the item leaves the ship.</summary>
    public int Exit => Kind switch
    {
        EntityType.MoveLeft => Place - 2,
        EntityType.MoveRight => Place + 2,
        EntityType.RotateLeft => Right,
        EntityType.RotateRight => Left,
        _ => Place,
    };

    public bool IsPlain => Kind == EntityType.PickupDefault;
    public bool IsTurn => Kind is EntityType.RotateLeft or EntityType.RotateRight;
    public bool IsStrum => Kind is EntityType.PickupStrum or EntityType.PickupStrumHold;
    public bool TakesControl => Exit != Place;

    public BeatItem ToBeat() => new()
    {
        time = Time,
        lane = LaneUtils.SlotsLeftToRight[Place],
        length = (float)Hold,
        type = IsStrum ? BeatType.Strum : BeatType.Pickup,
        color = IsStrum ? EntityType.PickupDefault : Kind,
    };
}
