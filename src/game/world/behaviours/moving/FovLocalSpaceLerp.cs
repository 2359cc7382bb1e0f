namespace Corvane.World;

/// <summary>Moves its node with the player's field of view, so that it can keep its place on the screen.</summary>
public sealed class FovLocalSpaceLerp : Behaviour
{
    public Vector3 LocalPositionAtFov60;
    public Vector3 LocalPositionAtFov110 = Vector3.One;

    private Player? _player;
    private float _lastFov;

    public static float InverseLerpUnclamped(float a, float b, float value) => a == b ? 0 : (value - a) / (b - a);

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t);

    protected override void OnCreated() => _player = Node.GetInParents<Player>();

    protected override void OnFrame()
    {
        if (_player?.gameCamera.Camera.FieldOfView is not { } fov || fov == _lastFov)
            return;

        _lastFov = fov;
        Node.LocalPosition = LerpUnclamped(LocalPositionAtFov60, LocalPositionAtFov110, InverseLerpUnclamped(60, 110, fov));
    }
}
