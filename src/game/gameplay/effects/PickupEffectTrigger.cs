namespace Corvane.Gameplay;

/// <summary>Sits on the ship, and answers every hit, miss and crash with sound, particles, shake and vibration.</summary>
public sealed class PickupEffectTrigger : Behaviour
{
    public SongItem? HitObstacleAudioSource;
    public bool particlesEnabled = true;
    public Node[] disableOnLowQualitys = [];
    public Node[] enableOnLowQualitys = [];

    /// <summary>One for each player level.</summary>
    public ParticleEmitter[] PickupParticlesPlay = [];

    /// <summary>Played for every hit but an obstacle, in free flight too.</summary>
    public ParticleEmitter? onPickupParticle;

    /// <summary>Played for a star, on top of the rest.</summary>
    public ParticleEmitter? onStarParticle;

    public ParticleEmitter[] PickupWrongParticlesPlay = [];

    /// <summary>Played when a shield takes a crash.</summary>
    public ParticleEmitter[] ShieldParticlesPlay = [];

    // The beat of the last crash that a shield took; its misses pass quietly.
    private double _shieldedBeat = double.NaN;

    private Player Player { get => field ?? throw new InvalidOperationException("The pickup effects have no player."); set; }

    public void Setup(Player player) => Player = player;

    public void OnQualityChange(bool highQuality)
    {
        enableOnLowQualitys.SetAllActive(!highQuality);
        disableOnLowQualitys.SetAllActive(highQuality);
    }

    public void OnPickup(bool isGood, Pickup? pickup, bool playSound)
    {
        if (pickup is null)
            return;

        if (isGood)
            Celebrate(pickup, playSound);
        else if (particlesEnabled && pickup.Time != _shieldedBeat)
            PickupWrongParticlesPlay.PlayAll();
    }

    /// <summary>
    /// The shield answers the crash alone. The obstacle's wreckage and the miss of what lay beside it on its beat are red,
    /// and red would say that the ship came to harm.
    /// </summary>
    public void AbsorbCrash(Pickup obstacle)
    {
        _shieldedBeat = obstacle.Time;
        obstacle.ClearBurst();
        if (particlesEnabled)
            ShieldParticlesPlay.PlayAll();
    }

    public void ExplodeShip()
    {
        if (HitObstacleAudioSource is { } sound)
            AudioModule.Play(sound.nameHash);
        Player.gameplayEffectsTrigger.SpawnExplosionParticle(Player.pickupColliderTrigger.Node.Position);
        Player.gameCamera.PlayCameraShake(0.2f, 3, 1);
        InputHelper.VibratePeek();
    }

    private void Celebrate(Pickup pickup, bool playSound)
    {
        int level = Player.PlayerData.PlayerScore.LevelController.CurrentLevel;
        EntityType kind = pickup.track.type;

        if (playSound)
            pickup.PlayPickupAudio(AudioModule.GetSfxNameHash(pickup, level), secondsFromNow: 0);
        if (kind != EntityType.Obstacle)
            onPickupParticle?.Play();

        // Rings come in quick runs: the ship's streak answers them, not the level's burst or a pulse in the hand.
        if (pickup.track.modeType == ModeType.Fly)
            return;

        // A crash is no hit: the shield or the explosion answers it, in colours of their own.
        if (kind != EntityType.Obstacle)
            Burst(kind, level);
        if (Pickup.IsVibration(kind))
            InputHelper.VibratePop();
    }

    private void Burst(EntityType kind, int level)
    {
        if (kind == EntityType.Star)
            onStarParticle?.Play();

        if (kind == EntityType.PickupStrum)
            Player.gameplayEffectsTrigger.CompletedStrum(level);
        else if (particlesEnabled && PickupParticlesPlay.Length > 0)
            PickupParticlesPlay[int.Clamp(level, 0, PickupParticlesPlay.Length - 1)].Play();
    }
}
