using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints what a run shows: its verdicts, level plates, dials and countdown digits.</summary>
internal static class HudArt
{
    /// <summary>How far from the badge's middle a verdict's word may reach; the hits' marks begin beyond it.</summary>
    public const float WordReach = 120;

    /// <summary>Where the miss's mark ends, left of the badge's middle.</summary>
    public const float MissMarkEnd = -58;

    /// <summary>Where the miss's word begins: a space clear of its mark, as wide in every language.</summary>
    public const float MissWordStart = MissMarkEnd + 18;

    public static readonly Vector2 VerdictSize = new(400, 72);
    private static readonly Vector2 BandSize = new(600, 72);

    /// <summary>The colours of a miss, a hit and a long streak.</summary>
    public static readonly Color[] VerdictColors = [Theme.Danger, Theme.Action, Theme.Gold];

    /// <summary>How the verdicts' words are lit: brighter at the top.</summary>
    public static Color VerdictHighlight(Color color) => Color.Lerp(color, Color.White, 0.3f);

    public static void AddTo(SpriteSheet sheet)
    {
        AddVerdict(sheet, nameof(Art.Miss), VerdictColors[0], PaintMiss);
        AddVerdict(sheet, nameof(Art.Perfect), VerdictColors[1], (canvas, paint) => PaintPerfect(canvas, paint, feathers: 2));
        AddVerdict(sheet, nameof(Art.PerfectStreak), VerdictColors[2], (canvas, paint) => PaintPerfect(canvas, paint, feathers: 3));
        AddDials(sheet);

        foreach (int digit in Enumerable.Range(0, 10))
            sheet.Add($"{nameof(Art.Digit)}{digit}", 184, 190, canvas => PaintDigit(canvas, digit));
        foreach (int level in Enumerable.Range(1, 4))
            sheet.Add($"{nameof(Art.Level)}{level}", 196, 76, canvas => PaintLevel(canvas, level));

        sheet.Add(nameof(Art.PowerBar), 26, 44, canvas =>
        {
            canvas.Translate(8.5f, 0);
            canvas.Skew(-0.18f, 0);
            canvas.Rounded(17, 44, 4, Solid(Color.White));
        });
        sheet.Add(nameof(Art.Sparkle), 48, 48, canvas =>
            canvas.Draw("M24 1Q26 22 47 24Q26 26 24 47Q22 26 1 24Q22 22 24 1Z", Solid(Color.White)));
    }

    private static void AddVerdict(SpriteSheet sheet, string name, Color color, Action<SKCanvas, SKPaint> paint)
    {
        sheet.Add(name, VerdictSize.X, VerdictSize.Y, canvas =>
        {
            canvas.Translate(VerdictSize.X / 2, VerdictSize.Y / 2);
            paint(canvas, FadeDown(-20, 20, VerdictHighlight(color), color));
        });

        // The dark band keeps the word readable against a bright sky.
        sheet.Add($"{name}Glow", BandSize.X, BandSize.Y, canvas =>
        {
            var (dark, clear) = (Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0));
            canvas.DrawPaint(Fade(new(0), BandSize with { Y = 0 }, clear, dark, dark, clear));
            canvas.Translate(BandSize.X / 2, BandSize.Y / 2);
            paint(canvas, Solid(color.WithAlpha(0.45f)).Blurred(6));
        });
    }

    // The words themselves are labels in the player's language, which sit between these marks.
    private static void PaintMiss(SKCanvas canvas, SKPaint paint) =>
        canvas.Draw(FormattableString.Invariant($"M{MissMarkEnd - 22}-11l22 22m0-22l-22 22"), paint.Stroked(5));

    private static void PaintPerfect(SKCanvas canvas, SKPaint paint, int feathers)
    {
        for (int i = 0; i < feathers; i++)
        {
            float top = 11 * i - 5.5f * feathers + 1, tip = 172 - 11 * i;
            Vector2[] feather = [new(126, top), new(tip, top), new(tip - 8, top + 7), new(126, top + 7)];
            canvas.Draw(Polygon(feather) + Polygon(feather.Select(corner => corner with { X = -corner.X })), paint);
        }
    }

    private static void PaintDigit(SKCanvas canvas, int digit) => canvas.Write($"{digit}", new(88, 95), 230, 170, Solid(Color.White));

    private static void PaintLevel(SKCanvas canvas, int level)
    {
        bool isTop = level == 4;
        canvas.Rounded(196, 76, 22, Solid(Theme.Ink.WithAlpha(0.62f)));
        canvas.Rounded(196, 76, 22, Line(isTop ? Theme.Action.WithAlpha(0.8f) : Color.White.WithAlpha(0.17f), 1.8f));
        canvas.Write($"LV{level}", new(46, 38), 29, 60, Solid(isTop ? Theme.Action : Color.White));
    }

    private static void AddDials(SpriteSheet sheet)
    {
        sheet.Add(nameof(Art.Ring), 360, 360, canvas => canvas.DrawCircle(180, 180, 169, Line(Color.White, 19)));
        sheet.Add(nameof(Art.Ticks), 280, 280, canvas =>
        {
            for (int i = 0; i < 60; i++)
            {
                canvas.DrawLine(140, 2, 140, i % 5 == 0 ? 12 : 8, Line(Color.White, 1.8f));
                canvas.RotateDegrees(6, 140, 140);
            }
        });
        sheet.Add(nameof(Art.Spinner), 128, 128, canvas =>
        {
            SKPaint tail = FadeRound(new(64), Theme.Violet.WithAlpha(0), Theme.Violet.WithAlpha(0.7f), Theme.Action);
            canvas.DrawCircle(64, 64, 56, tail.Stroked(10));
            canvas.DrawCircle(120, 64, 5, Solid(Theme.Action));
        });
    }
}
