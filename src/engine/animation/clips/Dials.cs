/*
 * Builds the dials through which a Rig reads and writes values on nodes and components. Each Of
 * overload wraps a getter and a setter in a TypedDial, with the conversion to and from four
 * numbers that suits its type. A Rig finds its channels by target and dial reference, so the
 * result of Of has to be kept and reused: two equal dials would give one value two channels that
 * overwrite each other.
 */
using System.Collections.Concurrent;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.Animation;

/// <summary>The common dials, and the means to make others. Clips that fade into each other must share one dial object.</summary>
public static class Dials
{
    /// <summary>
    /// Concurrent because clips may be built on worker threads. Racing callers may each run the
    /// factory, but GetOrAdd returns the one stored dial to all of them.
    /// </summary>
    private static readonly ConcurrentDictionary<PropertyId, Dial<float>> MaterialFloats = [];

    public static Dial<Vector3> Position { get; } =
        Of<Node>(node => node.LocalPosition, (node, value) => node.LocalPosition = value);

    public static Dial<Vector3> Angles { get; } = new AngleDial();

    public static Dial<Vector3> Scale { get; } = Of<Node>(node => node.LocalScale, (node, value) => node.LocalScale = value);

    public static Dial<Color> Tint { get; } = Of<Renderer>(renderer => renderer.Tint, (renderer, value) => renderer.Tint = value);

    /// <summary>A number of the renderer's own material. Unlike <see cref="Tint"/>, it costs a draw call.</summary>
    public static Dial<float> MaterialFloat(PropertyId property) => MaterialFloats.GetOrAdd(property, static id =>
        Of<Renderer>(renderer => renderer.OwnMaterial.GetFloat(id), (renderer, value) => renderer.OwnMaterial.Set(id, value)));

    /// <summary>
    /// The number fills all four components, and since a blend treats them alike, X alone is enough
    /// to read it back.
    /// </summary>
    public static Dial<float> Of<TTarget>(Func<TTarget, float> get, Action<TTarget, float> set) where TTarget : class =>
        new TypedDial<TTarget, float>(get, set, value => new Vector4(value), packed => packed.X);

    public static Dial<Vector2> Of<TTarget>(Func<TTarget, Vector2> get, Action<TTarget, Vector2> set) where TTarget : class =>
        new TypedDial<TTarget, Vector2>(get, set, value => value.AsVector4(), packed => packed.AsVector2());

    public static Dial<Vector3> Of<TTarget>(Func<TTarget, Vector3> get, Action<TTarget, Vector3> set) where TTarget : class =>
        new TypedDial<TTarget, Vector3>(get, set, value => value.AsVector4(), packed => packed.AsVector3());

    public static Dial<Color> Of<TTarget>(Func<TTarget, Color> get, Action<TTarget, Color> set) where TTarget : class =>
        new TypedDial<TTarget, Color>(get, set, value => value, packed => (Color)packed);

    private class TypedDial<TTarget, T>(
        Func<TTarget, T> get, Action<TTarget, T> set, Func<T, Vector4> pack, Func<Vector4, T> unpack)
        : Dial<T>
        where TTarget : class
    {
        /// <summary>
        /// With Node as TTarget the node is its own target; otherwise the component is looked up,
        /// and a null makes Rig throw when it binds the clip.
        /// </summary>
        internal override object? FindTarget(Node node) => node as TTarget ?? node.Get<TTarget>();

        internal override Vector4 Read(object target) => pack(get((TTarget)target));

        internal override void Write(object target, Vector4 value) => set((TTarget)target, unpack(value));

        internal override Vector4 Pack(T value) => pack(value);
    }

    /// <summary>Fades by the shorter way round, so that a finished roll does not unwind.</summary>
    private sealed class AngleDial() : TypedDial<Node, Vector3>(
        node => node.LocalEulerAngles,
        (node, value) => node.LocalEulerAngles = value,
        value => value.AsVector4(),
        packed => packed.AsVector3())
    {
        /// <summary>
        /// Halfway from 350 to 10 degrees this is at 0, not 180. Keys inside a clip do not come
        /// here: KeyedTrack blends them plainly, so 0 to 360 is still a full turn.
        /// </summary>
        internal override Vector4 Fade(Vector4 from, Vector4 to, float t) =>
            new(Scalar.LerpAngle(from.X, to.X, t), Scalar.LerpAngle(from.Y, to.Y, t), Scalar.LerpAngle(from.Z, to.Z, t), 0);
    }
}
