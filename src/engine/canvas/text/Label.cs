using System.Globalization;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Text that shrinks to fit its box, and then ends in an ellipsis. A side of length zero sets no limit.</summary>
public class Label : Graphic
{
    private const float ShrinkStep = 0.03f;
    private const int LongestNumber = 64;

    private readonly TextBlock _block = new();
    [Authored] private readonly LabelText _text = new();
    private TextStyle? _shapedAs;
    private (float Width, float Height)? _heightAt;
    private float _preferredWidth;
    private int _glyphGeneration;

    public Label() => BlocksPointer = false;

    /// <summary>Starts looking for the installed fonts on a worker, which the first text to be shown would wait for.</summary>
    public static void FindFonts() => FontLibrary.FindAhead();

    public string Text
    {
        get => _text.ToString();
        set => TextChanged(_text.Set(value));
    }

    public Font Font { get; set => Change(ref field, value); } = Font.Medium;

    public float FontSize { get; set => Change(ref field, value); } = 30;

    /// <summary>How far the text may shrink to fit, as a share of its size. At 1 it goes straight to an ellipsis.</summary>
    public float MinScale { get; set => Change(ref field, value); } = 0.7f;

    public Align Align { get; set => Change(ref field, value); } = Align.Center;

    public Align VerticalAlign { get; set => Change(ref field, value); } = Align.Center;

    public bool Wrap { get; set => Remeasure(Change(ref field, value)); }

    /// <summary>Whether the tags b, i, color=#RRGGBB, size=N and br are read. Not for text that a player wrote.</summary>
    public bool Rich { get; set => Change(ref field, value); }

    /// <summary>Extra room after each character, in canvas units.</summary>
    public float LetterSpacing { get; set => Change(ref field, value); }

    /// <summary>Whether all digits are equally wide, so that a number that counts does not jitter.</summary>
    public bool TabularFigures { get; set => Change(ref field, value); }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineHeight { get; set => Remeasure(Change(ref field, value)); } = 1.21f;

    /// <summary>Whether the text was cut short when it was last drawn.</summary>
    public bool IsTruncated { get; private set; }

    public override Texture Texture => GlyphAtlas.Texture;

    public override float PreferredWidth
    {
        get
        {
            Shape();
            return _preferredWidth;
        }
    }

    private protected override bool IsStale => _glyphGeneration != GlyphAtlas.Generation;

    private TextStyle Style => new(Font, FontSize, LetterSpacing, Rich, TabularFigures);

    /// <summary>Shows text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text) => TextChanged(_text.Set(text));

    /// <summary>Shows a number without allocating.</summary>
    public void SetNumber(long number, string prefix = "", string format = "")
    {
        Span<char> text = stackalloc char[prefix.Length + LongestNumber];
        prefix.CopyTo(text);
        number.TryFormat(text[prefix.Length..], out int length, format, CultureInfo.InvariantCulture);
        SetText(text[..(prefix.Length + length)]);
    }

    /// <summary>
    /// Prepares characters that the label is going to show, and room to show them all at once, so that their first use
    /// costs no frame time and allocates nothing.
    /// </summary>
    public void Warm(string characters)
    {
        string text = Text;
        Text = characters;
        BuildUnseen();
        Text = text;
    }

    public override float PreferredHeight(float width)
    {
        Shape();
        if (_heightAt is not { } known || known.Width != width)
        {
            _block.Wrap(Wrap && width > 0 ? width / FontSize : float.PositiveInfinity);
            _heightAt = known = (width, float.Max(_block.Height(LineHeight), LineHeight) * FontSize);
        }

        return known.Height;
    }

    /// <summary>How far a character lies from the start of a single line at full size.</summary>
    internal float DistanceTo(int index)
    {
        Shape();
        float ems = 0;
        foreach (ShapedGlyph glyph in _block.Glyphs)
            ems += glyph.Index < index ? glyph.Advance : 0;
        return ems * FontSize;
    }

    protected override void Build(CanvasMesh mesh, Rect rect)
    {
        Shape();
        _glyphGeneration = GlyphAtlas.Generation;
        float size = FitInto(new Vector2(Limit(rect.Width), Limit(rect.Height)));
        float top = rect.Max.Y - (rect.Height - _block.Height(LineHeight) * size) * VerticalAlign.Share();
        foreach (TextLine line in _block.Lines)
        {
            float em = line.Scale * size;
            float left = rect.X + (rect.Width - line.Width * size) * Align.Share();
            AddLine(mesh, line, new Vector2(left, top - em * (LineHeight / 2 + TextBlock.MiddleToBaseline)), size);
            top -= em * LineHeight;
        }
    }

    private static float Limit(float length) => length > 0 ? length : float.PositiveInfinity;

    private void TextChanged(bool changed)
    {
        if (!changed)
            return;

        _shapedAs = null;
        MarkDirty();
    }

    private void Remeasure(bool changed) => _heightAt = changed ? null : _heightAt;

    private void Shape()
    {
        if (_shapedAs == Style)
            return;

        (_shapedAs, _heightAt) = (Style, null);
        _block.Shape(_text.Characters, Style);
        _block.Wrap(float.PositiveInfinity);
        _preferredWidth = _block.Width * FontSize;
    }

    /// <summary>Breaks the text at the largest size that fits, and returns that size.</summary>
    private float FitInto(Vector2 room)
    {
        for (float scale = 1; ; scale = float.Max(MinScale, scale - ShrinkStep))
        {
            Vector2 ems = room / (FontSize * scale);
            _block.Wrap(Wrap ? ems.X : float.PositiveInfinity);
            IsTruncated = !_block.Fits(ems, LineHeight);
            if (scale > MinScale && (IsTruncated || _block.SplitsWord))
                continue;

            _block.Truncate(ems, LineHeight);
            return FontSize * scale;
        }
    }

    private void AddLine(CanvasMesh mesh, TextLine line, Vector2 pen, float size)
    {
        for (int i = line.Start; i < line.End; i++)
        {
            AddGlyph(mesh, _block.Glyphs[i], pen, size);
            pen.X += _block.Glyphs[i].Advance * size;
        }

        if (line.EndsInEllipsis)
            AddGlyph(mesh, _block.Ellipsis, pen, size);
    }

    private void AddGlyph(CanvasMesh mesh, in ShapedGlyph glyph, Vector2 pen, float size)
    {
        if (glyph.IsBlank || GlyphAtlas.Get(glyph, FontSize) is not { } picture)
            return;

        Vector2 origin = pen + glyph.Offset * size;
        float em = size * glyph.Style.Scale;
        Color color = glyph.Style.Color is { } own ? own with { A = own.A * Color.A } : Color;
        mesh.AddQuad(Rect.Between(origin + picture.Bounds.Min * em, origin + picture.Bounds.Max * em), color, picture.UV);
    }
}
