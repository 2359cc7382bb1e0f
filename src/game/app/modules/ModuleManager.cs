using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Corvane.Modules.Level;

namespace Corvane.Modules;

/// <summary>Loads and keeps the three modules at boot, and later loads levels, worlds and the sound effects.</summary>
public sealed class ModuleManager : Behaviour
{
    private AssetHandle[]? _moduleLoads;

    public static ModuleManager Instance => field = field.OrNull() ?? Node.Spawn("ModuleManager").Add<ModuleManager>();

    public UIModule uiModule { get => field ?? throw NotLoaded(); private set; }

    public PlayerModule playerModule { get => field ?? throw NotLoaded(); private set; }

    public LevelModule levelModule { get => field ?? throw NotLoaded(); private set; }

    public EntityDatabase EntityDatabase { get => field ?? throw NotLoaded(); private set; }

    public UISceneRoot uiSceneRoot { get => field ?? throw NotLoaded(); private set; }

    public static void LoadSfx()
    {
        if (AudioModule.IsLoaded)
            return;

        AudioMixerDatabase mixers = ModuleResources.Instance.audioMixerDatabase;
        AudioModule.Instance.InitAudioMixer(mixers);
        AudioModule.LoadSfxAsync(mixers).Completed += _ => AudioModule.FinalizeLoad();
    }

    /// <summary>The result is shared: a run plays a clone of it.</summary>
    public static AssetHandle<SongLevelInfo> LoadSongLevel(SongDataDef def) =>
        Assets.Load<SongLevelInfo>(SongUtils.LevelKey(def));

    public static string GetWorldName()
    {
        int id = ApplicationSession.DebugMap > 0 ? ApplicationSession.DebugMap : ApplicationSession.UserData.worldSkinId;

        // An id that no row has must fail as a load does, where the callers are ready for it.
        return Xls.Instance.worldConfig.GetWorld(id)?.Name ?? $"World {id}";
    }

    /// <param name="prepareScene">
    /// Whether its scene is to be built as soon as it is, for a world that is not loaded; see <see cref="Assets.PrepareScene"/>.
    /// </param>
    public static AssetHandle<LevelSceneDefinition> LoadWorldDefinition(bool prepareScene = false) => prepareScene
        ? Assets.Load<LevelSceneDefinition>(GetWorldName(), world => Assets.PrepareScene(world.sceneRefence))
        : Assets.Load<LevelSceneDefinition>(GetWorldName());

    /// <summary>Starts a load for each scene of the module whose root is still missing, as the sequence is walked.</summary>
    public static IEnumerable<AssetHandle> LoadModuleScenesAsync(ApplicationModule module)
    {
        if (module.sceneRoots.Length != module.scenesToLoadAssetRefs.Length)
            module.sceneRoots = new SceneRoot?[module.scenesToLoadAssetRefs.Length];

        foreach (var (index, scene) in module.scenesToLoadAssetRefs.Index())
        {
            if (!module.sceneRoots[index].IsAlive())
                yield return LoadSceneRootAsync<SceneRoot>(scene, root => module.sceneRoots[index] = root);
        }
    }

    public static AssetHandle LoadSceneRootAsync<TSceneRoot>(AssetReference reference, Action<TSceneRoot>? onComplete)
        where TSceneRoot : SceneRoot => Assets.LoadScene(reference).Then(scene =>
    {
        if (!TryFindSceneRoot(scene, out TSceneRoot? root))
            throw new InvalidOperationException("Could not find SceneRoot");

        onComplete?.Invoke(root);
    });

    public static bool TryFindSceneRoot<TSceneRoot>(Scene scene, [NotNullWhen(true)] out TSceneRoot? root)
        where TSceneRoot : SceneRoot =>
        (root = scene.Roots.Select(node => node.Get<TSceneRoot>()).FirstOrDefault(found => found is not null)) is not null;

    public static bool TryFindSceneRoot<TSceneRoot>([NotNullWhen(true)] out TSceneRoot? root) where TSceneRoot : SceneRoot =>
        (root = Scene.Find<TSceneRoot>()) is not null;

    public static bool IsDoneAsyncLoading(IEnumerable<AssetHandle> handles) => handles.All(handle => handle.IsDone);

    /// <summary>Starts building the modules, the longest part of the boot, before the steps that they do not need.</summary>
    public void StartModules() => _moduleLoads ??= BuildModules();

    public IEnumerator<Wait> LoadModules()
    {
        AssetHandle[] loads = _moduleLoads ??= BuildModules();
        foreach (Type module in (Type[])[typeof(UIModule), typeof(PlayerModule), typeof(LevelModule)])
            Analytics.LogEvent("i_load_module", $"{module}", "");
        yield return Wait.Until(() => IsDoneAsyncLoading(loads));
        if (loads.FirstOrDefault(load => !load.Succeeded) is { } failed)
            throw NotLoaded(failed.Key);
    }

    public IEnumerator<Wait> LoadUIScene()
    {
        AssetHandle[] loads = [.. LoadModuleScenesAsync(uiModule)];
        yield return Wait.Until(() => IsDoneAsyncLoading(loads));
        uiSceneRoot = uiModule.GetSceneRoot<UISceneRoot>() ?? throw NotLoaded(nameof(uiSceneRoot));
        uiSceneRoot.SetUiCameraDepthOnly(false);
    }

    private static AssetHandle<TModule> LoadModuleAsync<TModule>(AssetReference reference, Action<TModule> onComplete)
        where TModule : ApplicationModule =>
        Assets.Load<TModule>(reference).Then(onComplete, () => Log.Error($"Load Module Error:{typeof(TModule)}"));

    private static InvalidOperationException NotLoaded([CallerMemberName] string name = "") =>
        new($"{name} has not been loaded.");

    private AssetHandle[] BuildModules()
    {
        ModuleResources resources = ModuleResources.Instance;
        return
        [
            LoadModuleAsync<UIModule>(resources.uiReference, module => uiModule = module),
            LoadModuleAsync<PlayerModule>(resources.playerReference, module => playerModule = module),
            LoadModuleAsync<LevelModule>(resources.levelReference, AdoptLevelModule),
        ];
    }

    private void AdoptLevelModule(LevelModule module)
    {
        levelModule = module;
        if (module.database.GetFirstAttribute<EntityDatabase>() is { } entities)
            EntityDatabase = entities;
        else
            Log.Error("No EntityDatabase in LevelModule database");
    }
}
