namespace Corvane.World;

/// <summary>Copies another node's local angles, each by a factor of its own.</summary>
public sealed class FollowLocalRotation : Behaviour
{
    public Node? follow { get; set; }

    public Vector3 AxisScale { get; set; } = new(1, 1, -1);

    protected override void OnFrame()
    {
        if (follow.IsAlive())
            Node.LocalEulerAngles = follow.LocalEulerAngles * AxisScale;
    }
}
