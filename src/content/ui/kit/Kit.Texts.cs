namespace Corvane.Content;

public static partial class Kit
{
    /// <summary>A label that the language table fills.</summary>
    public static Label Text(string key, Lettering? lettering = null) =>
        Plain("", lettering).Named(key).With(new UILocalizationLabel { StringID = key, upperCase = lettering?.Capitals ?? false });

    public static Label Title(string key) => Text(key, Theme.Title).Shadowed();

    /// <summary>A label that code fills, or whose text is the same in every language. Tags in it are never read.</summary>
    public static Label Plain(string text = "", Lettering? lettering = null)
    {
        Lettering style = lettering ?? Theme.Body;
        return Piece(new Label
        {
            Text = text,
            Font = style.Font,
            FontSize = style.Size,
            Color = style.Color,
            Align = style.Align,
            VerticalAlign = Align.Center,
            LetterSpacing = style.Spacing,
            Wrap = style.Wraps,
        });
    }

    /// <summary>A label for a count, whose digits keep their places as it changes.</summary>
    public static Label Number(Lettering? lettering = null)
    {
        Label label = Plain("0", lettering ?? Theme.Body with { Size = 32 });
        label.TabularFigures = true;
        return label;
    }
}
