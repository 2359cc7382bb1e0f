namespace Corvane.Content;

/// <summary>The scene with which the program starts, and the modules that it goes on to load.</summary>
internal static class Boot
{
    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(ApplicationStart.SceneName, Scene)
        .Add(ModuleResources.Key, Resources)
        .Add(ModuleResources.UIKey, Interface)
        .Add(ModuleResources.PlayerKey, () => new PlayerModule { playerTemplate = PlayerTemplate.Create() })
        .AddScene(InterfaceScene.Key, InterfaceScene.Root);

    private static Node[] Scene()
    {
        // Over every other camera, since it stays until something else is ready to be seen.
        var camera = new Camera { Depth = 100, ClearMode = ClearMode.Color, BackgroundColor = Theme.Ink, CullingMask = 0 };
        StartLoading bar = BootScreen.Create(camera);
        var start = new ApplicationStart { loadingCamera = camera, loadingCanvas = bar.Node.Require<Canvas>(), startLoading = bar };
        return [new Node("LoadingCamera", camera), bar.Node, new Node("Application", new Analytics(), new AdsManager(), new SocialSdkInit(), start)];
    }

    private static ModuleResources Resources() => new()
    {
        uiReference = new(ModuleResources.UIKey),
        playerReference = new(ModuleResources.PlayerKey),
        levelReference = new(ModuleResources.LevelKey),
        audioMixerDatabase = Mixers.Database,
    };

    private static UIModule Interface() => new()
    {
        scenesToLoadAssetRefs = [new(InterfaceScene.Key)],
        templates = [.. RunViews.Templates(), .. HomeScreens.Templates()],
        coverAtlas = Covers.Atlas,
        skinAtlas = ShipIcons.Atlas(),
        shopAtlas = ShopArt.Atlas,
    };
}
