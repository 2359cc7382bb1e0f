namespace Corvane.Engine;

// Finding nodes and components. Searches go depth first, and begin with the node itself.
public sealed partial class Node
{
    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>A component without which the node is wrongly built.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"The node \"{Name}\" has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    public T? GetInParents<T>() where T : class => Get<T>() ?? _parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        T? match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
            match = includeInactive || _children[i].Active ? _children[i].GetInChildren<T>(includeInactive) : null;
        return match;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> matches = [];
        Collect(matches, includeInactive);
        return matches;
    }

    /// <summary>Appends to a list of the caller's, and so allocates nothing.</summary>
    public void Collect<T>(List<T> matches, bool includeInactive = false) where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }

        foreach (Node child in _children)
        {
            if (includeInactive || child.Active)
                child.Collect(matches, includeInactive);
        }
    }

    /// <summary>The node, active or not, at a path of child names such as "Hull/Wing".</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (Node child in _children)
        {
            if (path[..(slash < 0 ? path.Length : slash)].SequenceEqual(child.Name)
                && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node and every one below it, active or not.</summary>
    public IEnumerable<Node> Tree()
    {
        var ahead = new Stack<Node>([this]);
        while (ahead.TryPop(out Node? node))
        {
            yield return node;
            for (int i = node._children.Count - 1; i >= 0; i--)
                ahead.Push(node._children[i]);
        }
    }
}
