/*
 * Draws one fixed picture in layers, each over those before: the land, its reflection, a tinted
 * sea, the track and a dark fade at the bottom. Paint sets that order, and the helpers work in a
 * space of 750 by 1334 with y growing downwards. Chance comes from Dice with fixed seeds, so a
 * change in the number or order of draws shifts whatever is drawn later from the same dice.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the poster: the track running out over the sea towards a low sun, between two stone feathers.</summary>
internal static class PosterArt
{
    private const float Width = 750, Height = 1334, Horizon = 800;

    private static readonly Color Stone = Color.Hex(0x1A0C44);
    private static readonly Color Rim = Color.Hex(0xFFB063);

    public static void Paint(SKCanvas canvas)
    {
        PaintLand(canvas);
        using (new SKAutoCanvasRestore(canvas))
        {
            // Flips the land about the horizon, so that y becomes 1600 − y: a feather's tip near
            // 370 is reflected near 1230.
            canvas.Scale(1, -1, 0, Horizon);
            PaintLand(canvas);
        }

        PaintSea(canvas);
        PaintTrack(canvas);
        canvas.DrawRect(0, 1000, Width, Height, FadeDown(1000, 1240, Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.92f)));
    }

    private static void PaintLand(SKCanvas canvas)
    {
        // Seeded anew at each call, because Paint calls this twice and the reflection must repeat
        // the same stars and peaks.
        var dice = new Dice(11);
        int[] sky = [0x07041F, 0x120A42, 0x2A1268, 0x6B1F7E, 0xC8407F, 0xFFA466];
        // The extra unit makes the sky and its reflection overlap at the horizon, so that no gap
        // shows.
        canvas.DrawRect(0, 0, Width, Horizon + 1, FadeDown(0, Horizon, [.. sky.Select(rgb => Color.Hex(rgb))]));
        for (int i = 0; i < 170; i++)
        {
            float height = dice.Next();
            Color starlight = Color.White.WithAlpha((1 - height) * dice.Next());
            canvas.DrawCircle(dice.Range(0, Width), height * 600, dice.Range(0.6f, 1.7f), Solid(starlight));
        }

        SKPaint halo = FadeOut(new(375, 660), 380, Rim.WithAlpha(0.6f), Theme.Hot.WithAlpha(0.16f), Theme.Hot.WithAlpha(0));
        canvas.DrawRect(0, 0, Width, Horizon, halo);
        canvas.DrawCircle(375, 660, 132, FadeDown(528, 792, Color.Hex(0xFFF6C4), Color.Hex(0xFFB877)));
        PaintRange(canvas, dice, 120, Color.Hex(0xD8587F), Color.Hex(0xF08479));
        PaintRange(canvas, dice, 190, Color.Hex(0x7A2670), Color.Hex(0xAE3E78));
        PaintFeather(canvas, new(78, Horizon), -5, 1);
        PaintFeather(canvas, new(672, Horizon), 7, 0.72f);
    }

    /// <summary>Peaks that grow towards the sides, each lit on the face that is turned to the sun.</summary>
    private static void PaintRange(SKCanvas canvas, Dice dice, float tallest, Color shade, Color light)
    {
        for (float x = -20; x < Width + 40; x += dice.Range(38, 70))
        {
            float side = (x - Width / 2) / (Width / 2);
            // In the middle side is 0 and only the second term counts. It is about 0.36 for a
            // tallest of 120 and 0 for 190, so the taller range sinks away there and leaves the
            // sun in view.
            float height = tallest * dice.Range(0.6f, 1) * (side * side + MathF.Max(0, (160 - tallest) / 110));
            var (peak, foot, reach) = (new Vector2(x, Horizon - height), new Vector2(x, Horizon), new Vector2(height * 0.6f + 16, 0));
            canvas.Draw(Polygon(foot - reach, peak, foot + reach), Solid(shade));
            // Left of the middle the sign is −1, so the lit face starts from the right foot,
            // towards the sun.
            canvas.Draw(Polygon(foot - reach * MathF.Sign(side), peak, foot + reach * dice.Range(-0.3f, 0.2f)), Solid(light));
        }
    }

    private static void PaintFeather(SKCanvas canvas, Vector2 foot, float lean, float scale)
    {
        const int Barbs = 8;
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(foot.X, foot.Y);
        canvas.Scale(scale);
        canvas.RotateDegrees(lean);
        canvas.Draw("M-9 0L-3-400L0-432L3-400L9 0Z", Solid(Stone));
        for (int i = 0; i < Barbs; i++)
        {
            // The roots climb from −70 to −364, while the reach swells from about 33 to 56 halfway
            // up and shrinks to about 14 at the top.
            float root = -70 - i * 42, reach = 56 * float.SinPi((i + 2f) / (Barbs + 1.8f));
            foreach (int side in (int[])[-1, 1])
            {
                Vector2 tip = new(side * reach, root - reach * 0.9f);
                // Both feathers lean away from the sun, so the side against the lean is the
                // lighter one.
                Color face = side * lean < 0 ? Color.Hex(0x45195E) : Stone;
                canvas.Draw(Polygon(new(0, root), tip, tip + new Vector2(-side * 5, -36), new(0, root - 37)), Solid(face));
            }
        }

        Glowing(canvas, "M0-20V-410", Rim, 2);
    }

    private static void PaintSea(SKCanvas canvas)
    {
        var dice = new Dice(5);
        canvas.DrawRect(0, Horizon, Width, Height, FadeDown(Horizon, 1150, Color.Hex(0x6B1F7E, 0.35f), Color.Hex(0x1A0C44, 0.92f)));
        for (int i = 0; i < 70; i++)
        {
            // Squaring crowds the glints near the horizon: a throw of 0.5 gives 0.25, which means
            // y 873 and a dash 1.5 times as long and 1.25 thick.
            float near = MathF.Pow(dice.Next(), 2), x = dice.Range(0, Width), y = Horizon + 3 + near * 280;
            canvas.DrawLine(x, y, x + dice.Range(16, 50) * (1 + near * 2), y, Line(Rim.WithAlpha(0.24f * (1 - near)), 1 + near));
        }
    }

    private static void PaintTrack(SKCanvas canvas)
    {
        Vector2[] Lane(float across) => [.. Enumerable.Range(0, 61).Select(step => OnTrack(step / 60f, across))];
        // Cuts the closing command off the path, so that a stroke along a lane does not run back
        // to its start.
        static string Open(Vector2[] points) => Polygon(points)[..^1];

        canvas.Draw(Polygon([.. Lane(-1), .. Lane(1).Reverse()]), FadeDown(Horizon, 1000, Color.Hex(0x55206E), Color.Hex(0x130A38)));
        foreach (float across in (float[])[-1 / 3f, 1 / 3f])
            canvas.Draw(Open(Lane(across)), Line(Theme.Lilac.WithAlpha(0.45f), 1.6f));
        foreach (float across in (float[])[-1, 1])
            Glowing(canvas, Open(Lane(across)), Rim, 3.5f);

        // Ordered from far to near, so that a nearer one covers those behind; the scale grows from
        // about 0.18 to 0.92.
        foreach (float along in (float[])[0.2f, 0.29f, 0.41f, 0.57f])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            Vector2 place = OnTrack(along, 0);
            canvas.Translate(place.X, place.Y);
            canvas.Scale(along * along * 2.6f + 0.08f);
            canvas.DrawCircle(0, -60, 110, FadeOut(new(0, -60), 110, Theme.Action.WithAlpha(0.4f), Theme.Action.WithAlpha(0)));
            canvas.Translate(-50, -112);
            EmblemArt.Diamond(canvas);
        }
    }

    /// <summary>From the horizon at 0 to the bottom of the picture at 1, and from the left edge at −1 to the right at 1.</summary>
    private static Vector2 OnTrack(float along, float across)
    {
        // Squaring packs the distance towards the horizon. At 0.5 near is 0.25: y is 933.5, the
        // road reaches 158 to either side and the bend is 0, after a swing to the right and before
        // a weaker one to the left.
        float near = along * along, bend = 95 * float.SinPi(along * 2) * (1 - along);
        return new Vector2(Width / 2 + bend + across * (3 + 620 * near), Horizon + (Height - Horizon) * near);
    }

    private static void Glowing(SKCanvas canvas, string line, Color color, float width)
    {
        canvas.Draw(line, Line(color.WithAlpha(0.6f), width * 3).Blurred(width * 2));
        canvas.Draw(line, Line(Color.Lerp(color, Color.White, 0.55f), width));
    }
}
