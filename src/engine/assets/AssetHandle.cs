namespace Corvane.Engine;

/// <summary>A load, running or over. It keeps its result in memory until it is released or forgotten.</summary>
public abstract class AssetHandle(string key) : Operation
{
    /// <summary>Raised by the first <see cref="Release"/>.</summary>
    public event Action<AssetHandle>? Released;

    public string Key => key;

    public LoadStatus Status { get; private protected set; }

    public AssetException? Error { get; private protected set; }

    public bool Succeeded => Status == LoadStatus.Succeeded;

    public bool IsReleased { get; private set; }

    public sealed override bool IsDone => Status != LoadStatus.Loading;

    /// <summary>Lets go of the result, and destroys it if it is an instance. A running load ends silently.</summary>
    public void Release()
    {
        if (IsReleased)
            return;

        IsReleased = true;
        if (!IsDone)
            Status = LoadStatus.Failed;
        LetGo();
        Guard.Run(Released, this);
    }

    internal abstract void Complete();

    private protected abstract void LetGo();
}

/// <inheritdoc/>
public sealed class AssetHandle<T> : AssetHandle where T : class
{
    private readonly bool _ownsResult;
    private Func<T>? _finish;
    private Action<AssetHandle<T>>? _completed;

    internal AssetHandle(string key, bool ownsResult) : base(key) => _ownsResult = ownsResult;

    /// <summary>Raised on the main thread, also on failure. A subscriber who comes late is called at once.</summary>
    public event Action<AssetHandle<T>> Completed
    {
        add
        {
            if (IsDone)
                Guard.Run(value, this);
            else
                _completed += value;
        }
        remove => _completed -= value;
    }

    /// <summary>Null until the load has succeeded, and after its release.</summary>
    public T? Result { get; private set; }

    /// <summary>Calls one of the two when the load completes.</summary>
    public AssetHandle<T> Then(Action<T> onLoaded, Action? onFailed = null)
    {
        Completed += _ =>
        {
            if (Result is { } result)
                onLoaded(result);
            else
                onFailed?.Invoke();
        };
        return this;
    }

    /// <summary>Does the heavy part, on a worker, and keeps what <paramref name="prepare"/> leaves for the main thread.</summary>
    internal void Prepare(Func<Func<T>> prepare)
    {
        try
        {
            _finish = prepare();
        }
        catch (Exception error)
        {
            Error = new AssetException(Key, error);
        }
    }

    internal override void Complete()
    {
        var (finish, subscribers) = (_finish, _completed);
        (_finish, _completed) = (null, null);
        if (IsReleased)
            return;

        Result = finish?.Invoke();
        Status = Result is null ? LoadStatus.Failed : LoadStatus.Succeeded;
        // A damaged file is no fault of the code, and its message names it; a stack would only bury it.
        if (Error is not null)
            Log.Error(Error.InnerException is InvalidDataException ? Error.Message : Error.ToString());
        foreach (Action<AssetHandle<T>> subscriber in Delegate.EnumerateInvocationList(subscribers))
            Guard.Run(subscriber, this);
    }

    private protected override void LetGo()
    {
        if (_ownsResult)
            (Result as Node)?.Destroy();
        Result = null;
    }
}
