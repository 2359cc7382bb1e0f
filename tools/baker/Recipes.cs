namespace Corvane.Baker;

/// <summary>Everything that is baked, slowest first.</summary>
internal static class Recipes
{
    /// <summary>Paths are from the repository's root, which is the baker's working directory.</summary>
    public static IReadOnlyList<Recipe> All() =>
    [
        .. SoundRecipes.All(),
        TrackRecipe.Recipe,
        SkinRecipe.Recipe,
        new(Poster.Bundle, ["src/content/ui/run", "src/content/ui/kit/art"], bundle => bundle.Add(Poster.Bundle, file => Poster.Bake(file.BaseStream))),
        new(Art.Bundle, ["src/content/ui/kit", "src/engine/canvas/graphics"], bundle => bundle.Add(Art.Bundle, file => Art.Bake(file.BaseStream))),
    ];
}
