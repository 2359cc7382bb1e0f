namespace Corvane.Gameplay;

// The camera holder is kept looking down the track.
public sealed partial class SplineMove
{
    public Node? CameraHolder;

    /// <summary>Where the holder rests under the walker.</summary>
    public Vector3 cameraOriginPos;

    public bool updateCamera = true;

    /// <summary>The point to look at, from the walker: across, above and along the track.</summary>
    public Vector3 lookAhead = new(0, 0, 10);

    /// <summary>Draws that point towards itself, by the share <see cref="lookAtTransformLerp"/>.</summary>
    public Node? lookAtTransform;

    public float lookAtTransformLerp = 0.5f;

    public Vector3 lastPosAhead { get; private set; }

    public void AimCamera()
    {
        if (!updateCamera || spline is null || !CameraHolder.IsAlive())
            return;

        lastPosAhead = spline.GetTransformWithXYOffset(posInSpline + lookAhead).position;
        if (lookAtTransform.IsAlive())
            lastPosAhead = Vector3.Mix(lastPosAhead, lookAtTransform.Position, lookAtTransformLerp);
        CameraHolder.LookAt(lastPosAhead, currentPosAndRot.quaternion * Vector3.Up);
    }
}
