using Corvane.Engine.Rendering;
using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>One texture of distance fields for all text. A glyph is drawn into it once, when first needed.</summary>
internal static class GlyphAtlas
{
    private const int Side = 2048;

    private static readonly Dictionary<(Typeface, ushort Id, int Detail), Picture?> Pictures = [];
    private static ShelfPacker _packer = new(Side, Side);

    public static Texture Texture { get; } = new(Side, Side, TextureFormat.R8) { Name = "Glyphs" };

    /// <summary>Goes up when the atlas has filled and started afresh, which outdates every label's mesh.</summary>
    public static int Generation { get; private set; }

    /// <summary>Null for a glyph that draws nothing.</summary>
    public static Picture? Get(in ShapedGlyph glyph, float fontSize)
    {
        var key = (glyph.Typeface, glyph.Id, Detail: DetailFor(fontSize * glyph.Style.Scale));
        if (Pictures.TryGetValue(key, out Picture? picture))
            return picture;

        using SKPath? outline = glyph.Typeface.Outline(glyph.Id, key.Detail);
        if (outline is { IsEmpty: false })
            picture = Add(new DistanceField(outline, glyph.Typeface.Thickening * key.Detail), key.Detail);
        return Pictures[key] = picture;
    }

    // A field rounds corners by about a texel, so large type needs more texels to the em.
    private static int DetailFor(float fontSize) => fontSize <= 40 ? 44 : fontSize <= 120 ? 96 : 192;

    private static Picture Add(DistanceField field, int texelsPerEm)
    {
        (int X, int Y) at;
        while (!_packer.TryPlace(field.Width, field.Height, out at))
            StartAfresh();

        Texture.Write(at.X, at.Y, field.Width, field.Height, field.Texels);

        // The quad stops at the middle of the outermost texels, so that filtering never reaches a neighbour.
        (Vector2 inset, Vector2 size) = (new(0.5f), new(field.Width - 1, field.Height - 1));
        return new Picture(
            new Rect((field.Corner + inset) / texelsPerEm, size / texelsPerEm),
            new Rect((new Vector2(at.X, at.Y) + inset) / Side, size / Side));
    }

    private static void StartAfresh()
    {
        Pictures.Clear();
        _packer = new ShelfPacker(Side, Side);
        Generation++;
    }

    /// <summary>A glyph's quad, in ems from its origin, and its place in the texture.</summary>
    public readonly record struct Picture(Rect Bounds, Rect UV);
}
