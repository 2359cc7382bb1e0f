/*
 * Builds a new AssetCatalog on each call and passes it to one content class after another, each of
 * which adds its own entries, so a further class is hooked in by another AddTo call.
 */
namespace Corvane.Content;

/// <summary>Everything that the game can load, by key.</summary>
public static class Catalog
{
    public static AssetCatalog Create()
    {
        var catalog = new AssetCatalog();
        Shaders.AddTo(catalog);
        Tables.AddTo(catalog);
        Mixers.AddTo(catalog);
        Songs.AddTo(catalog);
        SoundEffects.AddTo(catalog);
        Worlds.AddTo(catalog);
        Ships.AddTo(catalog);
        Items.AddTo(catalog);
        MenuBackground.AddTo(catalog);
        Boot.AddTo(catalog);
        Overlays.AddTo(catalog);
        HomeScreens.AddTo(catalog);
        return catalog;
    }
}
