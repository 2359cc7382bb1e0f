namespace Corvane.Baker;

/// <summary>Paints every sky into a bundle of its own, and the map of the sea's ripples and the clouds' billows.</summary>
internal static class SkyRecipes
{
    private const string Painter = "src/content/worlds/skies/painting";

    public static IEnumerable<Recipe> All() => Skies.All
        .Select(sky => new Recipe(sky.Bundle, [Painter, sky.Source], bundle =>
        {
            foreach ((string entry, byte[] png) in sky.Bake())
                bundle.Add(entry, png);
        }))
        .Append(new Recipe(
            SurfaceMap.Bundle,
            [Painter, "src/content/worlds/kit/SurfaceMap.cs"],
            bundle => bundle.Add(SurfaceMap.Bundle, SurfaceMap.Paint().Pixels)));
}
