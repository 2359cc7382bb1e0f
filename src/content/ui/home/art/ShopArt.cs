/*
 * Bake paints each of the shop's goods as a heap of one emblem over a glow, and Atlas reads them
 * back by name. Those names are plain strings, so a change here must be matched wherever a sprite
 * is looked up.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the shop's goods, under the names that the reward table gives.</summary>
public static class ShopArt
{
    public const string Bundle = "shop";

    private const float Size = 180;

    private static readonly Lazy<SpriteAtlas> Loaded = Art.Load(Bundle);

    public static SpriteAtlas Atlas => Loaded.Value;

    public static void Bake(Stream stream)
    {
        var sheet = new SpriteSheet(width: 1024);
        // Later places are painted over earlier ones, so the large middle diamond comes last.
        sheet.Add("shop_diamonds", Size, Size, canvas =>
            Heap(canvas, Theme.Action, EmblemArt.Diamond, (46, 106, 0.76f, -24), (134, 106, 0.76f, 24), (90, 88, 1.25f, 0)));
        sheet.Add("shop_shields", Size, Size, canvas =>
            Heap(canvas, Theme.Mint, EmblemArt.Shield, (120, 78, 0.9f, 14), (74, 98, 1.15f, -8)));
        sheet.Write(stream);
    }

    private static void Heap(
        SKCanvas canvas,
        Color glow,
        Action<SKCanvas> emblem,
        params (float X, float Y, float Scale, float Turn)[] places)
    {
        canvas.DrawPaint(FadeOut(new(Size / 2), Size / 2, glow.WithAlpha(0.5f), glow.WithAlpha(0.16f), glow.WithAlpha(0)));
        using var lifted = new SKPaint { ImageFilter = SKImageFilter.CreateDropShadow(0, 3, 4, 4, new SKColor(13, 8, 40, 170)) };
        foreach ((float x, float y, float scale, float turn) in places)
        {
            // The layer is opened before the turn, so the shadow falls straight down for each
            // emblem. Restore draws it and also undoes the moves below.
            canvas.SaveLayer(lifted);
            canvas.Translate(x, y);
            canvas.RotateDegrees(turn);
            canvas.Scale(scale);
            // Brings the emblem's centre, 50, 50, to the origin, so that it turns and scales about
            // its own middle and lands on x, y.
            canvas.Translate(-50, -50);
            emblem(canvas);
            canvas.Restore();
        }
    }
}
