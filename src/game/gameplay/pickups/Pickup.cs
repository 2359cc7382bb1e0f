namespace Corvane.Gameplay;

/// <summary>One pooled item on the track, from a gem to an obstacle. It shows the track entity that it was last given.</summary>
public sealed partial class Pickup : ValidateBehaviour
{
    public const string Tag = "Pickup";

    private const int NoLevel = -1;

    /// <summary>How far from its lane the ship still catches it, on top of the ship's own reach.</summary>
    public float radius = 2.34f;

    public bool showRadius;
    public EntityType entityType;
    public ModeType mode;
    public PlatformType platformType = PlatformType.Default;
    public int PoolWarmupCount = 1;

    /// <summary>It is met in every lane, and so is shown in the middle whichever lane its beat names.</summary>
    public bool spansTrack;

    /// <summary>Children that stay upright while the tunnel rolls.</summary>
    public Node[] KeepRotation = [];

    public Node[] disableOnLowQualitys = [];
    public Node[] enableOnLowQualitys = [];
    public AbstractPickupStates? stateHandler;

    /// <summary>Jumps are met by touch, and so move as bodies.</summary>
    public KinematicBody? rb;

    public LevelEffectHolder? strumHoldLevelEffectBase;
    public LevelEffectHolder? strumHoldLevelEffectTwoPlus;

    [Transient]
    public TrackEntity track;

    private Component[] _sleepers = [];
    private int _activeLevel = NoLevel;

    /// <summary>Its number among the pickups of the run, from 1.</summary>
    public int spawnIndex { get; internal set; }

    /// <summary>Steering has taken it.</summary>
    [Transient]
    public bool isPickedUp { get; set; }

    /// <summary>It has been judged, or has passed.</summary>
    [Transient]
    public bool isScored { get; set; }

    public bool isOptional { get; private set; }

    public bool isOpen { get; internal set; }

    public bool isHibernated { get; private set; }

    public double Time => track.time;

    public void OnSpawned()
    {
        if (isHibernated)
            AwakeFromHibernation();
        else
            stateHandler?.Setup();

        (hasPlayedAudio, isOptional, _activeLevel) = (false, false, NoLevel);
        OnQualityChange(ApplicationSession.UserData.settings.HighQuality);
    }

    public void Activate()
    {
        stateHandler?.HideGuide();
        stateHandler?.SetState(AbstractPickupStates.State.Activate);
    }

    public void PickupFailed() => stateHandler?.SetState(AbstractPickupStates.State.Failed);

    public void OnPickupPassed()
    {
        if (!isScored && IsPickupable(track.type))
            PickupFailed();
        isScored = true;
    }

    public void MakeOptional() => isOptional = true;

    public void ShowGuide() => stateHandler?.ShowGuide();

    /// <summary>Takes back the burst that it began when it was taken.</summary>
    public void ClearBurst()
    {
        if (stateHandler is not BurstingPickupStates bursting)
            return;

        bursting.StopAllParticles();
        bursting.ClearParticles();
    }

    public void HideLevelPickupEffect() => (stateHandler as PickupStatesPickup)?.HideLevelPickupEffect();

    public void UpdateLevel(int level)
    {
        if (level == _activeLevel)
            return;

        _activeLevel = level;
        if (stateHandler is null)
            UpdateStrumHoldLevelEffects();
        else
            stateHandler.SetLevel(level, force: false);
    }

    public void UpdateStrumHoldLevelEffects()
    {
        strumHoldLevelEffectBase?.SetActive(_activeLevel < 2);
        strumHoldLevelEffectTwoPlus?.SetActive(_activeLevel >= 2);
    }

    /// <summary>Stops showing and moving, but stays active, which makes waking cheap.</summary>
    public void Hibernate()
    {
        stateHandler?.HideGuide();
        SetAsleep(true);
    }

    public void AwakeFromHibernation()
    {
        SetAsleep(false);
        stateHandler?.Setup();
    }

    public void OnQualityChange(bool highQuality)
    {
        enableOnLowQualitys.SetAllActive(!highQuality);
        disableOnLowQualitys.SetAllActive(highQuality);
    }

    public void SetActive(bool active) => Node.Active = active;

    public void SetLayerToPickup(int layer) => Node.SetLayerToThisAndChildren(layer);

    public bool IsSupportPlatform(PlatformType platform) => platformType == platform || platformType == PlatformType.Default;

    public bool IsMatchingTimeAndIsPickupable(double time) => track.time == time && IsPickupable(entityType);

    public void Draw(ILineDrawing drawing)
    {
        if (showRadius)
            drawing.Sphere(Node.Position, radius, new Color(1, 1, 0, 0.5f));
    }

    public override string ToString() => FormattableString.Invariant($"[Pickup name {Name} time {track.time} lane {track.lane}]");

    protected override void OnValidation(OperationResultHandler handler)
    {
        track.type = entityType;
        _sleepers =
        [
            .. Node.GetAllInChildren<Renderer>(includeInactive: true), .. Node.GetAllInChildren<Animator>(includeInactive: true),
        ];
    }

    private void SetAsleep(bool asleep)
    {
        isHibernated = asleep;
        foreach (Component sleeper in _sleepers)
            sleeper.Enabled = !asleep;
    }
}
