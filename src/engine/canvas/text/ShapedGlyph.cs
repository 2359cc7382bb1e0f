namespace Corvane.Engine.UI;

/// <summary>A glyph chosen by the shaper, measured in ems of the label's font size.</summary>
internal readonly record struct ShapedGlyph(Typeface Typeface, ushort Id, CharacterStyle Style, float Advance, Vector2 Offset)
{
    /// <summary>Where in the text, without its tags, the glyph's characters begin.</summary>
    public int Index { get; init; }

    public char Character { get; init; }

    public bool MayStartLine { get; init; }

    public bool IsBlank => Character is ' ' or '\n' or '\u3000';
}
