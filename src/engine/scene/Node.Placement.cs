/*
 * Keeps a node's place relative to its parent and derives its place in the world from that.
 * Setters for world values convert to local ones, which go through Move and mark the node and all
 * below it stale. Reading a world value calls Resolve, which brings the parents up to date first.
 */
namespace Corvane.Engine;

// Where the node is. Its place in the world is worked out only when asked for, and kept until something above it moves.
public sealed partial class Node
{
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    /// <summary>
    /// A fresh node has only fresh nodes above it, because Resolve goes through the parent.
    /// Invalidate relies on this when it stops at a stale node.
    /// </summary>
    private bool _isStale = true;

    public Vector3 LocalPosition
    {
        get;
        set => Move(ref field, value);
    }

    public Quaternion LocalRotation
    {
        get;
        set => Move(ref field, value);
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set => Move(ref field, value);
    } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.EulerAngles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = _parent?.ToLocalPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _rotation;
        }
        // World rotation is the parent's times the local one, so the parent's inverse on the left
        // gives the local part.
        set => LocalRotation = Quaternion.Normalize(_parent is null ? value : _parent.Rotation.Inverted * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.EulerAngles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up to the root; exact unless a turned node lies under an unevenly scaled one.</summary>
    public Vector3 WorldScale => _parent is null ? LocalScale : _parent.WorldScale * LocalScale;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    public Vector3 Forward => Rotation * Vector3.Forward;

    /// <summary>
    /// Returned by reference, so a caller that holds on to it sees the matrix change when the node
    /// is next resolved after a move.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Resolve();
            return ref _localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => LocalToWorld.Inverted;

    public Vector3 ToWorldPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 ToLocalPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public void LookAt(Vector3 target, Vector3 up) => Rotation = Quaternion.Looking(target - Position, up);

    /// <summary>Turns the node about its own axes.</summary>
    public void Turn(Vector3 eulerAngles) => LocalRotation = Quaternion.Normalize(LocalRotation * Quaternion.Euler(eulerAngles));

    private void Move<T>(ref T current, T wanted) where T : IEquatable<T>
    {
        if (current.Equals(wanted))
            return;

        current = wanted;
        Invalidate();
    }

    private void Invalidate()
    {
        // Everything below a stale node is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (Node child in _children)
            child.Invalidate();
        Tell(static component => component.OnMoved());
    }

    private void Resolve()
    {
        if (!_isStale)
            return;

        var local = Matrix4x4.Placing(LocalPosition, LocalRotation, LocalScale);
        // Reading the parent's LocalToWorld resolves the parent, which is why the next line can
        // use its _rotation field directly. The two lines must stay in this order.
        _localToWorld = _parent is null ? local : local * _parent.LocalToWorld;
        _rotation = _parent is null ? LocalRotation : _parent._rotation * LocalRotation;
        _isStale = false;
    }

    private void ExpressRelativeTo(Node? parent)
    {
        // The world values are read together, before any assignment below changes them, and while
        // _parent is still the old parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Vector3 parentScale = parent?.WorldScale ?? Vector3.One;
        LocalPosition = parent?.ToLocalPoint(position) ?? position;
        LocalRotation = (parent?.Rotation.Inverted ?? Quaternion.Identity) * rotation;
        // A world scale of 6 under a parent scale of 2 becomes 3. On an axis where the parent's
        // scale is zero, the local scale stays, which avoids a division by zero.
        LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(parentScale), LocalScale, scale / parentScale);
    }
}
