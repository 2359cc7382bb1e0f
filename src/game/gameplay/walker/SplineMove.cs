namespace Corvane.Gameplay;

/// <summary>
/// Carries its node along the track. The player's walker advances by the music, so that an item is reached on its beat;
/// any other is moved by its owner.
/// </summary>
public sealed partial class SplineMove : Behaviour
{
    private const float SpeedChangeTime = 1;
    private const float SpeedScaleChangeTime = 4;

    public Spline? spline;

    /// <summary>Track units for each second of music.</summary>
    public float walkerSpeed = 1;

    public float speedScale = 1;
    public float speedBoost;
    public float groundSpeedBoost;

    /// <summary>Added to the depth of every item.</summary>
    public float pickupDistanceOffset;

    public bool updatePosition = true;

    private readonly Tween speedTween = new();
    private readonly Tween _speedScaleTween = new();
    private bool _isChangingSpeed;
    private bool isLerpingSpeedScale;
    private double prevPlayedTime;
    private float musicDelay;
    private float splineZDelay;

    public Player? Player { get; private set; }

    /// <summary>The track on which items are placed: the one that is walked.</summary>
    public Spline pickupSpline => spline ?? throw new InvalidOperationException("The walker has no track.");

    /// <summary>Across the track, above it, and the depth along it, which is not wrapped.</summary>
    public Vector3 posInSpline { get; set => field = float.IsNaN(value.Z) ? value with { Z = 0 } : value; } = new(0, -2.5f, 0);

    public float posInSplineZ
    {
        get => posInSpline.Z;
        set => posInSpline = posInSpline with { Z = value };
    }

    public PositionAndOrientation currentPosAndRot { get; private set; } = new(Vector3.Zero, Quaternion.Identity);

    public float speed => speedScale * (walkerSpeed + groundSpeedBoost + speedBoost);

    /// <summary>The run has started, but its music has not.</summary>
    public bool IsInDelay => musicDelay > 0;

    // After the music's clock has been advanced for this frame.
    protected override int Order => 1;

    private MusicHandler? musicHandler => Player?.musicHandler;

    public void Setup(Player player)
    {
        (Player, spline) = (player, player.levelSceneRoot.spline);
        ReturnToStart();
    }

    public void Reset()
    {
        (_isChangingSpeed, isLerpingSpeedScale) = (false, false);
        (groundSpeedBoost, speedScale, musicDelay, rotationIndex) = (0, 1, 0, 0);
        SetRotationDir(0, instant: true);
    }

    public void ReturnToStart()
    {
        posInSplineZ = Scalar.Repeat(pickupSpline.StartPosition, pickupSpline.totalLength);
        SnapToPosition();
    }

    public void SnapToPosition()
    {
        if (spline is null)
            return;

        currentPosAndRot = spline.GetTransformWithXYOffset(posInSpline);
        (Node.Position, Node.LocalRotation) = currentPosAndRot;
    }

    public void SetMusicDelay(float delay) => (musicDelay, splineZDelay) = (delay, posInSplineZ);

    /// <summary>The depth of the music's present. Before the music starts, that is where the walker will be by then.</summary>
    public float GetZOfPickupSpline() => IsInDelay ? splineZDelay + musicDelay * speed : posInSplineZ;

    public void SetSpeed(float newSpeed)
    {
        speedTween.Start(walkerSpeed, newSpeed, GameTime.Instance.time, SpeedChangeTime);
        _isChangingSpeed = true;
    }

    public void SetSpeedAtOnce(float newSpeed) => (walkerSpeed, _isChangingSpeed) = (newSpeed, false);

    public void LerpSpeedScale(float newScale)
    {
        _speedScaleTween.Start(speedScale, newScale, GameTime.Instance.time, SpeedScaleChangeTime);
        isLerpingSpeedScale = true;
    }

    protected override void OnCreated() => cameraOriginPos = CameraHolder?.LocalPosition ?? cameraOriginPos;

    protected override void OnFrame()
    {
        if (!updatePosition)
            return;

        Follow(_speedScaleTween, ref speedScale, ref isLerpingSpeedScale);
        if (GameTime.Instance.isRunning && Player is { IsInReady: false })
            Advance(Player.musicHandler);
        SnapToPosition();
        Follow(speedTween, ref walkerSpeed, ref _isChangingSpeed);
        Roll();
        AimCamera();
    }

    private static void Follow(Tween tween, ref float value, ref bool isChanging)
    {
        if (isChanging)
            (value, isChanging) = (tween.Update(GameTime.Instance.time), !tween.isCompleted);
    }

    private void Advance(MusicHandler music)
    {
        if (music.IsDelaying())
        {
            posInSplineZ += Time.Delta * speed;
            return;
        }

        posInSplineZ += (float)(double.Max(0, music.PlayedTime - prevPlayedTime) * speed);
        prevPlayedTime = music.PlayedTime;
    }
}
