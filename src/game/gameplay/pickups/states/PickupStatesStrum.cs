namespace Corvane.Gameplay;

/// <summary>The looks of a strum or the head of a hold, which stays in view, dulled, when it is missed.</summary>
public sealed class PickupStatesStrum : BurstingPickupStates
{
    public required Renderer baseMeshRenderer;

    /// <summary>The soft light round the body.</summary>
    public required Renderer baseMeshFakeAA;

    public required Renderer baseMeshFailedRenderer;

    protected override void ShowBody(bool isWaiting)
    {
        baseMeshRenderer.Enabled = baseMeshFakeAA.Enabled = isWaiting;
        baseMeshFailedRenderer.Enabled = state == State.Failed;
    }

    protected override void BindParts()
    {
        base.BindParts();
        baseMeshRenderer = GetElement<Renderer>("*/Base Mesh") ?? baseMeshRenderer;
        baseMeshFakeAA = GetElement<Renderer>("*/Base Mesh/Fake AA") ?? baseMeshFakeAA;
        baseMeshFailedRenderer = GetElement<Renderer>("*/Base Mesh Failed") ?? baseMeshFailedRenderer;
    }
}
