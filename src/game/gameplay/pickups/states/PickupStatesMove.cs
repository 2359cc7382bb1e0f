namespace Corvane.Gameplay;

/// <summary>The looks of a marker that carries the ship to the next lane.</summary>
public sealed class PickupStatesMove : BurstingPickupStates
{
    public required Renderer baseMeshRenderer;

    public void SetTurnMode() => SetState(state);

    protected override void ShowBody(bool isWaiting) => baseMeshRenderer.Enabled = isWaiting;

    protected override void BindParts()
    {
        base.BindParts();
        baseMeshRenderer = GetElement<Renderer>("*/Base Mesh") ?? baseMeshRenderer;
    }
}
