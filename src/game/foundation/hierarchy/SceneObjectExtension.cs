namespace Corvane.Core;

/// <summary>What the panels do with nodes, most of it forgiving a node that is missing.</summary>
public static class SceneObjectExtension
{
    public static Node InstantiateSafe(this Node? target, Node? parent)
    {
        if (!target.IsAlive())
            throw new ArgumentNullException(nameof(target), "InstantiateSafe failured");

        Node copy = target.Clone(parent);
        (copy.LocalPosition, copy.LocalScale) = (Vector3.Zero, Vector3.One);
        return copy;
    }

    public static void CustomSetActive(this Node? target, bool active) => target.OrNull()?.Active = active;

    public static void SetLayerRecursively(this Node node, int layer) => node.SetLayerToThisAndChildren(layer);

    /// <summary>Destroys after the delay in play, and at once while authoring, when no time passes.</summary>
    public static void DestroySafe(this Node node, float delay = 0)
    {
        if (Platform.IsPlaying)
            node.DestroyAfter(delay);
        else
            node.DestroyNow();
    }

    /// <summary>For how long the emitters at and below the node go on emitting, leaving aside loops below it.</summary>
    public static float GetParticleSystemDuration(this Node? obj) => !obj.IsAlive() ? 0 : obj.GetAllInChildren<ParticleEmitter>()
        .Where(emitter => !emitter.Loops)
        .Select(emitter => emitter.Delay + emitter.Duration)
        .Append(obj.Get<ParticleEmitter>()?.Duration ?? 0)
        .Max();

    /// <summary>Puts the node under a parent and exactly on it.</summary>
    public static Node SetSelfParent(this Node target, Node? parent)
    {
        target.SetParent(parent);
        (target.LocalPosition, target.LocalRotation, target.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return target;
    }

    public static T? FindInParents<T>(this Node? node) where T : class => node.OrNull()?.GetInParents<T>();

    public static T? GetOrAddComponent<T>(Node? target) where T : Component, new() => target.OrNull()?.GetOrAdd<T>();
}
