/*
 * Routes pooling calls by AssetType to one ObjectPool per type, made on first request and held as
 * a plain object because the pools differ in their type argument. Initialize, reached through the
 * singleton's Init hook, also gives each asset type a child node under one root. DeSpawn moves
 * templates under theirs before recycling them, so it needs Initialize to have run.
 */
namespace UIFramework;

/// <summary>Keeps a pool for each kind of asset, so that a closed panel can be opened again without a load.</summary>
public sealed class PoolManager : BehaviourSingleton<PoolManager>
{
    public const string POOL_ROOT = "PoolRoot";

    private readonly Dictionary<AssetType, object> mapPools = [];
    private readonly Dictionary<AssetType, Node> mapNodes = [];
    private bool isInitialized;

    public void Initialize()
    {
        // A second pass would replace the nodes in mapNodes and strand whatever already hangs
        // under the old ones.
        if (isInitialized)
            return;

        Node root = Scene.FindNode(POOL_ROOT) ?? Node.Spawn(POOL_ROOT, new PersistAcrossScenes());
        foreach (AssetType type in Enum.GetValues<AssetType>())
            mapNodes[type] = new Node(type.ToString()).SetSelfParent(root);
        isInitialized = true;
    }

    public Node GetParent(AssetType type) => mapNodes[type];

    public void AddItemToPool<T>(string assetPath, string assetName, T obj, AssetType assetType, bool isUse)
        where T : EngineObject =>
        GetPool<T>(assetType).AddItemToPool(assetPath, assetName, obj, isLoadObj: true, isUse);

    public T? GetObject<T>(string assetPath, string assetName, AssetType assetType) where T : EngineObject =>
        GetPool<T>(assetType).GetFromPool(assetPath, assetName);

    /// <summary>
    /// Even this query creates the pool, and so fixes its T, if the asset type had none.
    /// </summary>
    public bool isExitObject<T>(string assetPath, string assetName, AssetType assetType) where T : EngineObject =>
        GetPool<T>(assetType).IsPoolExitObj(assetPath, assetName, assetType);

    public void DeSpawn<T>(AssetType assetType, T obj) where T : EngineObject
    {
        if (assetType == AssetType.Template && obj is Node node)
        {
            node.CustomSetActive(false);
            node.SetParent(GetParent(AssetType.Template));
        }

        GetPool<T>(assetType).Recycle(obj);
    }

    protected override void Init() => Initialize();

    private ObjectPool<T> GetPool<T>(AssetType assetType) where T : EngineObject
    {
        // The first caller fixes T for the asset type: a later call with another T, even a base
        // class, fails the cast below and throws.
        if (!mapPools.TryGetValue(assetType, out object? pool))
            mapPools[assetType] = pool = new ObjectPool<T> { name = assetType.ToString() };
        return pool as ObjectPool<T> ?? throw new InvalidOperationException($"The {assetType} pool holds no {typeof(T).Name}.");
    }
}
