namespace Corvane.World;

/// <summary>Rolls parts of a pickup with the beat, so that they come upright at its time.</summary>
public sealed class TimedRotation : UpdateListener
{
    private Pickup? pickup;

    public Node[] movingParts { get; set; } = [];

    /// <summary>In turns a beat.</summary>
    public float speed { get; set; } = 1;

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (pickup is null)
            return;

        var roll = Quaternion.Around(Vector3.Forward, speed * (float)(pickup.Time - currentTime) / secondsPerBeat * 360);
        foreach (Node part in movingParts)
            part.LocalRotation = roll;
    }

    protected override void OnStarted() => pickup = Node.Get<Pickup>();
}
