/*
 * Registers the interface's backgrounds in three groups: plain white shapes, button and card faces
 * with a lit upper edge, and the parts of controls. Each entry gives the sheet a name, a size and
 * a painter, and the stretchable-looking shapes also give insets that clear their rounded ends.
 * The painters layer fills and lines from back to front through Rounded, which holds a line within
 * the same outer edge as a fill of equal size.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints what other things stand on: cards, pills, the faces of buttons, switches and bars.</summary>
internal static class SurfaceArt
{
    private const float FaceHeight = 100;

    /// <summary>
    /// White without opacity, not black, so that a fade from white to this does not turn grey on
    /// its way.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0);

    public static void AddTo(SpriteSheet sheet)
    {
        AddWhites(sheet);
        AddFace(sheet, nameof(Art.PrimaryFace), Theme.ButtonRadius, 0x7DF1FF, 0x1FBDF7, shine: 0.7f);
        AddFace(sheet, nameof(Art.VideoFace), Theme.ButtonRadius, 0xFFE07A, 0xFFAA26, shine: 0.7f);
        AddFace(sheet, nameof(Art.VioletFace), Theme.ButtonRadius, 0x9659FF, 0x6A2BEB, shine: 0.35f);
        AddFace(sheet, nameof(Art.QuietFace), Theme.ButtonRadius, 0x39268E, 0x2A1A6E, shine: 0.14f);
        AddFace(sheet, nameof(Art.DisabledFace), Theme.ButtonRadius, 0x2A2156, 0x2A2156, shine: 0);
        AddFace(sheet, nameof(Art.Card), Theme.CardRadius, 0x2A1A6C, 0x1D1250, shine: 0.11f);
        AddControls(sheet);
    }

    private static void AddWhites(SpriteSheet sheet)
    {
        // Twice the radius leaves room for both corners, and the 4 more remain between the insets.
        const float Radius = Art.RoundedRadius, Side = 2 * Radius + 4;
        sheet.Add(nameof(Art.Rounded), Side, Side, canvas => canvas.Rounded(Side, Side, Radius, Solid(Color.White)), Radius);
        sheet.Add(nameof(Art.RoundedLine), Side, Side, canvas => canvas.Rounded(Side, Side, Radius, Line(Color.White, 3)), Radius);
        sheet.Add(nameof(Art.CardLine), 64, 64, canvas => canvas.Rounded(64, 64, Theme.CardRadius, Line(Color.White, 3)), 30);
        sheet.Add(nameof(Art.Disc), 128, 128, canvas => canvas.DrawCircle(64, 64, 63, Solid(Color.White)));

        // Thirteen stops of (1 - (step / 12)²)³: opacity is 1 in the middle, 0.42 at step 6 and 0
        // at step 12, so the glow is gone before the sprite's edge cuts it. The f in 144f keeps
        // the division from being a whole-number one.
        Color[] falloff = [.. Enumerable.Range(0, 13).Select(step => Color.White.WithAlpha(MathF.Pow(1 - step * step / 144f, 3)))];
        sheet.Add(nameof(Art.Glow), 128, 128, canvas => canvas.DrawPaint(FadeOut(new(64), 64, falloff)));
        sheet.Add(nameof(Art.Streak), 128, 4, canvas =>
            canvas.DrawPaint(Fade(new(0), new(128, 0), Clear, Color.White, Color.White, Clear)));
        sheet.Add(nameof(Art.Slanted), 64, 46, canvas =>
        {
            // The skew moves the bottom edge left by 0.2 * 46 = 9.2, so the shape starts 9 to the
            // right. Its top edge then ends at 9 + 55 = 64, the sprite's width.
            canvas.Translate(9, 0);
            canvas.Skew(-0.2f, 0);
            canvas.Rounded(55, 46, Theme.BadgeRadius, Solid(Color.White));
        }, new Insets(24, 14));

        foreach (int count in Enumerable.Range(1, 4))
            sheet.Add($"{nameof(Art.Strokes)}{count}", count * 6 + 4, 18, canvas => PaintStrokes(canvas, count));
    }

    private static void AddFace(SpriteSheet sheet, string name, float radius, int top, int bottom, float shine)
    {
        // Insets of radius + 2 on both sides leave 4 in the middle.
        float width = 2 * radius + 8;
        sheet.Add(name, width, FaceHeight, canvas =>
        {
            canvas.Rounded(width, FaceHeight, radius, FadeDown(0, FaceHeight, Color.Hex(top), Color.Hex(bottom)));
            // The line fades out within 0.7 of the radius, so only the upper edge is lit. A shine
            // of 0 leaves it invisible.
            canvas.Rounded(width, FaceHeight, radius, FadeDown(0, radius * 0.7f, Color.White.WithAlpha(shine), Clear).Stroked(2));
        }, radius + 2);
    }

    private static void AddControls(SpriteSheet sheet)
    {
        const float Height = Theme.CounterHeight;
        sheet.Add(nameof(Art.Pill), Height + 4, Height, canvas =>
        {
            canvas.Rounded(Height + 4, Height, Height / 2, Solid(Theme.Ink.WithAlpha(0.62f)));
            canvas.Rounded(Height + 4, Height, Height / 2, Line(Color.White.WithAlpha(0.17f), 1.6f));
        }, Height / 2);

        sheet.Add(nameof(Art.ActiveTab), 48, 64, canvas =>
        {
            // This layer is 4 taller than the one over it, so its lower end shows as a bright lip.
            // The 24 among the insets is the usual 20 plus that lip.
            canvas.Rounded(48, 64, 18, FadeDown(30, 50, Color.Hex(0x4623B0), Theme.Action));
            canvas.Rounded(48, 60, 18, FadeDown(0, 60, Color.Hex(0x4D28BE), Color.Hex(0x4220A8)));
        }, new Insets(20, 20, 20, 24));

        sheet.Add(nameof(Art.BarTrack), 20, 14, canvas =>
        {
            canvas.Rounded(20, 14, 7, Solid(Theme.Ink.WithAlpha(0.75f)));
            canvas.Rounded(20, 14, 7, Line(Theme.Quiet.WithAlpha(0.35f), 1.5f));
        }, new Insets(8, 0));
        sheet.Add(nameof(Art.BarFill), 128, 14, canvas =>
            canvas.Rounded(128, 14, 7, Fade(new(0), new(128, 0), Theme.Lilac, Color.Hex(0x6FA8FF), Theme.Action)), new Insets(7, 0));
        sheet.Add(nameof(Art.SwitchOn), 104, 58, PaintSwitchOn);
        sheet.Add(nameof(Art.SwitchOff), 104, 58, PaintSwitchOff);
    }

    private static void PaintSwitchOn(SKCanvas canvas)
    {
        canvas.Rounded(104, 58, 29, Solid(Color.Hex(0x22BEF7)));
        canvas.Rounded(104, 58, 29, Line(Color.Hex(0x7DF1FF), 2));
        canvas.DrawCircle(75, 31, 23, Solid(Theme.Ink.WithAlpha(0.25f)).Blurred(1.5f));
        // The knob shares its centre with the pill's round end, 104 - 29 = 75, which leaves an
        // even gap of 29 - 23 = 6. When off, it sits at 29 likewise.
        canvas.DrawCircle(75, 29, 23, Solid(Color.White));
        canvas.Draw("M66.5 29.5l6 6 11-12", Line(Color.Hex(0x1279C4), 3.2f));
    }

    private static void PaintSwitchOff(SKCanvas canvas)
    {
        canvas.Rounded(104, 58, 29, Solid(Theme.Ink));
        canvas.Rounded(104, 58, 29, Line(Color.Hex(0x4A36A0), 2));
        canvas.DrawCircle(29, 29, 23, Solid(Color.Hex(0x8E7FD6)));
    }

    private static void PaintStrokes(SKCanvas canvas, int count)
    {
        // Stroke i spans i * 6 + 1 to i * 6 + 9. With four, the last ends at 27 in a sprite of 4 *
        // 6 + 4 = 28, a margin of 1 as on the left.
        for (int i = 0; i < count; i++)
            canvas.Draw($"M{i * 6 + 5} 1h4l-4 16h-4z", Solid(Color.White));
    }

    /// <summary>Fills a rounded rectangle, or draws a line just inside it.</summary>
    internal static void Rounded(this SKCanvas canvas, float width, float height, float radius, SKPaint paint)
    {
        // A stroke straddles its path, so the path moves in by half the width and the radius
        // shrinks with it. A line of 3 on a side of 64 follows a rectangle of 61, and its outer
        // edge meets the sprite's.
        float inset = paint.IsStroke ? paint.StrokeWidth / 2 : 0;
        canvas.DrawRoundRect(inset, inset, width - 2 * inset, height - 2 * inset, radius - inset, radius - inset, paint);
    }
}
