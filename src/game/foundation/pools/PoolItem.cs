namespace UIFramework;

/// <summary>One object of an <see cref="ObjectPool{T}"/>.</summary>
/// <param name="obj">The pooled object.</param>
/// <param name="isLoadObj">True for what a loader registered, false for a copy that the pool made.</param>
/// <param name="abName">The asset path under which it was registered.</param>
public sealed record PoolItem<T>(T obj, bool isLoadObj, string abName)
{
    /// <summary>The real time at which it was registered or last handed out.</summary>
    public float useTime = Time.Real;

    public PoolState poolState;
}

/// <summary>Whether a pooled object has been handed out.</summary>
public enum PoolState
{
    Use = 0,
    Idle = 1,
}
