namespace Corvane.Engine.Animation;

/// <summary>Something on a node that clips can change. Whatever its type, it is blended as four numbers.</summary>
public abstract class Dial
{
    /// <summary>The node or component that has the value; null if the node has none.</summary>
    internal abstract object? FindTarget(Node node);

    internal abstract Vector4 Read(object target);

    internal abstract void Write(object target, Vector4 value);

    internal virtual Vector4 Fade(Vector4 from, Vector4 to, float t) => Vector4.Lerp(from, to, t);
}

/// <summary>A dial whose keys are of one type; see <see cref="Dials"/>.</summary>
public abstract class Dial<T> : Dial
{
    internal abstract Vector4 Pack(T value);
}
