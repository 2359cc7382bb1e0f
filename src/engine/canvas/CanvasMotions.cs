using Corvane.Engine.Animation;

namespace Corvane.Engine.UI;

/// <summary>Tweens and keys for boxes, groups and graphics.</summary>
public static class CanvasMotions
{
    private static readonly Dial<Vector2> Offset = Dials.Of<Box>(box => box.Offset, (box, value) => box.Offset = value);
    private static readonly Dial<float> Alpha = Dials.Of<CanvasGroup>(group => group.Alpha, (group, value) => group.Alpha = value);
    private static readonly Dial<Color> Color = Dials.Of<Graphic>(graphic => graphic.Color, (graphic, value) => graphic.Color = value);

    public static Motion SlideTo(this Box box, Vector2 offset, float seconds) =>
        box.Animate(() => box.Offset, offset, seconds, value => box.Offset = value);

    public static Motion FadeTo(this CanvasGroup group, float alpha, float seconds) =>
        group.Animate(() => group.Alpha, alpha, seconds, value => group.Alpha = value);

    public static Motion FadeTo(this Graphic graphic, float alpha, float seconds) =>
        graphic.Animate(() => graphic.Alpha, alpha, seconds, value => graphic.Alpha = value);

    /// <summary>Keys the offset of a <see cref="Box"/>.</summary>
    public static Clip Slide(this Clip clip, string path, params Keyframe<Vector2>[] keys) => clip.Key(path, Offset, keys);

    /// <summary>Keys the alpha of a <see cref="CanvasGroup"/>.</summary>
    public static Clip Fade(this Clip clip, string path, params Keyframe<float>[] keys) => clip.Key(path, Alpha, keys);

    /// <summary>Keys the colour of a <see cref="Graphic"/>.</summary>
    public static Clip Paint(this Clip clip, string path, params Keyframe<Color>[] keys) => clip.Key(path, Color, keys);
}
