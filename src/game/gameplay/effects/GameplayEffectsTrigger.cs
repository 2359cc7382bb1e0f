namespace Corvane.Gameplay;

/// <summary>Sits on the ship, and plays the effects of jumps, holds, boosts, crashes and the end of the song.</summary>
public sealed partial class GameplayEffectsTrigger : Behaviour
{
    private const float TrackLookAhead = 20;

    public ParticleEmitter[] JumpParticles = [];

    /// <summary>Children that keep turning to the direction of the track ahead.</summary>
    public Node[] FollowSplineRotations = [];

    /// <summary>Shown while a strum is held.</summary>
    public Node[] StrumObjects = [];

    /// <summary>One for each player level, and then any that play at every level.</summary>
    public ParticleEmitter[] StrumCompletedParticles = [];

    /// <summary>What is left behind on the track, in the order of <see cref="PooledEffect"/>.</summary>
    public ParticleEmitter[] ParticleTemplates = [];

    public float OnLandCameraShakeDuration = 1;
    public float OnLandCameraShakeSpeed = 10;
    public float OnLandCameraShakeMagnitude = 1;

    public float endAnimationParticleSpawnDuration = 2;
    public float endInterval = 0.1f;

    /// <summary>The box, about the walker's depth on the track's axis, in which the fireworks of the end go off.</summary>
    public Bounds endParticleArea = new(new(0, 10, 90), new(50, 24, 60));

    // As many of each pooled effect as a run shows at once, made before it so that none is made during it: flares come in
    // pairs every 0.12 s and last half a second, explosions and landings seldom overlap, and fireworks follow the song.
    private static readonly int[] EffectsAtOnce = [10, 1, 0, 2];

    private readonly List<ParticleEmitter> _emitters = [];

    private Binding? _binding;
    private float _fireworksEnd;
    private float _nextFirework;

    public enum PooledEffect
    {
        BoostFlare,
        Explosion,
        EndOfSong,
        Landing,
    }

    private Binding Bound => _binding ?? throw new InvalidOperationException("The gameplay effects have no player.");

    private SplineMove Walker => Bound.Player.SplineMove;

    public void Setup(Player player, SceneObjectPool<ParticleEmitter> particlePool)
    {
        _binding = new Binding(player, particlePool);
        MakeBoostTrail();
        foreach (Node node in StrumObjects.Append(Node))
            node.SetLayerToThisAndChildren(player.Node.Layer);
        HoldStrum(false);
        Reset();
        for (int effect = 0; effect < int.Min(EffectsAtOnce.Length, particlePool.variants.Length); effect++)
            particlePool.Stock(effect, EffectsAtOnce[effect]);

        // Room for every emitter of every effect, so that spawning one in a run never grows the list.
        foreach (ParticleEmitter template in ParticleTemplates)
            template.Node.Collect(_emitters, includeInactive: true);
        _emitters.Clear();
    }

    public void Reset()
    {
        StopBoost(boostTween: false);
        StopEndAnimation();
        Bound.Pool.ReleaseAllToPool();
    }

    public void HoldStrum(bool isHolding) => StrumObjects.SetAllActive(isHolding);

    public void CompletedStrum(int level)
    {
        for (int i = 0; i < StrumCompletedParticles.Length; i++)
        {
            if (i == level || i >= AbstractPickupStates.LEVEL_COUNT)
                StrumCompletedParticles[i].Play();
        }
    }

    public void PlayJump()
    {
        AudioModule.PlaySingleInstance(AudioSFXHash.SFX_Jump, interrupt: false);
        JumpParticles.PlayAll();
    }

    public void PlayLand(Vector3 offset)
    {
        SpawnLandParticle(offset);
        Bound.Player.gameCamera.PlayCameraShake(OnLandCameraShakeDuration, OnLandCameraShakeSpeed, OnLandCameraShakeMagnitude);
    }

    public void PlayEndAnimation() => (_nextFirework, _fireworksEnd) = (Time.Now, Time.Now + endAnimationParticleSpawnDuration);

    public void StopEndAnimation() => _fireworksEnd = 0;

    public void SpawnLandParticle(Vector3 offset) => SpawnOnTrack(PooledEffect.Landing, offset);

    public void SpawnEndParticle(Vector3 offset) => SpawnOnTrack(PooledEffect.EndOfSong, offset);

    public void SpawnExplosionParticle(Vector3 position) => Spawn(PooledEffect.Explosion, new(position, Quaternion.Identity));

    protected override void OnFrame()
    {
        if (_binding is null)
            return;

        foreach (Node follower in FollowSplineRotations)
        {
            follower.Rotation =
                Walker.pickupSpline.GetTransformWithXYOffset(Walker.posInSpline + Vector3.Forward * TrackLookAhead).quaternion;
        }
        UpdateBoost();
        UpdateFireworks();
        _binding.Pool.PoolDeadParticleSystems();
    }

    private void UpdateFireworks()
    {
        if (Time.Now >= _fireworksEnd || Time.Now < _nextFirework)
            return;

        _nextFirework = Time.Now + endInterval;
        SpawnEndParticle(
            endParticleArea.Center + endParticleArea.Extents * Dice.Shared.InSphere() + Vector3.Forward * Walker.posInSpline.Z);
    }

    private void SpawnOnTrack(PooledEffect effect, Vector3 offset) =>
        Spawn(effect, Walker.pickupSpline.GetTransformWithXYOffset(offset));

    private void Spawn(PooledEffect effect, PositionAndOrientation pose)
    {
        ParticleEmitter instance = Bound.Pool.GetOrCreateItem((int)effect);
        (instance.Node.Position, instance.Node.Rotation) = pose;
        instance.Node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);

        // A loop would never be spent, and so never come back to the pool.
        _emitters.Clear();
        instance.Node.Collect(_emitters);
        foreach (ParticleEmitter emitter in _emitters)
            emitter.Loops = false;
        instance.Play();
    }

    private sealed record Binding(Player Player, SceneObjectPool<ParticleEmitter> Pool);
}
