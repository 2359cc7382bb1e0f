namespace Corvane.Gameplay;

/// <summary>Switches the effects that show the player's level, the free-flight streak and the boost.</summary>
public sealed class ShipPickupStreakSettings : Behaviour
{
    private const int NoLevel = -1;
    private const float TrailFadeSeconds = 0.5f;

    public Node[] PickupStreakTier1 = [], PickupStreakTier2 = [], PickupStreakTier3 = [], PickupStreakTier4 = [];
    public Node[] FreeFlyTier1 = [], FreeFlyTier2 = [], FreeFlyTier3 = [], FreeFlyTier4 = [];

    /// <summary>The trails drawn while the player steers in free flight.</summary>
    public Node[] FreeflyTrails = [];

    public Node[] BoostObjects = [];

    private TrailRendererValueChanger[] _flySteeringTrails = [];
    private bool _isVisible;
    private bool _isFly;
    private int _flyLevel;

    /// <summary>Whether the tiers of the player's level are shown at all.</summary>
    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            SetCurrentPlayerLevel(CurrentPlayerLevel, hasIncremented: false);
        }
    }

    public int CurrentPlayerLevel { get; private set; }

    public bool IsBoost { get; private set; }

    private Node? LevelUp => field ??= Node.FindRecursive(nameof(LevelUp));

    private Node[][] LevelTiers => field ??= [PickupStreakTier1, PickupStreakTier2, PickupStreakTier3, PickupStreakTier4];

    private Node[][] FlyTiers => field ??= [FreeFlyTier1, FreeFlyTier2, FreeFlyTier3, FreeFlyTier4];

    public void SetCurrentPlayerLevel(int level, bool hasIncremented)
    {
        CurrentPlayerLevel = level;
        ShowOnly(LevelTiers, _isVisible ? level : NoLevel, Switch);
        if (hasIncremented)
            LevelUp?.Active = true;
    }

    public void HidePlayerLevelObjects() => ShowOnly(LevelTiers, NoLevel, Switch);

    public void OnBoostChanged(bool boost)
    {
        IsBoost = boost;
        foreach (Node node in BoostObjects)
            node.Active = boost;
    }

    public void IsInFly(bool isFly)
    {
        _isFly = isFly;
        SetFlyLevel(isFly ? _flyLevel : NoLevel);
    }

    public void SetFlyLevel(int level)
    {
        _flyLevel = level;
        ShowOnly(FlyTiers, _isFly ? level : NoLevel, Fade);
    }

    public void ShowFlyTrails(bool show)
    {
        foreach (TrailRendererValueChanger trail in _flySteeringTrails)
            trail.Show(show, TrailFadeSeconds);
    }

    /// <summary>Switches the free-flight tiers off without a fade.</summary>
    public void RemoveFlyTrails() => ShowOnly(FlyTiers, NoLevel, Switch);

    protected override void OnStarted()
    {
        IsVisible = true;

        // Switched on once, so that the boost's effects are made with the ship rather than at the first boost of a run.
        OnBoostChanged(true);
        OnBoostChanged(false);
        _flySteeringTrails = [.. FreeflyTrails.Select(trail => trail.GetOrAdd<TrailRendererValueChanger>())];
        foreach (Node trail in FreeflyTrails)
            trail.Active = true;
        RemoveFlyTrails();
    }

    /// <summary>A node that the shown tier shares with others stays as it is, so that its trail is not cut.</summary>
    private static void ShowOnly(Node[][] tiers, int level, Action<Node, bool> show)
    {
        Node[] shown = tiers.ElementAtOrDefault(level) ?? [];
        foreach (Node[] tier in tiers)
        {
            foreach (Node node in tier)
                show(node, shown.Contains(node));
        }
    }

    private static void Switch(Node node, bool on) => node.Active = on;

    private static void Fade(Node node, bool on)
    {
        if (node.Get<LineTrails>() is { } line)
            line.Fade(on);
        else
            node.Active = on;
    }
}
