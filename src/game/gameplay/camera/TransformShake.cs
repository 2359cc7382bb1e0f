/*
 * Moves its node by smooth noise around a rest position while IsShaking is set, whether by other
 * code or by the routine that Shake starts. OnFrame records the rest position when shaking begins,
 * offsets the node from it, and writes it back once the decay has run out. A non-null
 * _origPosition therefore means that a shake or its decay is under way.
 */
namespace Corvane.Gameplay;

/// <summary>Shakes its node for as long as it is told to, then lets it settle where it was.</summary>
public sealed class TransformShake : Behaviour
{
    public bool IsShaking;
    public float Speed = 10;
    public float Magnitude = 10;
    public float DecayTime = 0.1f;

    private Vector3? _origPosition;
    private float _phase;
    private float _elapsedDecayTime;

    public void Shake(float seconds) => StartRoutine(ShakeFor(seconds));

    protected override void OnStarted() => Node.LocalPosition = Vector3.Zero;

    protected override void OnFrame()
    {
        if (Time.Scale == 0)
            return;

        if (IsShaking && _origPosition is null)
            (_origPosition, _phase) = (Node.LocalPosition, Tremor.AnyPhase());
        if (_origPosition is not { } rest)
            return;

        _elapsedDecayTime = IsShaking ? 0 : _elapsedDecayTime + Time.Delta;
        // Tested before the division below, so a DecayTime of 0 ends the shake at once instead of
        // dividing by zero.
        if (!IsShaking && _elapsedDecayTime >= DecayTime)
        {
            (Node.LocalPosition, _origPosition) = (rest, null);
            return;
        }

        // A quarter of a cosine wave fades the strength from 1 to 0: after 0.05 s of 0.1 it is
        // about 0.71.
        float damping = IsShaking ? 1 : float.Cos(_elapsedDecayTime / DecayTime * float.Pi / 2);
        Node.LocalPosition = rest + new Vector3(Tremor.At(_phase + Speed * Time.Real) * damping * Magnitude, 0);
    }

    private IEnumerator<Wait> ShakeFor(float seconds)
    {
        IsShaking = true;
        yield return Wait.Seconds(seconds);
        IsShaking = false;
    }
}
