/*
 * Shows its node in Idle and hides it in Activate and Failed, through the base's Show; Spawn
 * leaves it alone.
 */
namespace Corvane.Gameplay;

/// <summary>A bursting pickup whose body is one node.</summary>
public abstract class ActiveMeshStates : BurstingPickupStates
{
    public required Node activeMesh;

    public void SetBaseMeshActive(bool active) => activeMesh.Active = active;

    protected override void ShowBody(bool isWaiting) => SetBaseMeshActive(isWaiting);

    protected override void BindParts()
    {
        base.BindParts();
        // Keeps the assigned node when the search finds none.
        activeMesh = FindTransform("*/ActiveMesh") ?? activeMesh;
    }
}
