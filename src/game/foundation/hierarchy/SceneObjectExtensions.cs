namespace Corvane.Core;

/// <summary>Activation and component lookups that reach into inactive nodes.</summary>
public static class SceneObjectExtensions
{
    public static void SetActiveParentsUntilThisIsActive(this Node node)
    {
        for (Node? next = node; next is not null && !node.ActiveInHierarchy; next = next.Parent)
            next.Active = true;
    }

    /// <summary>Adds a component with the values of another.</summary>
    public static T? AddComponent<T>(this Node node, T toAdd) where T : Component, new() => node.Add<T>().GetCopyOf(toAdd);

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();

    public static T? GetComponentInChildrenEvenDisabled<T>(this Component component) where T : class =>
        component.Node.GetInChildren<T>(includeInactive: true);

    public static T[] GetComponentsInChildrenEvenDisabled<T>(this Component component) where T : class =>
        [.. component.Node.GetAllInChildren<T>(includeInactive: true)];
}
