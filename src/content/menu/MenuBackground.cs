namespace Corvane.Content;

/// <summary>The scene behind the menus: one sub-scene for each tab of the home screen, and one for the results.</summary>
public static class MenuBackground
{
    public const string SceneKey = "MenuBackground";

    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(BackgroundSceneList.Key, () => new BackgroundSceneList { sceneReferences = [new(SceneKey)] })
        .AddScene(SceneKey, Root);

    private static Node Root()
    {
        var night = new NightShore();
        Node[] scenes = [DuskFlight.Create(), night.Shop(), night.Settings(), night.Results()];
        var manager = new BackgroundSceneManager { scenes = [.. scenes.Select(scene => scene.Require<BackgroundScene>())] };
        foreach (Node scene in scenes)
            scene.Active = false;
        return new Node(SceneKey, new BackgroundSceneRoot(), new Node("SceneManager", [manager, MenuCamera.Backing(), .. scenes]));
    }
}
