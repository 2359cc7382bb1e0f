namespace Corvane.Engine.UI;

/// <summary>Keeps instances of templates for use again, in place of destroying them.</summary>
public static class TemplatePool
{
    private static readonly Dictionary<Node, Stack<Node>> Idle = [];
    private static Node? _shelf;

    private static Node Shelf => _shelf = _shelf.OrNull() ?? Scene.Main.Add(new Node(nameof(TemplatePool)) { Active = false });

    /// <summary>An active instance, as the last child of <paramref name="parent"/> turned and scaled as the template.</summary>
    public static Node Take(Node template, Node? parent = null)
    {
        Node instance = TakeIdle(template) ?? template.Clone(Shelf).With(new Origin { Template = template });
        (instance.LocalRotation, instance.LocalScale, instance.Active) = (template.LocalRotation, template.LocalScale, true);
        instance.SetParent(parent);
        return instance;
    }

    public static T Take<T>(T template, Node? parent = null) where T : Component => Take(template.Node, parent).Require<T>();

    /// <summary>Takes the instance out of its parent at once. One that did not come from the pool is destroyed.</summary>
    public static void Return(Node instance)
    {
        if (instance.Parent == Shelf)
            return;

        instance.SetParent(Shelf);
        if (instance.Get<Origin>() is not { Template: var template })
            instance.Destroy();
        else if (Idle.TryGetValue(template, out Stack<Node>? idle))
            idle.Push(instance);
        else
            Idle[template] = new Stack<Node>([instance]);
    }

    private static Node? TakeIdle(Node template)
    {
        while (Idle.TryGetValue(template, out Stack<Node>? idle) && idle.TryPop(out Node? instance))
        {
            if (instance.IsAlive())
                return instance;
        }

        return null;
    }

    private sealed class Origin : Component
    {
        public required Node Template { get; init; }
    }
}
