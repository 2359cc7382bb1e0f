namespace Corvane.World;

/// <summary>Adds to its node's local angles, in degrees a second.</summary>
public sealed class RotationLocal : Behaviour
{
    private Vector3 _angles;
    private Quaternion _shown;

    public Vector3 axis { get; set; }

    protected override void OnFrame()
    {
        // Angles read back from a rotation never pitch past the vertical, where a spin about x would stick.
        if (Node.LocalRotation != _shown)
            _angles = Node.LocalEulerAngles;
        _angles += axis * Time.Delta;
        _angles = new Vector3(_angles.X % 360, _angles.Y % 360, _angles.Z % 360);
        Node.LocalRotation = _shown = Quaternion.Euler(_angles);
    }
}
