namespace Corvane.Baker;

/// <summary>Lays out every course and builds its meshes. A plan of each is left in obj/plans for whoever is shaping it.</summary>
internal static class TrackRecipe
{
    private const string Plans = "tools/baker/obj/plans";

    public static Recipe Recipe { get; } = new(
        TrackShape.Bundle,
        [
            "tools/baker/tracks", "src/game/world/track", "src/game/world/authoring", "src/engine/rendering/geometry",
            "src/content/worlds/TrackSizes.cs", "src/content/worlds/tracks/shape",
        ],
        bundle => Parallel.ForEach(Courses.All, course => Bake(course, bundle)));

    private static void Bake(Course course, BundleWriter bundle)
    {
        SplineEditor track = course.Lay();
        bundle.Add(course.Name, new TrackBuilder(track).Build().Write);

        var plan = new PlanDrawing();
        track.Draw(plan);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Plans).FullName, $"{course.Name}.svg"), plan.ToSvg());
    }
}
