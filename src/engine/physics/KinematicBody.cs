namespace Corvane.Engine.Physics;

/// <summary>Makes the colliders at and below its node one moving thing, which looks for contacts all along its way.</summary>
public sealed class KinematicBody : Component
{
    /// <summary>A longer move within one frame is taken for a change of place, and touches nothing in between.</summary>
    public const float LongestSweep = 150;

    public void MoveTo(Vector3 position, Quaternion rotation) => (Node.Position, Node.Rotation) = (position, rotation);

    protected override void OnCreated()
    {
        foreach (Collider collider in Node.GetAllInChildren<Collider>())
            collider.FindBody();
    }
}
