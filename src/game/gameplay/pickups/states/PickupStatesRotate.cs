namespace Corvane.Gameplay;

/// <summary>The looks of a marker that rolls the tunnel.</summary>
public sealed class PickupStatesRotate : BurstingPickupStates
{
    public required Node baseMesh;

    protected override void ShowBody(bool isWaiting) => baseMesh.Active = isWaiting;
}
