using System.Runtime.CompilerServices;

namespace Corvane.Baker;

/// <summary>A two-pole state-variable filter in stereo, which stays stable however fast it is retuned.</summary>
internal struct Filter
{
    public const float Flat = 0.7071f;

    // Keeps the state of a silent filter clear of denormal numbers, which are many times slower.
    private static readonly Vector2 Floor = new(1e-18f);

    private float _gain, _damping, _scale;
    private Vector2 _bandState, _lowState;

    public Filter(float hertz, float resonance = Flat, int rate = Stereo.Rate) => Tune(hertz, resonance, rate);

    public void Tune(float hertz, float resonance = Flat, int rate = Stereo.Rate)
    {
        _gain = float.TanPi(float.Clamp(hertz / rate, 0.0001f, 0.47f));
        _damping = 1 / resonance;
        _scale = 1 / (1 + _gain * (_gain + _damping));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Low(Vector2 input) => Step(input).Low;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Band(Vector2 input) => Step(input).Band * _damping;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 High(Vector2 input) => Step(input).High;

    /// <summary>Multiplies what lies above the cutoff by a gain.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector2 Shelf(Vector2 input, float gain)
    {
        (Vector2 low, Vector2 band, Vector2 high) = Step(input);
        return low + float.Sqrt(gain) * _damping * band + gain * high;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private (Vector2 Low, Vector2 Band, Vector2 High) Step(Vector2 input)
    {
        Vector2 high = (input + Floor - (_gain + _damping) * _bandState - _lowState) * _scale;
        Vector2 band = _gain * high + _bandState;
        Vector2 low = _gain * band + _lowState;
        _bandState = _gain * high + band + Floor;
        _lowState = _gain * band + low;
        return (low, band, high);
    }
}
