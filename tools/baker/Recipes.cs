namespace Corvane.Baker;

/// <summary>Everything that is baked, slowest first.</summary>
internal static class Recipes
{
    /// <summary>Paths are from the repository's root, which is the baker's working directory.</summary>
    public static IReadOnlyList<Recipe> All() =>
    [
        .. SoundRecipes.All(),
        .. SkyRecipes.All(),
        TrackRecipe.Recipe,
        SkinRecipe.Recipe,
        new(Poster.Bundle, ["src/content/ui/run", "src/content/ui/kit/art"], bundle => bundle.Add(Poster.Bundle, file => Poster.Bake(file.BaseStream))),
        Atlas(Art.Bundle, Art.Bake),
        Atlas(Covers.Bundle, Covers.Bake),
        Atlas(ShopArt.Bundle, ShopArt.Bake),
        Atlas(CellArt.Bundle, CellArt.Bake),
    ];

    private static Recipe Atlas(string name, Action<Stream> paint) =>
        new(name, ["src/content/ui/kit", "src/content/ui/home/art", "src/engine/canvas/graphics"], bundle => bundle.Add(name, file => paint(file.BaseStream)));
}
