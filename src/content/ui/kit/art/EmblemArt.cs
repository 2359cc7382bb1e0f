/*
 * Draws the emblems from SVG paths and registers them with the sprite sheet. AddTo gives each
 * painter to the private Add, which scales the canvas from 100 units to the sprite's size before
 * it calls the painter. The painters keep no state and work from back to front, so the order of
 * their Draw calls decides what stays visible. The logo goes straight to the sheet and paints in
 * its own 540 by 110 units.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the coloured emblems, each on a square of 100, and the logo.</summary>
public static class EmblemArt
{
    private static readonly Vector2 StarCentre = new(50, 54);

    public static void Diamond(SKCanvas canvas)
    {
        const string Outline = "M50 3L86 47L50 97L14 47Z";
        canvas.Draw(Outline, Solid(Color.Hex(0x2FC4F5)));
        canvas.Draw("M50 3L14 47L46 56Z", FadeDown(3, 56, Color.Hex(0xF0FEFF), Color.Hex(0xA5F3FF)));
        canvas.Draw("M50 3L86 47L46 56Z", FadeDown(3, 56, Color.Hex(0x6BEEFF), Color.Hex(0x35D8FF)));
        canvas.Draw("M14 47L46 56L50 97Z", Solid(Color.Hex(0x33C6F7)));
        canvas.Draw("M86 47L46 56L50 97Z", FadeDown(47, 97, Color.Hex(0x1C8DF0), Color.Hex(0x1668DC)));
    }

    public static void Star(SKCanvas canvas)
    {
        int[] facets = [0xFFD04A, 0xFFE27A, 0xF7A21E, 0xFFC93C, 0xF09414, 0xFFBE33, 0xFFD957, 0xFBAE26, 0xFFE68A, 0xFFF0B0];
        Vector2[] corners = StarCorners(StarCentre, 48, 0.47f);
        // The line straddles the star's edge and the fill that follows hides its inner half, so
        // 2.25 of the 4.5 stays visible.
        canvas.Draw(Polygon(corners), Line(Color.Hex(0xC9700A), 4.5f));
        canvas.Draw(Polygon(corners), Solid(Theme.Gold));
        // Each facet is a triangle from the centre to two neighbouring corners, so there must be
        // no more colours than corners. The remainder closes the ring: facet 9 joins corners 9 and
        // 0.
        foreach ((int i, int color) in facets.Index())
            canvas.Draw(Polygon(StarCentre, corners[i], corners[(i + 1) % corners.Length]), Solid(Color.Hex(color)));
    }

    public static void Shield(SKCanvas canvas)
    {
        const string RightHalf = "M50 5Q67 15 87 17V48C87 72 70 87 50 96Z";
        // This half runs on to 51, under the right half, so that no seam shows at 50.
        canvas.Draw("M50 5Q33 15 13 17V48C13 72 30 87 50 96H51V5Z", FadeDown(5, 96, Color.Hex(0x9BFFDB), Color.Hex(0x55E8B0)));
        canvas.Draw(RightHalf, FadeDown(5, 96, Color.Hex(0x34D49C), Color.Hex(0x1CAE84)));
        canvas.Draw("M33 57L50 39L67 57", Line(Color.Hex(0x0A5A48), 10));
    }

    public static void Feather(SKCanvas canvas)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(17, 50, 50);
        canvas.Draw("M48.5 99L47.5 76H52.5L51.5 99ZM50 1L63 15L52 28H48L37 15Z", Solid(Color.White));
        (float Top, float Reach)[] barbs = [(33, 25), (49, 28), (65, 23)];
        foreach ((float top, float reach) in barbs)
        {
            foreach (int side in (int[])[-1, 1])
            {
                // The first left barb, with top 33 and reach 25, has its root at (48, 33) and its
                // tip at (25, 15).
                var (root, tip) = (new Vector2(50 + 2 * side, top), new Vector2(50 + reach * side, top - reach * 0.72f));
                string barb = Polygon(root, tip, tip + new Vector2(-side, 13), root + new Vector2(0, 12));
                canvas.Draw(barb, Solid(side < 0 ? Color.White : Theme.Action));
            }
        }
    }

    /// <summary>
    /// Even corners lie on the radius and odd ones on the waist, 36 degrees apart from the top.
    /// </summary>
    internal static Vector2[] StarCorners(Vector2 centre, float radius, float waist) =>
        [.. Enumerable.Range(0, 10).Select(i => Around(centre, i % 2 == 0 ? radius : radius * waist, i * 36))];

    internal static void AddTo(SpriteSheet sheet)
    {
        Add(sheet, nameof(Art.Diamond), 112, Diamond);
        Add(sheet, nameof(Art.Star), 176, Star);
        Add(sheet, nameof(Art.EmptyStar), 176, EmptyStar);
        Add(sheet, nameof(Art.Shield), 112, Shield);
        Add(sheet, nameof(Art.Feather), 160, Feather);
        sheet.Add(nameof(Art.Logo), 540, 110, canvas =>
        {
            canvas.Write("CORVANE", new(314, 58), 86, 436, Solid(Theme.Ink.WithAlpha(0.45f)).Blurred(4));
            canvas.Write("CORVANE", new(314, 54), 86, 436, Solid(Color.White));
            // The word's room starts at 314 - 218 = 96, and this moves the feather's square to end
            // at 92.
            canvas.Translate(-8, 5);
            Feather(canvas);
        });
    }

    private static void EmptyStar(SKCanvas canvas)
    {
        string outline = Polygon(StarCorners(StarCentre, 46, 0.47f));
        canvas.Draw(outline, Solid(Color.Hex(0x160D42, 0.9f)));
        canvas.Draw(outline, Line(Color.Hex(0x8672D8), 5));
    }

    private static void Add(SpriteSheet sheet, string name, float size, Action<SKCanvas> paint) => sheet.Add(name, size, size, canvas =>
    {
        canvas.Scale(size / 100);
        paint(canvas);
    });
}
