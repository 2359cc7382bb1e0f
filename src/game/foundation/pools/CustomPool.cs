namespace Corvane.Core;

/// <summary>Pools of any objects by type and key, with callbacks that make, set up and clean up their items.</summary>
public sealed class CustomPool
{
    private readonly Dictionary<(Type, string), object> _collection = [];

    public void AddTemplate<T>(
        T template,
        string key,
        Action<T, PoolCollection<T>>? setupFunction,
        Action<T>? cleanupFunction,
        Func<T?, T?>? createFunction,
        int preInstantiateCount = 0) where T : class
    {
        ArgumentOutOfRangeException.ThrowIfNegative(preInstantiateCount);
        PoolCollection<T> collection = GetPoolCollection<T>(key);
        collection.Template = template;
        collection.SetupFunction = setupFunction;
        collection.CleanupFunction = cleanupFunction;
        collection.CreateFunction = createFunction;

        // All are taken before any goes back, or the same one would be taken every time.
        T?[] taken = [.. Enumerable.Range(0, preInstantiateCount).Select(_ => collection.GetOrCreate())];
        foreach (T? item in taken)
            Return(item, key);
    }

    public T? GetOrCreate<T>(string key) where T : class => GetPoolCollection<T>(key).GetOrCreate();

    public void Return<T>(T? entity, string key) where T : class
    {
        if (entity is not null)
            GetPoolCollection<T>(key).Return(entity);
    }

    public PoolCollection<T> GetPoolCollection<T>(string key) where T : class
    {
        if (!_collection.TryGetValue((typeof(T), key), out object? collection))
            _collection[(typeof(T), key)] = collection = new PoolCollection<T>();
        return (PoolCollection<T>)collection;
    }

    public bool HasPoolCollection<T>(string key) => _collection.ContainsKey((typeof(T), key));

    public void RemovePoolCollection<T>(string key) => _collection.Remove((typeof(T), key));
}
