namespace Corvane.Music;

/// <summary>The kinds of track item. Charts store the numbers, so they never change.</summary>
public enum EntityType
{
    None = -1,
    PickupDefault = 0,
    Star = 1,
    MoveLeft = 2,
    MoveRight = 3,
    RotateLeft = 4,
    RotateRight = 5,
    PickupNormal = 9,
    PickupAir = 10,
    PickupSpecial = 20,
    Jump = 30,
    PickupStrum = 50,
    PickupStrumHold = 51,
    PickupStrumHoldFiller = 52,
    PickupStrumEnd = 53,
    Hole = 62,
    Obstacle = 70,
    BeatCircle = 71,
    BoostStart = 72,
    BoostEnd = 73,
}
