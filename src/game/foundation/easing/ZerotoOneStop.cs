/*
 * Play arms the ramp, and each Update adds the frame's time until the duration is reached.
 */
namespace Corvane.Core;

/// <summary>Ramps a value up to 1 in scaled time, and stops there.</summary>
public sealed class ZerotoOneStop
{
    public float Value;
    public bool Active;

    private float _duration;
    private float _curTime;
    private float _startValue;

    public void Play(float duration, float startValue) =>
        (_duration, _startValue, _curTime, Active) = (duration, startValue, 0, true);

    public void Update()
    {
        if (!Active)
            return;

        _curTime += Time.Delta;
        // Decided before the division, so a zero duration goes straight to 1.
        Active = _curTime < _duration;
        Value = Active ? Scalar.Lerp(_startValue, 1, _curTime / _duration) : 1;
    }
}
