namespace UIFramework;

/// <summary>Loaded objects by path and name. When all those of a name are in use, it makes a copy.</summary>
public sealed class ObjectPool<T> where T : EngineObject
{
    private readonly Dictionary<int, List<PoolItem<T>>> m_spawned = [];
    private readonly List<PoolItem<T>> m_poolItems = [];

    public string name { get; init; } = "";

    public T AddItemToPool(string abName, string assetName, T obj, bool isLoadObj, bool use)
    {
        var item = new PoolItem<T>(obj, isLoadObj, abName) { poolState = use ? PoolState.Use : PoolState.Idle };
        int key = GetHashCode(abName, assetName);
        m_spawned.TryAdd(key, []);
        m_spawned[key].Add(item);
        m_poolItems.Add(item);
        SetParent(obj);
        return obj;
    }

    /// <summary>Null when there is nothing of that name, or nothing left of it to copy: the caller then loads it.</summary>
    public T? GetFromPool(string abName, string assetName)
    {
        if (!m_spawned.TryGetValue(GetHashCode(abName, assetName), out List<PoolItem<T>>? items))
            return null;

        if (items.Find(static item => item.poolState == PoolState.Idle) is { } idle)
        {
            (idle.poolState, idle.useTime) = (PoolState.Use, Time.Real);
            if (idle.obj.IsAlive())
                return idle.obj;
        }

        return items.Find(static item => item.obj.IsAlive()) is { } model ? CreateUseItem(abName, assetName, model.obj) : null;
    }

    public T CreateUseItem(string abName, string assetName, T obj) =>
        AddItemToPool(abName, assetName, (T)CopyOf(obj), isLoadObj: false, use: true);

    public bool IsPoolExitObj(string abName, string assetName, AssetType assetType) =>
        m_spawned.ContainsKey(GetHashCode(abName, assetName));

    public void Recycle(T obj) => m_poolItems.Find(item => item.obj == obj)?.poolState = PoolState.Idle;

    private static void SetParent(T obj) => (obj as Node)?.SetParent(PoolManager.instance.GetParent(AssetType.Template));

    private static int GetHashCode(string abName, string assetName) => StableHash.Of(abName + assetName);

    private static EngineObject CopyOf(EngineObject original) => original switch
    {
        Node node => node.Clone(),
        Component component => component.Clone(),
        _ => ((Asset)original).Duplicate(),
    };
}
