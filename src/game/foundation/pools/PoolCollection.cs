namespace Corvane.Core;

/// <summary>The items of one key of a <see cref="CustomPool"/>. The one that was returned last is handed out first.</summary>
public sealed class PoolCollection<T> where T : class
{
    public readonly List<T> InUse = [];
    public readonly List<T> Free = [];
    public T? Template;
    public Action<T>? CleanupFunction;
    public Action<T, PoolCollection<T>>? SetupFunction;
    public Func<T?, T?>? CreateFunction;

    public T? GetOrCreate()
    {
        if ((GetFreeInstance() ?? Create()) is not { } item)
            return null;

        InUse.Add(item);
        SetupFunction?.Invoke(item, this);
        return item;
    }

    public void Return(T item)
    {
        Free.Add(item);
        InUse.Remove(item);
        CleanupFunction?.Invoke(item);
    }

    private T? GetFreeInstance()
    {
        if (Free is not [.., var newest])
            return null;

        Free.RemoveAt(Free.Count - 1);
        return newest;
    }

    private T? Create()
    {
        if (CreateFunction is null)
            Log.Error("No CreateFunction, is the pool setup for this type and id? " + typeof(T).FullName);
        return CreateFunction?.Invoke(Template);
    }
}
