/*
 * Turns the time since Begin into a fraction, eases it if an easing is given, and passes the
 * interpolated value to the callback. Begin has to run first, as it sets the start from which
 * Update and CheckComplete measure.
 */
namespace Corvane.Core;

/// <summary>Reports the values between two others over some seconds of the chain's clock.</summary>
public sealed class ChainReactionLerpEvent<T>(
    T from,
    T to,
    float duration,
    Func<T, T, float, T> lerp,
    Func<float, float, float, float>? easing = null,
    Action<T>? onChange = null) : ChainStep, IChainReactionTimeEvent
{
    public Action<T>? OnChange = onChange;

    private float _startTime;

    public ChainReactionLerpEvent(T from, T to, float duration, Func<T, T, float, T> lerp, Action<T> onChange)
        : this(from, to, duration, lerp, easing: null, onChange)
    {
    }

    public ChainReaction? chainReaction { get; set; }

    private float Elapsed => timeProvider.Now() - _startTime;

    public override void Begin() => _startTime = timeProvider.Now();

    public override void Update()
    {
        // Testing completion first makes the last update report exactly 1, and turns a zero
        // duration into 1 instead of 0 / 0.
        float t = CheckComplete() ? 1 : Scalar.Clamp01(Elapsed / duration);
        T value = lerp(from, to, easing?.Invoke(0, 1, t) ?? t);
        OnChange?.Invoke(value);
    }

    public override bool CheckComplete() => Elapsed >= duration;
}
