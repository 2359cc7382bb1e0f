namespace Corvane.Gameplay;

// The tunnel turns round the ship, one side at a time.
public sealed partial class SplineMove
{
    /// <summary>The beat in seconds at which the roll follows at <see cref="rotationLerp"/>. Faster songs turn faster.</summary>
    private const float ReferenceBeat = 0.75f;

    public float rotationLerp = 4;

    /// <summary>The tunnel's roll, in degrees.</summary>
    public float rotation { get; private set; }

    /// <summary>How many sides the tunnel has turned by.</summary>
    public int rotationIndex { get; private set; }

    public float targetRotation { get; private set; }

    /// <summary>Undoes the roll, for the parts of an item that stay upright.</summary>
    public Quaternion ZeroRot => Quaternion.Around(Vector3.Forward, -rotation);

    private int Sides => spline?.wallMode == WallMode.Triangle ? 3 : 4;

    public void SetRotationDir(int index, bool instant)
    {
        targetRotation = 360f / Sides * index;
        if (instant)
            rotation = targetRotation;
    }

    public void RotateLeft() => TurnBy(1);

    public void RotateRight() => TurnBy(Sides - 1);

    private void TurnBy(int sides)
    {
        rotationIndex = (rotationIndex + sides) % Sides;
        SetRotationDir(rotationIndex, instant: false);
    }

    private void Roll()
    {
        float rate = musicHandler is { } music ? rotationLerp * ReferenceBeat / music.SecondsPerBeat : rotationLerp;
        rotation = Scalar.LerpAngle(rotation, targetRotation, rate * GameTime.Instance.deltaUpdate);
    }
}
