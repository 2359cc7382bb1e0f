/*
 * Bake runs each method in Painters on a square of its own and stores the result under the
 * method's name; Atlas and Default read the sheet back when first used. The painters share no
 * state and work in coordinates from 0 to 100, which Bake scales to the sprite's real size. Each
 * begins by covering the whole square and then paints from back to front, so the order of its draw
 * calls decides what hides what.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the songs' covers, each on a square of 100 of which the cell shows the inner disc.</summary>
public static class Covers
{
    public const string Bundle = "covers";

    private const float Size = 128;

    private static readonly Vector2 Centre = new(50);
    private static readonly Lazy<SpriteAtlas> Loaded = Art.Load(Bundle);

    /// <summary>A cover has the name of the method that paints it, which is what the song table gives.</summary>
    private static readonly Action<SKCanvas>[] Painters =
        [EmberSkyline, GlassTide, PaperComet, PolarStatic, VioletEngine, SlowLightning, Featherfall, MidnightOrchard, Record];

    public static SpriteAtlas Atlas => Loaded.Value;

    /// <summary>For a song without a cover of its own.</summary>
    public static Sprite Default => Atlas[nameof(Record)];

    public static void Bake(Stream stream)
    {
        var sheet = new SpriteSheet(width: 1024);
        // The name comes from the delegate's method, so an entry must be a named method, not a
        // lambda, and renaming one renames its sprite.
        foreach (Action<SKCanvas> paint in Painters)
        {
            sheet.Add(paint.Method.Name, Size, Size, canvas =>
            {
                // Scales by 1.28, so that 100 units of a painter fill the 128 of the sprite.
                canvas.Scale(Size / 100);
                paint(canvas);
            });
        }

        sheet.Write(stream);
    }

    private static void Sky(SKCanvas canvas, params int[] colors) =>
        canvas.DrawPaint(FadeDown(0, 100, [.. colors.Select(color => Color.Hex(color))]));

    private static void EmberSkyline(SKCanvas canvas)
    {
        Sky(canvas, 0x4A1580, 0xB0407A, 0xFF9A5A);
        canvas.DrawCircle(50, 48, 28, Solid(Theme.Gold.WithAlpha(0.5f)).Blurred(6));
        // The sun spans 24 to 72 from top to bottom, the same range as its fade.
        canvas.DrawCircle(50, 48, 24, FadeDown(24, 72, Color.Hex(0xFFF2C0), Color.Hex(0xFFD98A)));
        canvas.Draw("M0 68L20 46L35 66L48 57L64 69L82 46L100 66V100H0Z", Solid(Color.Hex(0xB0307F)));
        // The shaded faces reuse corners of the ridge above, such as 20 46 and 35 66; move them
        // together.
        canvas.Draw("M20 46L35 66L24 80ZM48 57L64 69L50 84ZM82 46L100 66L86 80Z", Solid(Color.Hex(0x8C2474)));
        canvas.Draw("M0 84L28 66L54 82L76 72L100 84V100H0Z", Solid(Color.Hex(0x35124F)));
    }

    private static void GlassTide(SKCanvas canvas)
    {
        // Giving the last color twice ends the fade before the bottom, leaving the rest flat.
        Sky(canvas, 0x0C2A78, 0x1A8CC0, 0x1A8CC0);
        canvas.DrawCircle(66, 27, 13, Solid(Color.White.WithAlpha(0.35f)).Blurred(4));
        canvas.DrawCircle(66, 27, 10, Solid(Color.White));
        foreach ((int row, int color) in ((int[])[0xBDFBFF, 0x52DDF7, 0x1FA2E8, 0x1663C7, 0x0C2F86]).Index())
        {
            // Takes 101 points so that the crest reaches x = 100. Each row lies 10.5 lower, peaks
            // 2 further right and is 1 flatter: row 0 peaks at x = 8, y = 40, and row 4 at x = 16,
            // y = 86.
            IEnumerable<Vector2> crest = Enumerable.Range(0, 101)
                .Select(x => new Vector2(x, 48 + row * 10.5f - (8 - row) * MathF.Cos((x - 8 - row * 2) * 0.108f)));
            // The two bottom corners close the wave into an area, which the next row partly
            // covers.
            canvas.Draw(Polygon([.. crest, new(100, 100), new(0, 100)]), Solid(Color.Hex(color)));
        }
    }

    private static void PaperComet(SKCanvas canvas)
    {
        Sky(canvas, 0xFF4F9A, 0x9A2E96, 0x35148C);
        // Turns everything that follows about the comet's head, so streaks drawn straight down
        // come out towards the lower left. The head sits on the pivot and stays put.
        canvas.RotateDegrees(45, 63, 35);
        // The streaks cover x from 48 to 78, centred on 63, and so start within the head's 47 to
        // 79. An odd negative streak gives a remainder of -1, which still counts as odd because
        // the test is against 0.
        for (int streak = -2; streak <= 2; streak++)
            canvas.DrawRect(61.2f + streak * 6.6f, 35, 3.6f, 80, Solid(Color.Hex(streak % 2 == 0 ? 0xFFB8DE : 0xFFE27A)));
        canvas.DrawCircle(63, 35, 19, Solid(Color.White.WithAlpha(0.4f)).Blurred(4));
        canvas.DrawCircle(63, 35, 16, Solid(Color.White));
    }

    private static void PolarStatic(SKCanvas canvas)
    {
        Sky(canvas, 0x04182C, 0x0F8C84);
        foreach ((int bar, int reach) in ((int[])[4, 18, 13, 21, 29, 23, 29, 22, 16, 19, 6]).Index())
        {
            // Eleven bars run from 13 to 87, which centres them on 50.
            float x = 13 + bar * 7.4f;
            canvas.DrawLine(x, 50 - reach, x, 50 + reach, Line(bar % 2 == 0 ? Color.Hex(0xE2FFF8) : Theme.Mint, 4.4f));
        }
    }

    private static void VioletEngine(SKCanvas canvas)
    {
        Sky(canvas, 0x1E0F5A, 0x8A45FF);
        foreach ((int blade, int color) in ((int[])[0x4A1FB8, 0x7A3DFF, 0xB570FF, 0xFF7AE0, 0xFFC2F0, 0xFFFFFF]).Index())
        {
            // Each triangle has its corners 9 nearer the centre than the last, from 54 down to 9,
            // and is turned 13 degrees further.
            IEnumerable<Vector2> corners = Enumerable.Range(0, 3).Select(i => Around(Centre, 54 - blade * 9, i * 120 + blade * 13));
            canvas.Draw(Polygon(corners), Solid(Color.Hex(color)));
        }
    }

    private static void SlowLightning(SKCanvas canvas)
    {
        Sky(canvas, 0xFFD54F, 0xFF6A3C);
        for (int ring = 1; ring <= 4; ring++)
            canvas.DrawCircle(50, 50, ring * 10.5f, Line(Color.White.WithAlpha(0.4f), 2.2f));
        canvas.Draw("M60 10L29 56H47L40 90L73 41H54Z", Solid(Color.Hex(0x2A1060)));
    }

    private static void Featherfall(SKCanvas canvas)
    {
        Sky(canvas, 0x6C7CF0, 0xFFC4C8);
        canvas.RotateDegrees(28, 50, 50);
        foreach ((int barb, int reach) in ((int[])[9, 15, 19, 20, 18, 13]).Index())
        {
            foreach (int side in (int[])[-1, 1])
            {
                // Barbs are 9.5 apart and 7.5 thick, which leaves gaps of 2. The tip rises by
                // three quarters of its reach: a reach of 20 lifts it by 15.
                var root = new Vector2(50 + side, 22 + barb * 9.5f);
                Vector2 tip = root + new Vector2(side * reach, -reach * 0.75f);
                canvas.Draw(
                    Polygon(root, tip, tip + new Vector2(0, 7.5f), root + new Vector2(0, 7.5f)),
                    Solid(side < 0 ? Color.White : Theme.Raised));
            }
        }

        // Drawn last so that the shaft, 48.8 to 51.2 wide, covers the roots at 49 and 51.
        canvas.Draw("M50 91V14", Line(Color.White, 2.4f));
    }

    private static void MidnightOrchard(SKCanvas canvas)
    {
        const float GoldenAngle = 137.508f;
        Sky(canvas, 0x0F0A40, 0x3628B0);
        Color[] fruit = [Theme.Gold, Theme.Hot, Theme.Lilac];
        for (int seed = 1; seed <= 46; seed++)
        {
            // The square root spreads the dots evenly over the disc as the spiral grows. The last,
            // seed 46, lies about 43.4 from the centre with a radius of about 4.4, so it stays
            // within 50.
            Vector2 place = Around(Centre, 6.4f * MathF.Sqrt(seed), seed * GoldenAngle);
            canvas.DrawCircle(place.X, place.Y, 1.4f + seed * 0.065f, Solid(fruit[seed % fruit.Length]));
        }
    }

    private static void Record(SKCanvas canvas)
    {
        Color vinyl = Color.Hex(0x140B3C), sheen = Color.Hex(0x5A3CC8);
        // The first and last colors are the same, so the fade closes its circle without a seam.
        canvas.DrawPaint(FadeRound(Centre, vinyl, sheen, vinyl, vinyl, vinyl, sheen, vinyl, vinyl, vinyl));
        // Gives five grooves, at 28, 32.5, 37, 41.5 and 46, all outside the label's radius of 22.
        for (float groove = 28; groove < 48; groove += 4.5f)
            canvas.DrawCircle(50, 50, groove, Line(Theme.Lilac.WithAlpha(0.25f), 0.9f));
        canvas.DrawCircle(50, 50, 22, Fade(new(34), new(66), Theme.Action, Theme.Violet));
        canvas.Draw("M51 57V38Q53 43 59 45", Line(Color.White, 3));
        canvas.DrawCircle(46.5f, 57, 6, Solid(Color.White));
    }
}
