namespace Corvane.Engine;

/// <summary>A part of a node, told when it comes into play and when it leaves.</summary>
public abstract class Component : EngineObject
{
    private Node? _node;
    private bool _isCreated;
    private bool _isDying;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    public sealed override string Name
    {
        get => _node?.Name ?? "";
        set => Node.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>False until the component is added to a node, as while its initialiser runs.</summary>
    protected bool IsAttached => _node is not null;

    private protected sealed override bool IsInPlay => _node?.Scene is not null;

    private bool IsActive => !_isDying && _node is { ActiveInHierarchy: true };

    public sealed override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        Refresh();
        if (_isCreated)
            Notify(static component => component.OnDestroyed());
        IsDestroyed = true;
        if (_node is not null)
            OnDetached();
        _node?.Forget(this);
    }

    /// <summary>Runs once, when the node is first active in a scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed()
    {
    }

    /// <summary>The running node has moved. Not called again until somebody has read its place in the world.</summary>
    protected internal virtual void OnMoved()
    {
    }

    /// <summary>The running node, or one above it, has a new parent.</summary>
    protected internal virtual void OnReparented()
    {
    }

    /// <summary>A child of the running node has come, gone, changed its place in the order, or been switched on or off.</summary>
    protected internal virtual void OnChildrenChanged()
    {
    }

    private protected virtual void OnRunningChanged()
    {
    }

    private protected virtual void OnOutOfPlay()
    {
    }

    /// <summary>May run on a thread that builds content.</summary>
    private protected virtual void OnAttached()
    {
    }

    private protected virtual void OnDetached()
    {
    }

    internal void Attach(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"{this} is on a node already.");
        OnAttached();
    }

    /// <summary>Calls whichever hooks bring the component into line with its node and its own switch.</summary>
    internal void Refresh()
    {
        if (!_isCreated && IsActive)
        {
            _isCreated = true;
            Notify(static component => component.OnCreated());
        }

        if (IsRunning != (IsActive && Enabled))
        {
            IsRunning = !IsRunning;
            OnRunningChanged();
            Notify(IsRunning ? static component => component.OnEnabled() : static component => component.OnDisabled());
        }

        if (!IsActive)
            OnOutOfPlay();
    }

    private void Notify(Action<Component> hook) => Guard.Run(hook, this);
}
