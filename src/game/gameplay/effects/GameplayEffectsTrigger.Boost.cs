/*
 * Runs the boost's particles, camera shake, trail and flares. PlayBoost and StopBoost change the
 * state, and UpdateBoost acts on it each frame: the trail follows the steering during a boost,
 * then flies ahead if StopBoost was asked for a tween, and is hidden at the end. MakeBoostTrail
 * must have run for there to be a trail; without one, the rest still works.
 */
namespace Corvane.Gameplay;

public sealed partial class GameplayEffectsTrigger
{
    private const float TrailHeight = -3;
    private const float FlyOffSpeed = 100;
    private const float FlyOffDuration = 5;
    private const float FlareInterval = 0.12f;

    public ParticleEmitter[] BoostParticles = [];
    public Node? boostTrailTemplate;

    public float OnBoostCameraShakeDuration = 1;
    public float OnBoostCameraShakeSpeed = 10;
    public float OnBoostCameraShakeMagnitude = 1;

    // Where flares light up along the track, from the walker's depth.
    public Vector3 boostParticleLeftOffset = new(-7.5f, -3, 10);
    public Vector3 boostParticleRightOffset = new(7.5f, -3, 10);

    private Node? _trail;
    private float _nextFlare;

    /// <summary>The seconds since the boost ended, while its trail flies off ahead of the ship.</summary>
    private float? _flyOffTime;

    /// <summary>
    /// The steered x at the moment the boost ended, held so that later steering does not drag the
    /// departing trail sideways.
    /// </summary>
    private float _flyOffX;

    public bool isInBoost { get; private set; }

    private float SteeredX => Bound.Player.splineDrive.targetLocalPos.X;

    public void PlayBoost()
    {
        Player player = Bound.Player;
        (isInBoost, _flyOffTime) = (true, null);
        BoostParticles.PlayAll();
        player.gameCamera.PlayCameraShake(OnBoostCameraShakeDuration, OnBoostCameraShakeSpeed, OnBoostCameraShakeMagnitude);
        player.ShipHolder.SetCurrentShipStreakEffectsVisible(true);
        // Placed before it is shown, or it could appear where the last boost left it. Clearing
        // _flyOffTime above also calls back a trail that is still flying off.
        PlaceTrail(SteeredX, 0);
        _trail?.Active = true;
    }

    public void StopBoost(bool boostTween)
    {
        isInBoost = false;
        BoostParticles.StopAll();
        // The trail stays visible here; UpdateBoost calls this method again without the tween once
        // the flight is over.
        if (boostTween)
        {
            (_flyOffTime, _flyOffX) = (0, SteeredX);
            return;
        }

        _flyOffTime = null;
        _trail.OrNull()?.Active = false;
    }

    // The trail hangs in the level, which outlives the ship. It is made before the run, and hidden until a boost.
    protected override void OnDestroyed() => _trail.OrNull()?.Destroy();

    /// <summary>
    /// Keeps a trail that was already made, so a repeated Setup does not clone a second one.
    /// </summary>
    private void MakeBoostTrail() => _trail ??= boostTrailTemplate?.Clone(Bound.Player.levelSceneRoot.Node);

    private void UpdateBoost()
    {
        // Adding to a null _flyOffTime leaves it null, so the second branch runs only during a
        // fly-off.
        if (isInBoost)
        {
            PlaceTrail(SteeredX, 0);
            LightFlares();
        }
        else if ((_flyOffTime += Time.Delta) is { } seconds)
        {
            // At 100 units a second for 5 seconds, the trail is about 500 ahead when it is hidden.
            PlaceTrail(_flyOffX, seconds * FlyOffSpeed);
            if (seconds >= FlyOffDuration)
                StopBoost(boostTween: false);
        }
    }

    private void PlaceTrail(float x, float ahead)
    {
        if (_trail is not null)
        {
            (_trail.Position, _trail.Rotation) =
                Walker.pickupSpline.GetRotatedTransform(new(x, TrailHeight, Walker.posInSpline.Z + ahead), 0);
        }
    }

    private void LightFlares()
    {
        if (Time.Now < _nextFlare || !GameTime.Instance.isRunning)
            return;

        _nextFlare = Time.Now + FlareInterval;
        // Only the walker's depth is taken, so the flares keep their places across the track
        // however the ship steers.
        Vector3 here = Vector3.Forward * Walker.posInSpline.Z;
        SpawnOnTrack(PooledEffect.BoostFlare, here + boostParticleLeftOffset);
        SpawnOnTrack(PooledEffect.BoostFlare, here + boostParticleRightOffset);
    }
}
