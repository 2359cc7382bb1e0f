/*
 * Hands out and takes back disposable objects through a two-level lookup, item type and then id,
 * that ends in a private Pool. AddItemType must come before Get or Return for the same type and
 * id. A Pool keeps its items in a free queue or a used list, and makes a new one on demand only
 * when the queue is empty. Once Dispose has set the lookup to null, the other public methods throw
 * ObjectDisposedException.
 */
namespace Corvane.Core;

/// <summary>Pools of plain objects by type and id. The item freed first is handed out first, and misuse throws.</summary>
public sealed class ProceduralPool : IDisposable
{
    private Dictionary<Type, Dictionary<string, IDisposable>>? pools = [];

    private Dictionary<Type, Dictionary<string, IDisposable>> Pools =>
        pools ?? throw new ObjectDisposedException(nameof(ProceduralPool));

    public void AddItemType<TItem>(string id, Func<TItem> createFunction, int prewarm = 0) where TItem : IDisposable
    {
        Pools.TryAdd(typeof(TItem), []);
        if (Pools[typeof(TItem)].ContainsKey(id))
            throw Error($"An item named {id} of the type {typeof(TItem).FullName} has already been added.");

        // The constructor already calls createFunction prewarm times; if that throws, the id stays
        // unregistered.
        Pools[typeof(TItem)][id] = new Pool<TItem>(createFunction, prewarm);
    }

    public TItem Get<TItem>(string id) where TItem : IDisposable => GetPool<TItem>(id).Get();

    public void Return<TItem>(string id, TItem item) where TItem : IDisposable => GetPool<TItem>(id).Return(item);

    /// <summary>Disposes every item, those in use as well.</summary>
    public void Dispose()
    {
        // After an earlier Dispose there is nothing to walk, so a second call does nothing.
        foreach (IDisposable pool in pools?.Values.SelectMany(byId => byId.Values) ?? [])
            pool.Dispose();
        pools = null;
    }

    private Pool<TItem> GetPool<TItem>(string id) where TItem : IDisposable
    {
        if (!Pools.TryGetValue(typeof(TItem), out Dictionary<string, IDisposable>? byId))
            throw Error($"There are no items of type: {typeof(TItem).FullName}");

        // The cast holds because AddItemType files a Pool<TItem> only under typeof(TItem).
        return byId.TryGetValue(id, out IDisposable? pool)
            ? (Pool<TItem>)pool
            : throw Error($"There are no items named {id} of type: {typeof(TItem).FullName}");
    }

    private static InvalidOperationException Error(string message) => new(message);

    private sealed class Pool<TItem>(Func<TItem> createFunction, int prewarm) : IDisposable where TItem : IDisposable
    {
        /// <summary>
        /// A negative prewarm counts as zero.
        /// </summary>
        private readonly Queue<TItem> freeItems = new(Enumerable.Range(0, int.Max(prewarm, 0)).Select(_ => createFunction()));
        private readonly List<TItem> usedItems = new(int.Max(prewarm, 0));

        // Taken with the pool: a type's comparer is made at its first use, and the first item may come back in a run.
        private readonly EqualityComparer<TItem> comparer = EqualityComparer<TItem>.Default;

        public TItem Get()
        {
            TItem item = freeItems.Count > 0 ? freeItems.Dequeue() : createFunction();
            usedItems.Add(item);
            return item;
        }

        public void Return(TItem item)
        {
            // A linear search, so the cost grows with the number of items in use. An item returned
            // twice is no longer in the list the second time, and throws.
            int index = 0;
            while (index < usedItems.Count && !comparer.Equals(usedItems[index], item))
                index++;
            if (index == usedItems.Count)
                throw Error($"Trying to return an {typeof(TItem).FullName} that doesn't belong here.");

            usedItems.RemoveAt(index);
            freeItems.Enqueue(item);
        }

        public void Dispose()
        {
            // Walks a copy, so that an item whose Dispose calls back into this pool does not break
            // the loop.
            foreach (TItem item in freeItems.Concat(usedItems).ToArray())
                item.Dispose();
        }
    }
}
