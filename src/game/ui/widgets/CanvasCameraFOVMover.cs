/*
 * Sets the node's sideways offset from the steering and its depth from the camera's field of view
 * in each frame, provided that the start found a camera and a SplineDrive.
 */
namespace Corvane.UI;

/// <summary>Moves a <see cref="WorldCanvas"/> on the ship: sideways with the steering, and nearer as the view widens.</summary>
public sealed class CanvasCameraFOVMover : Behaviour
{
    private const float SteeringRange = 15;

    public float normalFov = 60;
    public float movePerFov = -0.028f;
    public float moveScale = 1.53f;
    public Curve MoveCurve = Curve.Linear((-1, -1), (1, 1));

    private Camera? fovCamera;
    private SplineDrive? _splineDrive;

    protected override void OnStarted() =>
        (fovCamera, _splineDrive) = (Node.Get<Canvas>()?.Camera, Node.GetInParents<SplineDrive>());

    protected override void OnFrame()
    {
        if (!fovCamera.IsAlive() || _splineDrive is null)
            return;

        // By default, steering of 7.5 is half the range and gives 0.5 * 1.53 = 0.765.
        this.Box.Offset =
            this.Box.Offset with { X = MoveCurve.Evaluate(_splineDrive.targetLocalPos.X / SteeringRange) * moveScale };
        // By default, a field of view of 70 gives 10 * -0.028 = -0.28.
        Node.LocalPosition = Node.LocalPosition with { Z = (fovCamera.FieldOfView - normalFov) * movePerFov };
    }
}
