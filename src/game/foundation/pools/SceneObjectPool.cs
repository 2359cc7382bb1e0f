namespace Corvane.Core;

/// <summary>Copies of a few templates, kept under one node. The copy that was freed first is handed out first.</summary>
public class SceneObjectPool<T> where T : Component
{
    /// <summary>The templates, to be assigned before <see cref="Setup"/>. A variant is an index into them.</summary>
    public T[] variants = [];

    /// <summary>What has been handed out, oldest first.</summary>
    public readonly List<T> worldInstances = [];

    private readonly Dictionary<int, List<T>> pooledObjects = [];
    private readonly Dictionary<T, int> instanceVariantMap = [];

    public Node? container { get; private set; }

    /// <summary>Starts afresh. Earlier instances are forgotten, not destroyed.</summary>
    public virtual void Setup(Node container)
    {
        this.container = container;
        pooledObjects.Clear();
        instanceVariantMap.Clear();
        worldInstances.Clear();
        for (int variant = 0; variant < variants.Length; variant++)
            pooledObjects[variant] = [];
    }

    public virtual void WarmupAll(int createCount)
    {
        for (int variant = 0; variant < variants.Length; variant++)
        {
            for (int i = 0; i < createCount; i++)
                AddToPool(CreateInstanceFromVariant(variant), setinactive: true);
        }
    }

    /// <summary>Makes free copies of a variant until there are at least this many.</summary>
    public void Stock(int variant, int count)
    {
        while (pooledObjects[variant].Count < count)
            AddToPool(CreateInstanceFromVariant(variant), setinactive: true);
    }

    public bool HasPooledItem(int type) => pooledObjects[type].Count > 0;

    /// <summary>The free copies of a variant, the next to be handed out first.</summary>
    public IReadOnlyList<T> Free(int variant) => pooledObjects[variant];

    public T GetOrCreateItem(int type)
    {
        T item = RemoveFromPool(type).OrNull() ?? CreateInstanceFromVariant(type);
        AddToWorld(item);
        return item;
    }

    /// <summary>An item that this pool did not make is destroyed.</summary>
    public void ReleaseToPool(T item, bool setinactive = true)
    {
        worldInstances.Remove(item);
        AddToPool(item, setinactive);
    }

    public void ReleaseAllToPool() => PoolObjectsMatchingPredicate(static _ => true);

    public void PoolInactiveObjects() => PoolObjectsMatchingPredicate(static item => !item.Node.Active);

    public void PoolDeadParticleSystems() =>
        PoolObjectsMatchingPredicate(static item => item is ParticleEmitter { IsSpent: true });

    public void PoolObjectsMatchingPredicate(Func<T, bool> predicate)
    {
        for (int i = worldInstances.Count - 1; i >= 0; i--)
        {
            if (predicate(worldInstances[i]))
                ReleaseToPool(worldInstances[i]);
        }
    }

    /// <summary>Destroys the free instances, and leaves those in use alone.</summary>
    public void DestroyPooledObjects()
    {
        foreach (List<T> free in pooledObjects.Values)
        {
            free.ForEach(static item => item.Node.Destroy());
            free.Clear();
        }
    }

    internal T CreateInstanceFromVariant(int variant)
    {
        T instance = variants[variant].Clone(container);
        instanceVariantMap[instance] = variant;

        // Room for every copy to be out at once, so that handing out what was stocked before a run never grows the list.
        worldInstances.EnsureCapacity(instanceVariantMap.Count);
        return instance;
    }

    internal void AddToPool(T item, bool setinactive)
    {
        if (setinactive)
            item.Node.Active = false;
        if (instanceVariantMap.TryGetValue(item, out int variant))
            pooledObjects[variant].Add(item);
        else
            item.Node.Destroy();
    }

    private T? RemoveFromPool(int type)
    {
        if (pooledObjects[type] is not [var oldest, ..] free)
            return null;

        free.RemoveAt(0);
        return oldest;
    }

    private void AddToWorld(T item)
    {
        worldInstances.Add(item);
        item.Node.Active = true;
    }
}
