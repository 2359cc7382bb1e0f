using System.Runtime.InteropServices;

namespace Corvane.Engine.UI;

/// <summary>The characters of a label, which become a string only if somebody asks for one.</summary>
internal sealed class LabelText
{
    private readonly List<char> _characters = [];
    private string? _string = "";

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Returns whether the text changed.</summary>
    public bool Set(string text)
    {
        bool changed = Set(text.AsSpan());
        _string = text;
        return changed;
    }

    /// <summary>Returns whether the text changed.</summary>
    public bool Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return false;

        _characters.Clear();
        _characters.AddRange(text);
        _string = null;
        return true;
    }

    public override string ToString() => _string ??= new string(Characters);
}
