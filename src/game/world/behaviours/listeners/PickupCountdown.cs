namespace Corvane.World;

/// <summary>Poses parts by the number of beats that are left until the pickup on its node is due.</summary>
public abstract class PickupCountdown : UpdateListener
{
    public List<Node> movingParts = [];

    private Pickup? _pickup;

    public sealed override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        if (_pickup is not null)
            Pose((float)(_pickup.Time - currentTime) / secondsPerBeat);
    }

    protected override void OnStarted() => _pickup = Node.Get<Pickup>();

    protected abstract void Pose(float beatsLeft);
}
