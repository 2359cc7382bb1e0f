namespace Corvane.Content;

/// <summary>How a text is set. Vary one of the theme's: <c>Theme.Body with { Size = 36 }</c>.</summary>
public readonly record struct Lettering(Font Font, float Size)
{
    public Color Color { get; init; } = Color.White;

    public Align Align { get; init; } = Align.Center;

    /// <summary>Extra room after each character.</summary>
    public float Spacing { get; init; }

    public bool Wraps { get; init; }

    /// <summary>Holds for translated texts only; a name or a number is shown as it is given.</summary>
    public bool Capitals { get; init; }

    public Lettering Left => this with { Align = Align.Start };

    public Lettering Right => this with { Align = Align.End };
}
