namespace Corvane;

/// <summary>The version of a picture for one language.</summary>
public sealed record LanguageSprite(Globalizer.Language Language, Sprite Sprite);

/// <summary>A picture that differs by language. The first version stands in for languages without one.</summary>
public sealed class PlatformSprite : Asset
{
    public PlatformType platformType;
    public required List<LanguageSprite> Sprites;

    public Sprite GetSprite() => (Sprites.Find(entry => entry.Language == Globalizer.selectedLanguage) ?? Sprites[0]).Sprite;
}
