/*
 * Turns a label's text into two parallel lists, in which the style at an index belongs to the
 * character at that index. Read walks the text once, changing the current style as tags open and
 * close, while a stack keeps the style to return to. Each Read clears and refills the same lists,
 * so one result must be used up before the next is asked for.
 */
namespace Corvane.Engine.UI;

/// <summary>Splits rich text into characters and their styles. Anything that is not a known tag is text.</summary>
internal sealed class Markup
{
    private readonly Stack<(Tag Tag, CharacterStyle Outer)> _open = [];
    private CharacterStyle _style;

    private enum Tag { Unknown, Bold, Italic, Color, Size }

    public List<char> Characters { get; } = [];

    public List<CharacterStyle> Styles { get; } = [];

    public void Read(ReadOnlySpan<char> text, Font font, float fontSize, bool rich)
    {
        Characters.Clear();
        Styles.Clear();
        _open.Clear();
        _style = new CharacterStyle(font);

        for (int i = 0; i < text.Length; i++)
        {
            int end = rich && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            // For "<b>" the '>' is at 2, so the tag is the one character between, and i moves onto
            // the '>' for the loop to step past. A refused tag adds only its '<' here, and the
            // rest follows as ordinary text.
            if (end > 0 && Apply(text.Slice(i + 1, end - 1), fontSize))
                i += end;
            else if (text[i] != '\r')
                Add(text[i] == '\t' ? ' ' : text[i]);
        }
    }

    private void Add(char character)
    {
        Characters.Add(character);
        Styles.Add(_style);
    }

    private bool Apply(ReadOnlySpan<char> tag, float fontSize)
    {
        if (tag is "br")
        {
            Add('\n');
            return true;
        }

        if (tag is ['/', .. var closed])
            return Close(Named(closed));

        int equals = tag.IndexOf('=');
        Tag kind = Named(equals < 0 ? tag : tag[..equals]);
        if (Styled(kind, tag[(equals + 1)..], fontSize) is not { } inner)
            return false;

        _open.Push((kind, _style));
        _style = inner;
        return true;
    }

    /// <summary>
    /// Only the innermost open tag can be closed: in "&lt;b&gt;&lt;i&gt;x&lt;/b&gt;" the
    /// "&lt;/b&gt;" is refused and shows as text.
    /// </summary>
    private bool Close(Tag tag)
    {
        if (!_open.TryPeek(out var innermost) || innermost.Tag != tag)
            return false;

        _style = _open.Pop().Outer;
        return true;
    }

    /// <summary>
    /// A size replaces the outer scale instead of multiplying it: size=15 in a label of 30 gives
    /// 0.5 at any depth.
    /// </summary>
    private CharacterStyle? Styled(Tag tag, ReadOnlySpan<char> value, float fontSize) => tag switch
    {
        Tag.Bold => _style with { Font = _style.Font with { Weight = Bolder(_style.Font.Weight) } },
        Tag.Italic => _style with { Font = _style.Font with { Italic = true } },
        Tag.Color when Color.TryParse(value, out Color color) => _style with { Color = color },
        Tag.Size when byte.TryParse(value, out byte size) => _style with { Scale = size / fontSize },
        _ => null,
    };

    private static Tag Named(ReadOnlySpan<char> name) => name switch
    {
        "b" => Tag.Bold,
        "i" => Tag.Italic,
        "color" => Tag.Color,
        "size" => Tag.Size,
        _ => Tag.Unknown,
    };

    private static FontWeight Bolder(FontWeight weight) => weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;
}
