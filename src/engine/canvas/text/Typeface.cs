using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Corvane.Engine.UI;

/// <summary>An installed font file standing for one cut, thickened and slanted where the file itself is not.</summary>
internal sealed class Typeface
{
    private const int ShaperUnitsPerEm = 2048;
    private const float Slant = 0.17f;
    private const float ThickeningPerWeight = 0.00004f;

    private static readonly Feature[] Tabular = [Feature.Parse("tnum")];

    private readonly SKTypeface _file;
    private readonly HarfBuzzSharp.Font _shaper;
    private readonly bool _slanted;

    public Typeface(SKTypeface file, Font cut)
    {
        _file = file;
        _slanted = cut.Italic && !file.IsItalic;
        Thickening = int.Max(0, (int)cut.Weight - file.FontWeight) * ThickeningPerWeight;

        SKStreamAsset? stream = file.OpenStream(out int index);
        if (stream is null)
            Log.Warning("No font is installed, so no text can be drawn. Install Inter.");

        using Blob? blob = stream?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        _shaper = new HarfBuzzSharp.Font(face);
        _shaper.SetScale(ShaperUnitsPerEm, ShaperUnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    /// <summary>How far outlines are pushed outwards, in ems.</summary>
    public float Thickening { get; }

    public static float ToEms(int shaperUnits) => shaperUnits / (float)ShaperUnitsPerEm;

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(HarfBuzzSharp.Buffer buffer, bool tabularFigures) => _shaper.Shape(buffer, tabularFigures ? Tabular : []);

    /// <summary>The glyph's outline with y pointing up, or null where it has none.</summary>
    public SKPath? Outline(ushort glyph, int pixelsPerEm)
    {
        using var font = new SKFont(_file, pixelsPerEm, skewX: _slanted ? -Slant : 0) { Hinting = SKFontHinting.None };
        SKPath? outline = font.GetGlyphPath(glyph);
        outline?.Transform(SKMatrix.CreateScale(1, -1));
        return outline;
    }
}
