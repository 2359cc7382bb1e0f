namespace Corvane.Content;

public static partial class Kit
{
    /// <summary>A sprite over the whole box, that lets the pointer through.</summary>
    public static Image Picture(Sprite? sprite) => Piece(new Image { Sprite = sprite, BlocksPointer = false });

    /// <summary>A sprite in its own shape on a square.</summary>
    public static Image Icon(Sprite? sprite, float size = 40) =>
        Piece(new Image { Sprite = sprite, KeepAspect = true, BlocksPointer = false }).Sized(size, size);

    public static Image Logo(float width) => Picture(Art.Logo).Sized(width, width * Art.Logo.Size.Y / Art.Logo.Size.X);

    public static Image Glow(Color color, float size) => Picture(Art.Glow).Tinted(color).Sized(size, size);

    public static Image Rounded(Color color, float radius, params IEnumerable<EngineObject> children) =>
        Piece(RoundedImage(color, radius), children);

    public static Image Card(params IEnumerable<EngineObject> children) => Piece(new Image { Sprite = Art.Card }, children);

    /// <summary>The line round a card that is chosen.</summary>
    public static Image CardLine() => Picture(Art.CardLine).Tinted(Theme.Action);

    /// <summary>An icon on a small rounded square, as at the start of a settings row.</summary>
    public static Image Tile(Sprite icon, float size = 68) =>
        Rounded(Color.Hex(0x3A2590), size * 0.28f, Icon(icon, size * 0.56f).Tinted(Color.Hex(0xE0D2FF))).Sized(size, size);

    /// <summary>A row on dark glass with round ends, as wide as its children.</summary>
    public static Node Pill(params IEnumerable<EngineObject> children) => Row(10, children)
        .Padded(new Insets(18, 0, 24, 0))
        .With(new Image { Sprite = Art.Pill, BlocksPointer = false })
        .Sized(0, Theme.CounterHeight)
        .Fitted();

    /// <summary>An emblem and its count, which comes from <see cref="Number"/>.</summary>
    public static Node Counter(Sprite emblem, Label count) => Pill(Icon(emblem), count);

    public static Node Badge(string key, Color color, Sprite? icon = null) =>
        BadgeOf(color, icon is null ? [] : [Icon(icon, 20).Tinted(Theme.Ink)], Text(key, Theme.Badge with { Capitals = true }));

    /// <summary>The rank runs from 0, Easy, to 3, Challenge.</summary>
    public static Node DifficultyBadge(string key, int rank)
    {
        Color color = Theme.Difficulties[rank];
        Sprite strokes = Art.Strokes(rank + 1);
        Image mark = Picture(strokes).Tinted(color).Sized(strokes.Size.X, strokes.Size.Y);
        return BadgeOf(color.WithAlpha(0.16f), [mark], Text(key, Theme.Badge with { Color = color }));
    }

    /// <summary>The part of a bar that fills from the left; lay it in a <see cref="BarTrack"/>.</summary>
    public static Image BarFill() => Piece(new Image { Sprite = Art.BarFill, Fill = FillMode.FromLeft, BlocksPointer = false });

    public static Image BarTrack(float width, params IEnumerable<EngineObject> children) =>
        Piece(new Image { Sprite = Art.BarTrack, BlocksPointer = false }, children).Sized(width, 14);

    public static Image Spinner(float size = 96) => Icon(Art.Spinner, size).Playing(Flourishes.Spin);

    /// <summary>For a graphic that is drawn by a shader of its own.</summary>
    public static Material CanvasMaterial(string shader) =>
        new(Shaders.Named(shader)) { Blend = BlendMode.Premultiplied, Cull = CullMode.None, TestsDepth = false };

    private static Image RoundedImage(Color color, float radius) =>
        new() { Sprite = Art.Rounded, Color = color, BorderScale = radius / Art.RoundedRadius, BlocksPointer = false };

    private static Node BadgeOf(Color ground, Image[] marks, Label text) =>
        Row(4, [.. marks, text]).Padded(new Insets(11, 0)).With(RoundedImage(ground, Theme.BadgeRadius)).Sized(0, 34).Fitted();
}
