namespace Corvane.Engine;

/// <summary>Trees of nodes that come into play together and leave it together. Any number of scenes can be open.</summary>
public sealed class Scene
{
    private static readonly List<Scene> Opened = [];

    private Scene(string name)
    {
        Name = name;
        Opened.Add(this);
    }

    /// <summary>Where nodes go that are spawned or cloned without a parent. It has no name, and stays open.</summary>
    public static Scene Main { get; } = new("");

    public static ListView<Scene> All => new(Opened);

    public string Name { get; }

    /// <summary>The <see cref="Time.Now"/> at which the scene was opened.</summary>
    public float OpenedAt { get; } = Time.Now;

    public ListView<Node> Roots => new(RootList);

    internal List<Node> RootList { get; } = [];

    /// <summary>Brings dormant trees into play, in order.</summary>
    public static Scene Open(string name, params IEnumerable<Node> roots)
    {
        var scene = new Scene(name);
        foreach (Node root in roots)
            scene.Add(root);
        return scene;
    }

    /// <summary>Closes the oldest open scene of that name; its nodes are destroyed at the end of the frame.</summary>
    public static void Unload(string name)
    {
        if (Opened.Find(scene => scene.Name == name && scene != Main) is not { } closing)
            return;

        Opened.Remove(closing);
        foreach (Node root in closing.Roots)
            root.Destroy();
    }

    /// <summary>Every node that is active in any open scene.</summary>
    public static IEnumerable<Node> ActiveNodes() =>
        Opened.SelectMany(scene => scene.RootList).SelectMany(root => root.Tree()).Where(node => node.ActiveInHierarchy);

    public static Node? FindNode(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static IEnumerable<T> FindAll<T>() where T : class => ActiveNodes().SelectMany(node => node.Components.OfType<T>());

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Makes a node a root of this scene, at the place in the world that it has.</summary>
    public Node Add(Node root)
    {
        root.SetParent(null, keepWorldPlace: true);
        if (root.Scene != this)
            root.Relink(null, this);
        return root;
    }
}
