/*
 * Keeps a table of icons as SVG path data and registers each as a white sprite of 64 by 64. The
 * table is built once, with the class's static fields; Circle, Gear and EmblemArt.StarCorners
 * compute the paths that follow from a radius and an angle. AddTo passes each entry's Paint to the
 * sheet, and Paint scales the grid up, then draws the strokes and the filled shape, whichever the
 * entry has.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the <see cref="Icons"/>, on a grid of 24 with round strokes.</summary>
internal static class IconArt
{
    private const float Size = 64, Grid = 24;
    /// <summary>
    /// Widths are in grid units, so Thin comes out as 2.1 * 64 / 24 = 5.6 on the sprite.
    /// </summary>
    private const float Thin = 2.1f, Thick = 2.9f, Rounding = 1.2f;

    private const string Heart = "M12 20C7 16.6 3.4 13.3 3.4 9.3A4.5 4.5 0 0 1 12 7.4A4.5 4.5 0 0 1 20.6 9.3C20.6 13.3 17 16.6 12 20Z";

    /// <summary>
    /// Must stay above Drawings: static fields are set in the order of the text, and Gear reads
    /// this while the table is being built. Below it, the gear would be centred on (0, 0).
    /// </summary>
    private static readonly Vector2 Centre = new(Grid / 2);

    /// <summary>
    /// FullHeart gives both paths, so its stroke reaches as far out as Heart's and the two match in
    /// size. Strokes a tenth long, such as "M12 7.6V7.7", become dots through their round caps.
    /// </summary>
    private static readonly Drawing[] Drawings =
    [
        new(nameof(Icons.Back), "M15 5L8 12L15 19", Width: Thick),
        new(nameof(Icons.Next), "M9 5L16 12L9 19", Width: Thick),
        new(nameof(Icons.Play), Filled: "M8 5.2L19 12L8 18.8Z"),
        new(nameof(Icons.Pause), Filled: "M7 5.5h2.7v13H7zM14.3 5.5H17v13h-2.7z"),
        new(nameof(Icons.Plus), "M12 5V19M5 12H19", Width: Thick),
        new(nameof(Icons.Minus), "M5 12H19", Width: Thick),
        new(nameof(Icons.Close), "M6 6L18 18M18 6L6 18", Width: Thick),
        new(nameof(Icons.Check), "M5 12.8L9.8 17.5L19 7", Width: Thick),
        new(nameof(Icons.Search), $"{Circle(10.6f, 10.6f, 6.6f)}M15.5 15.5L20.3 20.3"),
        new(nameof(Icons.Heart), Heart),
        new(nameof(Icons.FullHeart), Heart, Filled: Heart),
        new(nameof(Icons.Video), Filled: "M4.6 6.2h8.6q2 0 2 2v7.6q0 2-2 2H4.6q-2 0-2-2V8.2q0-2 2-2zM17.4 11L21.6 8v8l-4.2-3z"),
        new(nameof(Icons.Songs), $"M9 17.5V5.8L19.5 3.6V15.3M9 10L19.5 7.8{Circle(6.2f, 17.7f, 2.8f)}{Circle(16.7f, 15.5f, 2.8f)}"),
        new(nameof(Icons.Shop), "M5.4 8.2H18.6L19.8 20.5H4.2ZM8.8 11V6.6a3.2 3.2 0 0 1 6.4 0V11"),
        new(nameof(Icons.Settings), Gear() + Circle(12, 12, 2.8f)),
        new(nameof(Icons.Home), "M4 11.2L12 3.8L20 11.2V20.2H14.7V14.2H9.3V20.2H4Z"),
        new(nameof(Icons.Replay), "M5.2 8.6A7.8 7.8 0 1 1 4.5 14.3M4.4 3.9V9H9.5"),
        new(nameof(Icons.Skin),
            Filled: "M12 2.6Q14 5.5 14.2 10L21.6 16.8L14 16L15.2 20.6L12 19L8.8 20.6L10 16L2.4 16.8L9.8 10Q10 5.5 12 2.6Z"),
        new(nameof(Icons.Lock), "M5.5 10.8H18.5V20.5H5.5ZM8.2 10.8V7.3a3.8 3.8 0 0 1 7.6 0V10.8"),
        new(nameof(Icons.Vibration), "M8.6 4H15.4V20H8.6ZM5 8.5V15.5M19 8.5V15.5M1.7 10.7V13.3M22.3 10.7V13.3", Width: 1.9f),
        new(nameof(Icons.Quality), "M10 5.5Q11 12 17.5 13.2Q11 14.4 10 21Q9 14.4 2.5 13.2Q9 12 10 5.5ZM18.5 3V8.5M15.75 5.75H21.25"),
        new(nameof(Icons.Delay), $"{Circle(12, 13.7f, 7.4f)}M12 9.8V13.9L14.6 15.5M9.4 2.6H14.6"),
        new(nameof(Icons.Drag), "M3 12H21M7.2 7.6L2.8 12L7.2 16.4M16.8 7.6L21.2 12L16.8 16.4"),
        new(nameof(Icons.Language), $"{Circle(12, 12, 8.8f)}M3.4 12H20.6M12 3.2C7 8 7 16 12 20.8C17 16 17 8 12 3.2", Width: 1.9f),
        new(nameof(Icons.Rate), Polygon(EmblemArt.StarCorners(new(12, 12.8f), 9.6f, 0.48f))),
        new(nameof(Icons.About), $"{Circle(12, 12, 8.8f)}M12 11.4V16.4M12 7.6V7.7"),
        new(nameof(Icons.Hot),
            Filled: "M12.6 2.8C13 7 18.6 9.4 18.6 14.6A6.6 6.6 0 0 1 5.4 14.6C5.4 12 6.6 10.2 8.2 8.6Q8.6 10.4 10 10.8C9.6 7.4 10.6 4.8 12.6 2.8Z"),
        new(nameof(Icons.Import), "M12 3.5V14.5M7.5 10.3L12 14.8L16.5 10.3M4 15.5V20H20V15.5"),
        new(nameof(Icons.Bin), "M4 6.8H20M9.3 6.5V3.7H14.7V6.5M6 7L7 20.4H17L18 7M10.2 11V16.4M13.8 11V16.4", Width: 1.9f),
        new(nameof(Icons.Warning), "M12 3.6L21.4 19.8H2.6ZM12 10V13.6M12 16.7V16.8"),
        new(nameof(Icons.Page), "M5.5 3.2H14L18.5 7.7V20.8H5.5ZM9 12H15M9 16H15"),
    ];

    public static void AddTo(SpriteSheet sheet)
    {
        foreach (Drawing drawing in Drawings)
            sheet.Add(drawing.Name, Size, Size, drawing.Paint);
    }

    /// <summary>
    /// Two half turns, since an SVG arc that ends where it starts draws nothing. The invariant
    /// culture keeps a decimal comma from being read as a separator between numbers.
    /// </summary>
    private static string Circle(float x, float y, float radius) =>
        FormattableString.Invariant($"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0Z");

    /// <summary>
    /// Six teeth, 60 degrees apart, each with its foot at 6.9 and its tip at 9.4. The corners must
    /// come in rising angle or the outline would cross itself: one tooth ends at 19 degrees and the
    /// next begins at 60 - 19 = 41.
    /// </summary>
    private static string Gear()
    {
        (float Radius, float Angle)[] tooth = [(6.9f, -19), (9.4f, -12), (9.4f, 12), (6.9f, 19)];
        return Polygon(
            from turn in Enumerable.Range(0, 6)
            from corner in tooth
            select Around(Centre, corner.Radius, turn * 60 + corner.Angle));
    }

    private sealed record Drawing(string Name, string? Strokes = null, string? Filled = null, float Width = Thin)
    {
        public void Paint(SKCanvas canvas)
        {
            canvas.Scale(Size / Grid);
            if (Strokes is not null)
                canvas.Draw(Strokes, Line(Color.White, Width));
            if (Filled is null)
                return;

            canvas.Draw(Filled, Solid(Color.White));
            // Goes over the filled shape's own edge with round joins, which softens its corners
            // and widens it by 0.6 on each side.
            canvas.Draw(Filled, Line(Color.White, Rounding));
        }
    }
}
