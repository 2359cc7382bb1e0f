namespace Corvane.Engine.Physics;

/// <summary>
/// A volume that reports what it touches. Two colliders touch only if at least one of them is carried by a
/// <see cref="KinematicBody"/>, and never if both are carried by the same one.
/// </summary>
public abstract class Collider : Component
{
    private bool _hasMoved;

    // It has no last place to be swept from.
    private bool _isNewlyPlaced;

    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Two solid colliders report <see cref="Behaviour.OnCollided"/> in place of entering and leaving.</summary>
    public bool IsTrigger { get; set; } = true;

    /// <summary>The nearest body at or above the node.</summary>
    internal KinematicBody? Body { get; private set; }

    /// <summary>Where it was when contacts were last looked for.</summary>
    internal Volume Volume { get; private set; }

    /// <summary>How far it had come since the time before.</summary>
    internal Vector3 Travel { get; private set; }

    internal void FindBody() => Body = Node.GetInParents<KinematicBody>();

    internal void Update()
    {
        Vector3 before = Volume.Center;
        if (_hasMoved || _isNewlyPlaced)
            Volume = Measure(Node.ToWorldPoint(Center), Vector3.Abs(Node.WorldScale));

        Vector3 travel = Volume.Center - before;
        Travel = _isNewlyPlaced || travel.Length() > KinematicBody.LongestSweep ? Vector3.Zero : travel;
        (_hasMoved, _isNewlyPlaced) = (false, false);
    }

    protected internal override void OnMoved() => _hasMoved = true;

    protected internal override void OnReparented() => FindBody();

    protected override void OnEnabled()
    {
        _isNewlyPlaced = true;
        FindBody();
        Contacts.Add(this);
    }

    protected override void OnDisabled() => Contacts.Remove(this);

    private protected sealed override void OnAttached() => Contacts.Count(1);

    private protected sealed override void OnDetached() => Contacts.Count(-1);

    private protected abstract Volume Measure(Vector3 center, Vector3 scale);

    private protected void Reshape<T>(ref T current, T wanted) => (current, _hasMoved) = (wanted, true);
}
