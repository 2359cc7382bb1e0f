namespace Corvane.World;

/// <summary>The volume at which a zone begins. It is enabled only while the zone blends in.</summary>
public sealed class TransitionTrigger : ValidateBehaviour
{
    /// <summary>How far the ship travels during the blend.</summary>
    public float distance = 150;

    public string zoneId = "";
    public ZoneFog zoneFog = new();
    public bool IsStartingZone;

    /// <summary>The warp passage that begins or ends here, if any.</summary>
    public StarsNav? StarsNav;

    public bool PassingStart;
    public bool PassingEnd;

    // Made with the trigger and begun again for every blend, so that entering a zone in a run allocates nothing.
    private readonly ZoneLightTransition _lightTransition = new();
    private readonly ZoneGroundTransition _groundTransition = new();
    private readonly ZoneFogTransition _fogTransition = new();
    private readonly List<ITransition> _transitions = new(3);
    private ZoneSetting? _setting;
    private List<MusicFog> _fogs = [];

    public bool isInTransition => Enabled;

    private TransitionHub? transitionHub => field ??= Node.GetInParents<TransitionHub>();

    private LevelSceneRoot? SceneRoot => Node.GetInParents<LevelSceneRoot>() ?? transitionHub?.levelSceneRoot;

    public void setData(ZoneSetting setting, List<MusicFog> fogs) => (_setting, _fogs) = (setting, fogs);

    /// <summary>Shows the zone at once, to every camera that it is bound to.</summary>
    public void ApplyValues()
    {
        foreach (MusicFog fog in _fogs)
        {
            Begin(fog, new TransitionProgress(fog.Node, 0, distance));
            _transitions.ForEach(static transition => transition.TransitionEnd());
        }

        Cleanup();
    }

    /// <summary>Blends over a duration or, if that is 0, over the travel of a node that belongs to the player.</summary>
    public void StartTransition(float duration, Node traveller)
    {
        MusicFog fog = traveller.GetInParents<Player>()?.gameCamera.musicFog
            ?? throw new ArgumentException($"{traveller} belongs to no player whose camera has a fog.", nameof(traveller));
        Begin(fog, new TransitionProgress(traveller, duration, distance));
    }

    public void Cleanup()
    {
        _transitions.Clear();
        Enabled = false;
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        GetElement<Collider>()?.IsTrigger = true;
        Enabled = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!other.IsShip())
            return;

        if (_setting is null)
        {
            Log.Warning("Can't transition, no currentZoneSetting");
            return;
        }

        StartTransition(0, other.Node);
        if (PassingStart)
            StarsNav?.PassingON();
        if (PassingEnd)
            StarsNav?.PassingEnd();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (PassingStart)
            StarsNav?.PassingIN();
        if (PassingEnd)
            StarsNav?.PassingOff();
    }

    protected override void OnFrame()
    {
        if (!GameTime.Instance.isRunning)
            return;

        for (int i = 0; i < _transitions.Count; i++)
        {
            if (_transitions[i].Transition())
                _transitions.RemoveAt(i--);
        }
        Enabled = _transitions.Count > 0;
    }

    private void Begin(MusicFog fog, TransitionProgress progress)
    {
        if (_setting?.lights is null)
            _setting = SceneRoot?.levelSceneDefinition.GetZone(zoneId) ?? _setting;

        _transitions.Clear();
        if (_setting?.lights is { } lights && SceneRoot is { } root)
        {
            _lightTransition.Begin(lights, root.sky, fog, progress);
            _transitions.Add(_lightTransition);
        }

        if (_setting?.ground is { } ground && transitionHub?.GroundMaterial is { } material)
        {
            _groundTransition.Begin(ground, material, progress);
            _transitions.Add(_groundTransition);
        }

        _fogTransition.Begin(zoneFog, fog, progress);
        _transitions.Add(_fogTransition);
        Enabled = true;
    }
}
