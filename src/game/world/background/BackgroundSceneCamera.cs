namespace Corvane.World;

/// <summary>Marks the camera of a <see cref="BackgroundScene"/>.</summary>
public sealed class BackgroundSceneCamera : ValidateBehaviour
{
    public Camera? Camera => Node.Get<Camera>();

    protected override void OnValidation(OperationResultHandler handler) => GetElement<Camera>();
}
