/*
 * Shape has Markup strip the tags, cuts the remaining characters into runs, and lets ShapeRun pass
 * each through HarfBuzz and append its glyphs in ems to the caller's list. The markup reader and
 * the HarfBuzz buffer are static and overwritten by each call, so two calls must not overlap.
 */
using System.Runtime.InteropServices;
using System.Text;
using HarfBuzzSharp;

namespace Corvane.Engine.UI;

/// <summary>Turns text into kerned glyphs, a run of one style and one typeface at a time.</summary>
internal static class Shaper
{
    private static readonly Markup Source = new();
    private static readonly HarfBuzzSharp.Buffer Workspace = new();

    private static ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(Source.Characters);

    public static void Shape(ReadOnlySpan<char> text, in TextStyle style, List<ShapedGlyph> glyphs)
    {
        glyphs.Clear();
        Source.Read(text, style.Font, style.Size, style.Rich);

        for (int start = 0, end; start < Characters.Length; start = end)
        {
            Typeface typeface = TypefaceAt(start, out int length);
            end = start + length;
            // The end moves by whole runes, so a surrogate pair is never split between two runs.
            while (end < Characters.Length && Source.Styles[end] == Source.Styles[start]
                && TypefaceAt(end, out length) == typeface)
            {
                end += length;
            }

            ShapeRun(start, end, typeface, style, glyphs);
        }
    }

    private static Typeface TypefaceAt(int index, out int length)
    {
        // An unpaired surrogate decodes to the replacement character with a length of 1, so the
        // loops in Shape still advance.
        Rune.DecodeFromUtf16(Characters[index..], out Rune rune, out length);
        return FontLibrary.For(Source.Styles[index].Font, rune.Value);
    }

    private static void ShapeRun(int start, int end, Typeface typeface, in TextStyle label, List<ShapedGlyph> glyphs)
    {
        Workspace.ClearContents();
        // The whole text is passed along with the run's range, which makes the cluster values
        // indexes into all the characters and not into the run.
        Workspace.AddUtf16(Characters, start, end - start);
        Workspace.GuessSegmentProperties();
        typeface.Shape(Workspace, label.TabularFigures);

        (CharacterStyle style, float spacing) = (Source.Styles[start], label.LetterSpacing / label.Size);
        ReadOnlySpan<GlyphInfo> chosen = Workspace.GetGlyphInfoSpan();
        ReadOnlySpan<GlyphPosition> places = Workspace.GetGlyphPositionSpan();
        for (int i = 0; i < chosen.Length; i++)
        {
            int index = (int)chosen[i].Cluster;
            // Several glyphs can share a cluster, such as a letter and its mark. Only the first
            // takes the letter spacing and may start a line, so a cluster is neither spread apart
            // nor broken.
            bool startsCluster = i == 0 || chosen[i - 1].Cluster != index;
            float advance = Typeface.ToEms(places[i].XAdvance) * style.Scale + (startsCluster ? spacing : 0);
            var offset = new Vector2(Typeface.ToEms(places[i].XOffset), Typeface.ToEms(places[i].YOffset));
            glyphs.Add(new ShapedGlyph(typeface, (ushort)chosen[i].Codepoint, style, advance, offset * style.Scale)
            {
                Index = index,
                Character = Characters[index],
                MayStartLine = startsCluster && index > 0 && LineBreaks.Between(Characters[index - 1], Characters[index]),
            });
        }
    }
}
