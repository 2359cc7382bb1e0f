using SkiaSharp;

namespace Corvane.Engine.UI;

/// <summary>Finds the installed font that draws a character: Inter, else the system's own, else any that has it.</summary>
internal static class FontLibrary
{
    private const string Family = "Inter";

    // A bare "zh" may find a family's Japanese cut, whose forms of the shared characters differ.
    private static readonly string[] FallbackLanguages = ["zh-CN"];
    private static readonly Dictionary<Font, List<Typeface>> Chains = [];
    private static readonly HashSet<int> Missing = [];

    /// <summary>Has a worker make the system's first lookup, which reads its list of every installed font.</summary>
    public static void FindAhead() => Task.Run(static () => SKFontManager.Default.MatchFamily(Family));

    public static Typeface For(Font font, int codePoint)
    {
        List<Typeface> chain = ChainOf(font);
        foreach (Typeface typeface in chain)
        {
            if (typeface.Has(codePoint))
                return typeface;
        }

        return codePoint < ' ' || Missing.Contains(codePoint) ? chain[0] : Extend(chain, font, codePoint);
    }

    private static List<Typeface> ChainOf(Font font)
    {
        if (Chains.TryGetValue(font, out List<Typeface>? chain))
            return chain;

        using SKFontStyle style = StyleOf(font);
        SKTypeface file = SKFontManager.Default.MatchFamily(Family, style) ?? SKTypeface.FromFamilyName(null, style);
        return Chains[font] = [new Typeface(file, font)];
    }

    private static Typeface Extend(List<Typeface> chain, Font font, int codePoint)
    {
        // Asked for an italic cut, the system may claim one that it would only imitate; we slant it ourselves, and thicken
        // whatever weight it lacks.
        using var upright = new SKFontStyle((int)font.Weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        SKTypeface? file = SKFontManager.Default.MatchCharacter(null, upright, FallbackLanguages, codePoint);
        if (file is not null && new Typeface(file, font) is var fallback && fallback.Has(codePoint))
        {
            chain.Add(fallback);
            return fallback;
        }

        Missing.Add(codePoint);
        return chain[0];
    }

    private static SKFontStyle StyleOf(Font font) =>
        new((int)font.Weight, (int)SKFontStyleWidth.Normal, font.Italic ? SKFontStyleSlant.Italic : SKFontStyleSlant.Upright);
}
