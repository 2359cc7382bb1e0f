namespace Corvane.Engine;

/// <summary>
/// Copies of what was authored: public fields, publicly settable auto-properties and <see cref="AuthoredAttribute"/> members.
/// References into the cloned tree point into the copy, lists and plain objects are copied, and assets are shared.
/// </summary>
public static class Cloning
{
    private const string Suffix = "(Clone)";

    /// <summary>A copy under <paramref name="parent"/>, or else at the root of the main scene, in the same local place.</summary>
    public static Node Clone(this Node original, Node? parent = null) => Placed(original.CloneDormant(), parent);

    /// <summary>Clones the component's node and returns the component's counterpart on it.</summary>
    public static T Clone<T>(this T original, Node? parent = null) where T : Component
    {
        var cloner = new Cloner();
        Placed(Renamed(cloner.CopyTree(original.Node), original.Name), parent);
        return cloner.CounterpartOf(original);
    }

    /// <summary>A copy on which no hook runs until it is put into a scene.</summary>
    public static Node CloneDormant(this Node original) => Renamed(new Cloner().CopyTree(original), original.Name);

    public static T Duplicate<T>(this T original) where T : Asset => Renamed(new Cloner().CopyAsset(original), original.Name);

    private static Node Placed(Node copy, Node? parent)
    {
        copy.Relink(parent, parent is null ? Scene.Main : parent.Scene);
        return copy;
    }

    private static T Renamed<T>(T copy, string name) where T : EngineObject
    {
        copy.Name = name + Suffix;
        return copy;
    }
}
