namespace Corvane.Gameplay;

public sealed partial class GameCamera
{
    /// <summary>How fast the ground shake runs through its noise.</summary>
    public float shakeSpeed = 10;

    /// <summary>The strength of the steady shake that comes with the player's level.</summary>
    [Transient] public float groundShake;

    private Tween? _groundShakeTween;
    private Routine? _currentShakeRoutine;
    private Vector3 _originalCamPosition;
    private Vector2 _eventShake;

    public bool isShaking => _currentShakeRoutine is { IsDone: false };

    /// <summary>Shakes at full strength for half the time and dies away over the rest, in place of any earlier shake.</summary>
    public void PlayCameraShake(float duration, float speed, float magnitude)
    {
        _currentShakeRoutine?.Stop();
        Node.LocalPosition = _originalCamPosition;
        _currentShakeRoutine = StartRoutine(EventShake(duration, speed, magnitude));
    }

    private IEnumerator<Wait> EventShake(float duration, float speed, float magnitude)
    {
        float phase = Tremor.AnyPhase();
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            float progress = elapsed / duration;
            _eventShake = Tremor.At(phase + progress * speed) * Scalar.Clamp01(2 - 2 * progress) * magnitude;
            yield return Wait.NextFrame;
        }
    }

    private void Shake()
    {
        Follow(ref _groundShakeTween, ref groundShake);
        Vector2 shake = isShaking ? _eventShake : Vector2.Zero;
        if (groundShake > 0)
            shake += Tremor.At(shakeSpeed * (float)Clock.time) * groundShake;
        Node.LocalPosition = new Vector3(shake, _originalCamPosition.Z);
    }
}
