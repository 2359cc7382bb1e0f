namespace Corvane.Audio;

/// <summary>Jumps to one scale on every beat, and moves towards another until the next.</summary>
public sealed class ScaleOnBeat : UpdateListener
{
    public Vector3 OnScale = Vector3.One;
    public Vector3 OffScale;
    public Curve Tween = Curve.Linear((0, 0), (1, 1));

    public override void UpdateGame(double currentTime, float secondsPerBeat)
    {
        double beats = currentTime / secondsPerBeat;
        float phase = (float)(beats - double.Floor(beats));
        Node.LocalScale = Vector3.Lerp(OnScale, OffScale, Scalar.Clamp01(Tween.Evaluate(phase)));
    }
}
