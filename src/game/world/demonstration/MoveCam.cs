namespace Corvane.World;

/// <summary>A viewer: dragging turns the main camera, W, A, S and D walk, Space rises and F sinks.</summary>
public sealed class MoveCam : Behaviour
{
    private const float MouseAxisPerPixel = 0.1f;
    private const float Lowest = 1;
    private const float Highest = 3;

    private Vector3 m_camRot;
    private Node? m_camTransform;

    public float m_movSpeed { get; set; } = 10;

    public float m_rotateSpeed { get; set; } = 1;

    protected override void OnStarted() => m_camTransform = Camera.Main?.Node;

    protected override void OnFrame()
    {
        if (Input.Touch is not null)
            m_camRot += new Vector3(-Input.PointerDelta.Y, Input.PointerDelta.X, 0) * (2 * m_rotateSpeed * MouseAxisPerPixel);

        // The camera goes last, since it may be a child of this node.
        Node.EulerAngles = Vector3.Up * m_camRot.Y;
        m_camTransform?.EulerAngles = m_camRot;
        Node.Position += Node.Rotation * Heading() * (m_movSpeed * Time.Delta);
    }

    private Vector3 Heading() => new(
        Input.IsHeld(Key.A) ? -1 : Input.IsHeld(Key.D) ? 1 : 0,
        (Input.IsHeld(Key.Space) && Node.Position.Y <= Highest ? 1 : 0)
            - (Input.IsHeld(Key.F) && Node.Position.Y >= Lowest ? 1 : 0),
        Input.IsHeld(Key.W) ? 1 : Input.IsHeld(Key.S) ? -1 : 0);
}
