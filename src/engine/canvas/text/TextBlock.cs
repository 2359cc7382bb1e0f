namespace Corvane.Engine.UI;

/// <summary>Shaped text broken into lines. It is measured in ems, so trying another size needs no new shaping.</summary>
internal sealed class TextBlock
{
    /// <summary>From the middle of a line down to its baseline: half a capital, so that capitals look centred.</summary>
    public const float MiddleToBaseline = 0.364f;

    // A text measured and then given exactly that much room must not wrap through rounding.
    private const float Slack = 0.001f;

    private static readonly List<ShapedGlyph> ShapedEllipsis = [];

    public List<ShapedGlyph> Glyphs { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public ShapedGlyph Ellipsis { get; private set; }

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    public void Shape(ReadOnlySpan<char> text, in TextStyle style)
    {
        Shaper.Shape(text, style, Glyphs);
        Shaper.Shape("…", style, ShapedEllipsis);
        Ellipsis = ShapedEllipsis[0];
    }

    public float Height(float lineHeight)
    {
        float height = 0;
        foreach (TextLine line in Lines)
            height += line.Scale * lineHeight;
        return height;
    }

    /// <summary>One line always counts as low enough: a label in a shallow box should overhang it, not vanish.</summary>
    public bool Fits(Vector2 room, float lineHeight) =>
        Width <= room.X + Slack && (Lines.Count <= 1 || Height(lineHeight) <= room.Y + Slack);

    public void Wrap(float width)
    {
        Lines.Clear();
        (Width, SplitsWord) = (0, false);
        for (int start = 0; start < Glyphs.Count;)
        {
            int end = EndOfLine(start, width + Slack);
            Lines.Add(Measure(start, end));
            Width = float.Max(Width, Lines[^1].Width);
            start = end;
        }
    }

    /// <summary>Drops what does not fit and marks each cut with an ellipsis.</summary>
    public void Truncate(Vector2 room, float lineHeight)
    {
        int count = Lines.Count;
        while (Lines.Count > 1 && Height(lineHeight) > room.Y + Slack)
            Lines.RemoveAt(Lines.Count - 1);

        for (int i = 0; i < Lines.Count; i++)
        {
            if (Lines[i].Width > room.X + Slack || (i == Lines.Count - 1 && Lines.Count < count))
                Lines[i] = Shorten(Lines[i], room.X);
        }
    }

    private int EndOfLine(int start, float width)
    {
        float used = 0;
        int lastBreak = start;
        for (int i = start; i < Glyphs.Count; i++)
        {
            ShapedGlyph glyph = Glyphs[i];
            if (glyph.Character == '\n')
                return i + 1;
            if (glyph.MayStartLine)
                lastBreak = i;

            used += glyph.Advance;
            if (used > width && !glyph.IsBlank && i > start)
            {
                SplitsWord |= lastBreak == start;
                return lastBreak > start ? lastBreak : i;
            }
        }

        return Glyphs.Count;
    }

    private TextLine Measure(int start, int end)
    {
        float scale = Glyphs[start].Style.Scale;
        while (end > start && Glyphs[end - 1].IsBlank)
            end--;

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += Glyphs[i].Advance;
            scale = float.Max(scale, Glyphs[i].Style.Scale);
        }

        return new TextLine(start, end, width, scale);
    }

    private TextLine Shorten(TextLine line, float room)
    {
        (int end, float width) = (line.End, line.Width + Ellipsis.Advance);
        while (end > line.Start && (width > room || Glyphs[end - 1].IsBlank))
            width -= Glyphs[--end].Advance;

        return line with { End = end, Width = width, EndsInEllipsis = true };
    }
}
