namespace Corvane.Content;

/// <summary>A world as the catalogue lists it.</summary>
/// <param name="Name">The key of its definition.</param>
/// <param name="Track">Makes its track.</param>
/// <param name="Zones">Its zones, in the order of the track; a run starts in the first.</param>
/// <param name="Furnish">Adds its scenery.</param>
public sealed record WorldPlan(string Name, Func<Track> Track, Zone[] Zones, Action<WorldBuilder> Furnish)
{
    /// <summary>
    /// What is seen from everywhere and takes nothing from the scenery or its dice. Each is built while the scenery is, and
    /// they follow, in this order, what the scenery adds to the root.
    /// </summary>
    public Func<WorldBuilder, Node>[] Surroundings { get; init; } = [];

    private string SceneName => $"{Name}Scene";

    public void AddTo(AssetCatalog catalog) => catalog.Add(Name, Definition).AddScene(SceneName, Level);

    private LevelSceneDefinition Definition() => new()
    {
        sceneRefence = new AssetReference(SceneName),
        sceneName = SceneName,
        Zones = [.. Zones.AsParallel().AsOrdered().Select(zone => zone.Setting())],
        DolphinColors = [new(Color.Hex(0x3DE8FF), Color.Hex(0xFF7AE0)), new(Color.Hex(0xFFC93C), Color.Hex(0x6BF5C0))],
    };

    private Node Level()
    {
        // What is finished is rehearsed while the rest is built, in the frames that would otherwise wait for the scene.
        Track track = Track();
        Graphics.WarmAhead(track.Root);
        var world = new WorldBuilder(Assets.Get<LevelSceneDefinition>(Name), track, Zones);
        Node[] surroundings = [];

        // The scenery is placed with one sequence of dice, and so in order.
        Parallel.Invoke(
            () => Furnish(world),
            () => surroundings = [.. Surroundings.AsParallel().AsOrdered().Select(build => Graphics.WarmAhead(build(world)))]);
        world.Add(surroundings);
        return world.Finish();
    }
}
