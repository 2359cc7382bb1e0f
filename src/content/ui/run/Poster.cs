using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The picture behind the boot and loading screens, which is the same so that one passes unseen into the other.</summary>
public static class Poster
{
    public const string Bundle = "poster";

    private static readonly Lazy<Sprite> Picture =
        new(static () => Baked.Read(Bundle, Bundle, file => SpriteAtlas.Read(Bundle, file.BaseStream))[Bundle]);

    public static Sprite Painting => Picture.Value;

    public static Image Sheet() => Piece(new Image { Sprite = Painting });

    public static Image Title() => Logo(560).At(Anchor.Top, 0, -250);

    public static void Bake(Stream stream)
    {
        var sheet = new SpriteSheet(density: 1.44f, width: 1104);
        sheet.Add(Bundle, Theme.ScreenSize.X, Theme.ScreenSize.Y, PosterArt.Paint);
        sheet.Write(stream);
    }
}
