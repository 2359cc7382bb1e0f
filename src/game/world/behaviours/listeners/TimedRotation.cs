namespace Corvane.World;

/// <summary>Spins a pickup's parts so that they stand upright at the moment it is due.</summary>
public sealed class TimedRotation : PickupCountdown
{
    /// <summary>Turns in a beat.</summary>
    public float speed = 1;

    protected override void Pose(float beatsLeft)
    {
        Quaternion turn = Quaternion.Euler(0, 0, speed * beatsLeft * 360);
        foreach (Node part in movingParts)
            part.LocalRotation = turn;
    }
}
