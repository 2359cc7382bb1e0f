namespace Corvane.World;

/// <summary>Moves its node with the player's field of view, so that it can keep its place in the picture.</summary>
public sealed class FovLocalSpaceLerp : Behaviour
{
    private Player? player;
    private float lastFov;

    public Vector3 LocalPositionAtFov60 { get; set; }

    public Vector3 LocalPositionAtFov110 { get; set; } = Vector3.One;

    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    protected override void OnCreated() => player = Node.GetInParents<Player>();

    protected override void OnFrame()
    {
        if (player?.gameCamera.Node.GetInChildren<Camera>()?.FieldOfView is not { } fov || fov == lastFov)
            return;

        lastFov = fov;
        Node.LocalPosition = LerpUnclamped(LocalPositionAtFov60, LocalPositionAtFov110, InverseLerpUnclamped(60, 110, fov));
    }
}
