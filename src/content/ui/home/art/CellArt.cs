/*
 * Bake paints the sprites of a song's cell into one sheet and writes it to a stream; the
 * properties and Tag read them back from the atlas loaded on first use. The two halves meet by
 * name alone: each sprite is stored under the name of its property or of its tag's enum value, so
 * a new one needs both a painter in Bake and a way to look it up.
 */
using SkiaSharp;
using static Corvane.Content.Sketching;

namespace Corvane.Content;

/// <summary>Paints the pieces that a song's cell swaps: its two looks, at rest and during the preview, and its tags.</summary>
public static class CellArt
{
    public const string Bundle = "cells";
    public const float RingSize = 120;

    /// <summary>
    /// The height equals SongCells.Height. The width is just a sample, since the cell's card is as
    /// wide as its list.
    /// </summary>
    private const float CardWidth = 64, CardHeight = 144;

    private static readonly Lazy<SpriteAtlas> Loaded = Art.Load(Bundle);

    public static Sprite LitCard => Loaded.Value[nameof(LitCard)];
    public static Sprite Ring => Loaded.Value[nameof(Ring)];
    public static Sprite LitRing => Loaded.Value[nameof(LitRing)];
    public static Sprite Play => Loaded.Value[nameof(Play)];
    public static Sprite Pause => Loaded.Value[nameof(Pause)];
    public static Sprite Wait => Loaded.Value[nameof(Wait)];

    /// <summary>
    /// Finds just the tags that Bake lists, so a new SongTagType needs an entry there too.
    /// </summary>
    public static Sprite Tag(SongTagType tag) => Loaded.Value[$"{tag}"];

    public static void Bake(Stream stream)
    {
        var sheet = new SpriteSheet(width: 1024);
        sheet.Add(nameof(LitCard), CardWidth, CardHeight, PaintLitCard, Theme.CardRadius + 2);
        // The stroke of 4 on radius 56.5 covers 54.5 to 58.5: it overlaps the edge of the cover,
        // whose radius is 56, and stays inside the 60 of the sprite.
        sheet.Add(nameof(Ring), RingSize, RingSize, canvas => canvas.DrawCircle(60, 60, 56.5f, Line(Color.Hex(0x4A3A94), 4)));
        sheet.Add(nameof(LitRing), RingSize, RingSize, canvas => canvas.DrawCircle(60, 60, 56.5f, Line(Theme.Action, 4)));
        sheet.Add(nameof(Play), 52, 52, canvas => PaintKey(canvas, Theme.Ink, Color.White, "M22 19L34 26L22 33Z"));
        sheet.Add(nameof(Pause), 52, 52, canvas => PaintKey(canvas, Theme.Action, Theme.Ink, "M20.5 19h2v14h-2zM29.5 19h2v14h-2z"));
        // Three quarters of a ring centred on 26, 26, the middle of the sprite, so it turns in
        // place when the cell spins it.
        sheet.Add(nameof(Wait), 52, 52, canvas => PaintKey(canvas, Theme.Ink, Theme.Action, "M26 17.5a8.5 8.5 0 1 1 -8.5 8.5h2.5a6 6 0 1 0 6 -6z"));

        (SongTagType Tag, Color Color)[] tags =
            [(SongTagType.New, Theme.Action), (SongTagType.Hot, Theme.Hot), (SongTagType.Sale, Theme.Gold)];
        // The loop's color is a new variable on each pass, so each painter keeps its own.
        foreach ((SongTagType tag, Color color) in tags)
            sheet.Add($"{tag}", 32, 32, canvas => canvas.Rounded(32, 32, Theme.BadgeRadius, Solid(color)), Theme.BadgeRadius + 2);
        sheet.Write(stream);
    }

    private static void PaintLitCard(SKCanvas canvas)
    {
        canvas.Rounded(CardWidth, CardHeight, Theme.CardRadius, FadeDown(0, CardHeight, Color.Hex(0x3A2096), Color.Hex(0x271668)));
        canvas.Rounded(CardWidth, CardHeight, Theme.CardRadius, Line(Theme.Action, 3));
    }

    /// <summary>
    /// The larger disc leaves a rim of 2.5 around the ground. Stroking the filled symbol adds 1.25
    /// on each side, so a pause bar drawn 2 wide ends up 4.5 wide.
    /// </summary>
    private static void PaintKey(SKCanvas canvas, Color ground, Color ink, string symbol)
    {
        canvas.DrawCircle(26, 26, 25, Solid(Theme.Panel));
        canvas.DrawCircle(26, 26, 22.5f, Solid(ground));
        canvas.Draw(symbol, Solid(ink));
        canvas.Draw(symbol, Line(ink, 2.5f));
    }
}
