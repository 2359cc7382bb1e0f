/*
 * Entering and leaving both run through SetOpen, which ignores colliders that are not the ship and
 * writes the same flag to each portal in the list.
 */
namespace Corvane.World;

/// <summary>Holds portals open while the ship is inside it.</summary>
public sealed class OccluderTrigger : Behaviour
{
    public OcclusionPortal[] Portals = [];

    protected override void OnTriggerEntered(Collider other) => SetOpen(other, true);

    protected override void OnTriggerExited(Collider other) => SetOpen(other, false);

    private void SetOpen(Collider other, bool open)
    {
        if (!other.IsShip())
            return;

        foreach (OcclusionPortal portal in Portals)
            portal.IsOpen = open;
    }
}
