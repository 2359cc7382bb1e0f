namespace Corvane.Gameplay;

/// <summary>Sits on the ship, and reports the pickups and the solid parts of the world that it touches.</summary>
public sealed class PickupColliderTrigger : Behaviour
{
    public const string WorldTag = "WorldCollider";

    public event Action<Pickup>? PickupEvent;

    public event Action<Collider>? Collision;

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Tag == WorldTag)
            Collision?.Invoke(other);
        else if (other.Node.Tag == Pickup.Tag && Enabled && other.Node.GetInParents<Pickup>() is { } pickup)
            PickupEvent?.Invoke(pickup);
    }

    protected override void OnCollided(Collider other) => Log.Info($"Collide with {other.Name}");
}
