namespace Corvane.Utils;

/// <summary>Searches and walks of the tree below a node, and the node's name as a path.</summary>
public static class TransformExtensions
{
    // Templates are built on the loader's threads while the main thread walks its own trees, so each thread has a stack.
    [ThreadStatic]
    private static Stack<Node>? _stack;

    /// <summary>The first descendant of that name, depth first.</summary>
    public static Node? FindRecursive(this Node node, string name)
    {
        foreach (Node child in node.Children)
        {
            if ((child.Name == name ? child : child.FindRecursive(name)) is { } found)
                return found;
        }

        return null;
    }

    public static Node? FindRecursiveSafe(this Node node, string name)
    {
        Node? found = node.FindRecursive(name);
        if (found is null)
            Log.Error($"Could not recursively find a transform named {name} inside {node.FullName()}");
        return found;
    }

    public static Node[] FindAllRecursive(this Node node, Func<Node, bool> match) => [.. node.Tree().Skip(1).Where(match)];

    public static string FullName(this Node node) => node.RelativeName(null);

    /// <summary>The path down from an ancestor, without the ancestor's own name; from the root if it is no ancestor.</summary>
    public static string RelativeName(this Node node, Node? ancestor) =>
        node == ancestor || node.Parent is not { } parent || parent == ancestor
            ? node.Name
            : $"{parent.RelativeName(ancestor)}/{node.Name}";

    public static Node[] GetChildren(this Node node) => [.. node.Children];

    /// <summary>Visits the node and then all below it, depth first and last child first.</summary>
    public static void ForEachChild(this Node node, Action<Node> callback) =>
        node.ForEachChild(callback, static (visited, visit) => visit(visited));

    /// <summary>The same walk for a callback that needs an argument, without a closure.</summary>
    public static void ForEachChild<T>(this Node node, T argument, Action<Node, T> callback)
    {
        Stack<Node> pending = _stack ??= new(1024);
        int floor = pending.Count;
        pending.Push(node);
        while (pending.Count > floor)
        {
            Node visited = pending.Pop();
            foreach (Node child in visited.Children)
                pending.Push(child);
            callback(visited, argument);
        }
    }

    public static void DestroyAllChildren(this Node node)
    {
        foreach (Node child in node.GetChildren())
            child.Destroy();
    }

    /// <summary>Clears the rotation and the scale. The position becomes one, not zero, on every axis.</summary>
    public static void Reset(this Node node) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.One, Quaternion.Identity, Vector3.One);
}
