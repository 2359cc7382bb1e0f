using System.Runtime.CompilerServices;

namespace Corvane.Engine.Audio;

/// <summary>Turns the mix down when it would clip. It does not look ahead, since that would delay every sound.</summary>
internal sealed class Limiter(int sampleRate)
{
    private const float Ceiling = 0.98f;

    // Longer than a cycle of the deepest bass, so that the gain does not ride the waveform.
    private readonly int _holdFrames = sampleRate / 30;
    private readonly float _recovery = float.Pow(2, 4f / sampleRate);
    private float _gain = 1;
    private int _holdLeft;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            if (_holdLeft > 0)
                _holdLeft--;
            else if (_gain < 1)
                _gain = float.Min(1, _gain * _recovery);

            float peak = float.MaxNative(float.Abs(frame.X), float.Abs(frame.Y));
            if (peak * _gain > Ceiling)
                (_gain, _holdLeft) = (Ceiling / peak, _holdFrames);
            frame *= _gain;
        }
    }
}
