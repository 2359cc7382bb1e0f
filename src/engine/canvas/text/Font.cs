/*
 * Pairs a weight with a slant and compares by value, which lets it serve as the key to
 * FontLibrary's typeface chains.
 */
namespace Corvane.Engine.UI;

/// <summary>A cut of the interface font.</summary>
public readonly record struct Font(FontWeight Weight, bool Italic = false)
{
    public static readonly Font Medium = new(FontWeight.Medium);
    public static readonly Font Bold = new(FontWeight.Bold);
    public static readonly Font ExtraBold = new(FontWeight.ExtraBold);
    public static readonly Font BlackItalic = new(FontWeight.Black, Italic: true);
}
