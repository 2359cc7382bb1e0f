namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    /// <summary>How fast the ground shake runs through its noise.</summary>
    public float shakeSpeed = 10;

    /// <summary>The strength of the steady shake that comes with the player's level.</summary>
    [Transient] public float groundShake;

    private Tween? _groundShakeTween;
    private Vector3 _originalCamPosition;
    private EventShake _eventShake;
    private float _eventShakeElapsed;

    public bool isShaking => _eventShakeElapsed < _eventShake.Duration;

    /// <summary>Shakes at full strength for half the time and dies away over the rest, in place of any earlier shake.</summary>
    public void PlayCameraShake(float duration, float speed, float magnitude)
    {
        Node.LocalPosition = _originalCamPosition;
        (_eventShake, _eventShakeElapsed) = (new EventShake(Tremor.AnyPhase(), duration, speed, magnitude), 0);
    }

    private Vector2 StepEventShake()
    {
        if (!isShaking)
            return Vector2.Zero;

        _eventShakeElapsed += Time.Delta;
        float progress = _eventShakeElapsed / _eventShake.Duration;
        return Tremor.At(_eventShake.Phase + progress * _eventShake.Speed) * Scalar.Clamp01(2 - 2 * progress)
            * _eventShake.Magnitude;
    }

    private void Shake()
    {
        Follow(ref _groundShakeTween, ref groundShake);
        Vector2 shake = StepEventShake();
        if (groundShake > 0)
            shake += Tremor.At(shakeSpeed * (float)Clock.time) * groundShake;
        Node.LocalPosition = new Vector3(shake, _originalCamPosition.Z);
    }

    private readonly record struct EventShake(float Phase, float Duration, float Speed, float Magnitude);
}
