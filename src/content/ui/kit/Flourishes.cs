/*
 * Builds clips and attaches them to pieces of the kit. A dial pairs a getter with a setter, so a
 * clip's keys can drive that property. Popping and FadingIn add a CanvasGroup, on which Opacity
 * works, then go through Playing, which adds the player.
 */
namespace Corvane.Content;

/// <summary>Small animations that pieces play by themselves each time they appear, whatever the time scale.</summary>
public static class Flourishes
{
    /// <summary>The alpha of a <see cref="CanvasGroup"/>.</summary>
    public static readonly Dial<float> Opacity = Dials.Of<CanvasGroup>(group => group.Alpha, (group, alpha) => group.Alpha = alpha);

    /// <summary>The alpha of one image or label.</summary>
    public static readonly Dial<float> Alpha = Dials.Of<Graphic>(graphic => graphic.Alpha, (graphic, alpha) => graphic.Alpha = alpha);

    public static readonly Dial<Vector2> Offset = Dials.Of<Box>(box => box.Offset, (box, offset) => box.Offset = offset);

    /// <summary>
    /// Ends at -360 degrees, the same pose as 0, so the loop restarts without a jump.
    /// </summary>
    public static readonly Clip Spin = new Clip(nameof(Spin)).Turn("", Vector3.UnitZ, (0, 0), (0.9f, -360)).Looping();

    public static readonly Clip Breathe =
        new Clip(nameof(Breathe)).Scale("", (0, 1), (0.7f, 1.04f, Ease.InOutSine), (1.4f, 1, Ease.InOutSine)).Looping();

    /// <summary>
    /// OutBack carries the scale a little past 1 before it settles; the opacity is already full at
    /// 0.12 s.
    /// </summary>
    private static readonly Clip Pop =
        new Clip(nameof(Pop)).Scale("", (0, 0.88f), (0.22f, 1, Ease.OutBack)).Key("", Opacity, (0, 0), (0.12f, 1));

    public static T Playing<T>(this T piece, Clip clip) where T : EngineObject =>
        piece.With(new ClipPlayer(clip) { IgnoresTimeScale = true });

    public static T Popping<T>(this T piece) where T : EngineObject => piece.With(new CanvasGroup()).Playing(Pop);

    /// <summary>
    /// The clip is built anew for each call because its key times depend on the arguments: a delay
    /// of 0.3 with 0.2 seconds gives keys at 0.3 and 0.5.
    /// </summary>
    public static T FadingIn<T>(this T piece, float seconds = 0.2f, float delay = 0) where T : EngineObject =>
        piece.With(new CanvasGroup()).Playing(new Clip("Fade in").Key("", Opacity, (delay, 0), (delay + seconds, 1)));
}
