/*
 * Builds a full-screen countdown once, in the constructor, and redraws its number and ring each
 * time Show is called. It keeps no time itself: the caller passes in the seconds left and handles
 * CloseButton.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>What stands where a phone would play a video: a countdown over everything else, and a way to leave early.</summary>
public sealed class AdScreen
{
    private const int OverEverything = 10_000;

    private readonly Label _seconds = Number(Theme.Display with { Size = 170 });
    private readonly Image _ring = Piece(new Image { Sprite = Art.Ring, Color = Theme.Gold, Fill = FillMode.Radial });

    /// <summary>
    /// Field and property initializers run before this body, so the label, ring and close button
    /// already exist when they are placed.
    /// </summary>
    public AdScreen() => Node = RootCanvas(
        nameof(AdScreen),
        new Canvas { SortingLayer = SortingLayer.UI, SortOrder = OverEverything },
        Backdrop(
            Glow(Theme.Violet.WithAlpha(0.3f), 900),
            Column(
                Theme.Margin,
                Icon(Icons.Video, 72).Tinted(Theme.Gold),
                Title("ad.title"),
                Space(8),
                Picture(Art.Ring).Tinted(Theme.Raised).Sized(320, 320).Holding(_ring, _seconds),
                Space(8),
                Text("ad.hint", Theme.Prose)).AtMiddle(20, 90),
            Logo(250).At(Anchor.Bottom, 0, 70),
            SafeArea(CloseButton.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin))));

    public Node Node { get; }

    public Button CloseButton { get; } = IconButton(Icons.Close);

    /// <summary>
    /// Rounds up and stops at 1, so 4.2 shows 5 and 0 still shows 1. The ring takes the exact
    /// share, 0.5 for 15 of 30 seconds; length must be above zero.
    /// </summary>
    public void Show(float secondsLeft, float length)
    {
        _seconds.SetNumber(int.Max(1, (int)MathF.Ceiling(secondsLeft)));
        _ring.FillAmount = secondsLeft / length;
    }
}
