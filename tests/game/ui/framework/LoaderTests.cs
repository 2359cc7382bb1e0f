/*
 * Checks the loading of nodes, sprites and atlases from an asset catalogue that each test installs
 * first. Loads finish in a later step, so what a test does before stepping decides whether
 * requests overlap. Atlas requests go through AtlasRequests and are answered by
 * CSpriteAtlasManager, which keeps what it has loaded.
 */
namespace Corvane.Tests;

public sealed class LoaderTests
{
    [Fact]
    public void Requests_share_a_load_only_while_it_runs() => Stage.Run(stage =>
    {
        Assets.Install(new AssetCatalog().Add("Thing", () => new Node("Thing")));
        List<Node?> made = [];
        AssetHandle<Node> Ask(string key) =>
            AddressableResLoader.InstantiateAsync(key, checkLoading: true, (_, node) => made.Add(node));

        AssetHandle<Node> first = Ask("Thing");
        Ask("THING");
        stage.Step();
        Ask("Thing");
        stage.Step();
        // The first two requests share one node, since case does not matter in a key. The third
        // comes after that load has ended and gets a node of its own.
        Assert.Equal((3, 2), (made.Count, made.OfType<Node>().Distinct().Count()));

        AddressableResLoader.ReleaseHandle(first);
        // A second release of the same handle is reported in the log and does not throw.
        AddressableResLoader.ReleaseHandle(first);
        stage.Log.Expect("the handle have been released!");
    });

    [Fact]
    public void An_image_shows_the_sprite_last_asked_for() => Stage.Run(stage =>
    {
        Assets.Install(Catalog.Create().Add("Star", () => Art.Star).Add("Shield", () => Art.Shield));
        var image = new AddressableImage { m_isNativeSize = true };
        stage.Show(new Node("Image", image));

        image.SetSprite("Star");
        // Both loads are under way at once; the result of the first must not replace that of the
        // second.
        image.SetSprite("Shield");
        stage.Step();

        Assert.Equal((Art.Shield, Art.Shield.Size), (image.Sprite, image.Box.Rect.Size));
    });

    [Fact]
    public void An_atlas_is_found_by_name_and_kept_once_used() => Stage.Run(stage =>
    {
        Assets.Install(new AssetCatalog().Add("Atlases/Covers.atlas", () => new SpriteAtlas { Name = "Covers" }));
        AddressableMgr.instance.Initialize();
        CSpriteAtlasManager.CreateInstance();
        List<SpriteAtlas> answers = [];

        AtlasRequests.Request("Unknown", answers.Add);
        AtlasRequests.Request("Covers", answers.Add);
        stage.Step();
        // No step follows, so this answer has to come from the atlas already kept.
        AtlasRequests.Request("Covers", answers.Add);

        // "Unknown" never answers, hence two entries and not three, both the same atlas.
        Assert.Equal([answers[0], answers[0]], answers);
    });

    [Fact]
    public void Atlases_loaded_ahead_answer_at_once_though_one_of_them_failed() => Stage.Run(stage =>
    {
        Assets.Install(new AssetCatalog().Add("Covers", () => new SpriteAtlas { Name = "Covers" }));
        // One name is given twice and one does not exist; the routine must still come to its end.
        Routine loading = BaseResLoader.GetBehaviour()
            .StartRoutine(CSpriteAtlasManager.instance.LoadAllSpriteAtlas(["Covers", "Lost", "Covers"]));
        stage.StepUntil(() => loading.IsDone, patience: 1);

        SpriteAtlas? answer = null;
        AtlasRequests.Request("Covers", atlas => answer = atlas);
        Assert.NotNull(answer);
        stage.Log.Expect("Lost");
    });
}
