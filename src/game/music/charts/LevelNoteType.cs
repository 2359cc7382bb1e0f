namespace Corvane.Music;

/// <summary>The "type" of a note in the level document.</summary>
internal enum LevelNoteType
{
    Pickup = 1,
    Obstacle = 2,
    FlyStart = 3,
    FlyPickup = 4,
    FlyEnd = 5,
    Star = 6,
    BoostStart = 7,
    BoostEnd = 8,
    MoveLeft = 9,
    MoveRight = 10,
    Jump = 11,
    RotateLeft = 13,
    RotateRight = 14,

    /// <summary>Every type from <see cref="Jump"/> to this one lies in the middle lane.</summary>
    LastCentered = 16,
}
