namespace Corvane.Engine;

/// <summary>
/// An object of the scene graph: a named place that holds components and other nodes. A new node is dormant, a template
/// on which no hook runs and which any thread may build, until its tree joins a <see cref="Engine.Scene"/>.
/// </summary>
public sealed partial class Node : EngineObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _isDying;

    /// <param name="name">What <see cref="Find"/> knows the node by.</param>
    /// <param name="parts">Its components and children.</param>
    public Node(string name, params IEnumerable<EngineObject> parts)
    {
        Name = name;
        With(parts);
    }

    public override string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Null while the node is dormant.</summary>
    public Scene? Scene { get; private set; }

    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            RefreshActivity();
            _parent?.Tell(static component => component.OnChildrenChanged());
        }
    } = true;

    /// <summary>The node is in a scene, and it and every node above it are <see cref="Active"/>.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public Node? Parent => _parent;

    public Node Root => _parent?.Root ?? this;

    public ListView<Node> Children => new(_children);

    public ListView<Component> Components => new(_components);

    /// <summary>The node's place among its parent's children; a number out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;

            _parent._children.Remove(this);
            _parent._children.Insert(int.Clamp(value, 0, _parent._children.Count), this);
            _parent.Tell(static component => component.OnChildrenChanged());
        }
    }

    private protected override bool IsInPlay => Scene is not null;

    private bool ShouldBeActive => Active && !_isDying && (_parent?.ActiveInHierarchy ?? Scene is not null);

    /// <summary>Makes a node that is in play at once, at the root of the main scene.</summary>
    public static Node Spawn(string name, params IEnumerable<EngineObject> parts) => Scene.Main.Add(new Node(name, parts));

    /// <summary>Adds components and children.</summary>
    public Node With(params IEnumerable<EngineObject> parts)
    {
        foreach (EngineObject part in parts)
        {
            if (part is Node child)
                child.SetParent(this);
            else
                Add((Component)part);
        }

        return this;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Makes the node the last child of another or, given null, a root of the scene that it is in.</summary>
    public void SetParent(Node? parent, bool keepWorldPlace = false)
    {
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new InvalidOperationException($"{this} cannot become a child of {parent}.");

        if (keepWorldPlace)
            ExpressRelativeTo(parent);
        Relink(parent, parent is null ? Scene : parent.Scene);
    }

    /// <summary>Makes the node a root of the main scene, which is never unloaded.</summary>
    public void KeepAcrossScenes() => Scene.Main.Add(this);

    /// <summary>True for the node itself, too.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || _parent?.IsWithin(ancestor) == true;

    public override void DestroyNow()
    {
        if (_isDying)
            return;

        _isDying = true;
        RefreshActivity();
        DestroyParts();
        IsDestroyed = true;
        Unlink();
        (_parent, Scene) = (null, null);
    }

    public void DestroyChildrenNow()
    {
        foreach (Node child in Enumerable.Reverse(_children.ToArray()))
            child.DestroyNow();
    }

    internal void Forget(Component component) => _components.Remove(component);

    internal void Relink(Node? parent, Scene? scene)
    {
        Unlink();
        _parent = parent;
        (parent?._children ?? scene?.RootList)?.Add(this);
        Invalidate();
        Enter(scene);
        RefreshActivity();
        parent?.Tell(static component => component.OnChildrenChanged());
    }

    private void Unlink()
    {
        (_parent?._children ?? Scene?.RootList)?.Remove(this);
        _parent?.Tell(static component => component.OnChildrenChanged());
    }

    private void Enter(Scene? scene)
    {
        Scene = scene;
        Tell(static component => component.OnReparented());
        foreach (Node child in Children)
            child.Enter(scene);
    }

    private void DestroyParts()
    {
        foreach (Component component in _components.ToArray())
            component.DestroyNow();
        foreach (Node child in _children.ToArray())
            child.DestroyNow();
    }

    /// <summary>The whole tree is marked before any hook runs, so that each hook sees the new state everywhere.</summary>
    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        List<Component> affected = Scratch<Component>.Rent();
        MarkActivity(affected);
        foreach (Component component in affected)
            component.Refresh();
        Scratch<Component>.Return(affected);
    }

    private void MarkActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive)
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        affected.AddRange(_components);
        foreach (Node child in _children)
            child.MarkActivity(affected);
    }

    private void Tell(Action<Component> hook)
    {
        foreach (Component component in Components)
        {
            if (component.IsRunning)
                Guard.Run(hook, component);
        }
    }
}
