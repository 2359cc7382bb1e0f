namespace Corvane.Core;

/// <summary>Moves a number along a curve in unscaled time, for as long as the curve's keys last.</summary>
public sealed class ChainReactionAnimationCurve(Curve curve, float start, float end, Action<float> setter) : ChainReactionEvent
{
    private readonly float duration = curve.Keys is [.., var last] ? last.Time : 1;
    private float position;

    public override void Update()
    {
        position += Time.UnscaledDelta;
        setter(Scalar.Lerp(start, end, curve.Evaluate(float.Min(position, duration))));
    }

    public override bool CheckComplete() => position >= duration;
}
