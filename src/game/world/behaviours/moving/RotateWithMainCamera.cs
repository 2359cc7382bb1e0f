namespace Corvane.World;

/// <summary>Makes the camera at or below its node look the way that the main camera last did.</summary>
public sealed class RotateWithMainCamera : Behaviour
{
    private Camera? cameraFov;
    private Camera? lastCamera;

    public bool followFOV { get; set; }

    protected override void OnStarted() => cameraFov = Node.GetInChildren<Camera>();

    protected override void OnFrame()
    {
        lastCamera = Camera.Main ?? lastCamera;
        if (!cameraFov.IsAlive() || !lastCamera.IsAlive())
            return;

        cameraFov.Node.Rotation = lastCamera.Node.Rotation;
        if (followFOV)
            cameraFov.FieldOfView = lastCamera.FieldOfView;
    }
}
