namespace Corvane.Engine.Animation;

/// <summary>The curve behind each <see cref="Ease"/>.</summary>
public static class Eases
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered after a share of the time; exact at both ends, and held beyond them.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutSine => float.SinPi(t / 2),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.Step => 0,
        _ => t,
    };
}
