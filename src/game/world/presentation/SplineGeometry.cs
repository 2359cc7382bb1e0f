namespace Corvane.World;

/// <summary>The visible track: the road or the tunnel, as the steering mode asks, and the walls that show holds.</summary>
public sealed class SplineGeometry : ValidateBehaviour
{
    private const string TunnelPath = "*/RoadTunnel";

    // Changes this early in a run are part of its set-up, and are not animated.
    private const double SettlingTime = 1;

    private RoadTunnelRippleAnimator? _roadTunnelRippler;
    private RoadTransition? _roadTransition;
    private SteerMode _currentSteerMode;

    /// <summary>One for each lane.</summary>
    public RoadTunnelWalls[] WallsList { get; set; } = [];

    /// <summary>A copy of each wall, for the holds that were let go.</summary>
    public List<MeshRenderer> WallsListFailed { get; private set; } = [];

    public required Material WallsListFailedMaterial { get; set; }

    public bool WallActive { get; private set; } = true;

    public RoadTunnelRippleAnimator RoadTunnelRipple => _roadTunnelRippler ??=
        GetElement<RoadTunnelRippleAnimator>(TunnelPath)
            ?? throw new InvalidOperationException("No Find RoadTunnelRippleAnimator");

    public static List<MeshRenderer> CrateFailedWalls(string name, RoadTunnelWalls[] orgs, Material mat) =>
        [.. orgs.Select(wall => CreateFailedWall(name, wall, mat))];

    public void Setup(Player player) => Setup(() => player.placePickups.holesArray);

    /// <param name="holes">Asked in every frame for the holes ahead, as pairs of depths.</param>
    public void Setup(Func<float[]> holes)
    {
        Node.Active = true;
        _roadTransition?.Setup(holes);
        if (WallsListFailed.Count < LaneUtils.MAX_LANE)
            WallsListFailed = CrateFailedWalls("WallListFailed", WallsList, WallsListFailedMaterial);
        Node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        if (_currentSteerMode == SteerMode.Road)
            _roadTransition?.ShowHideInstantly(true);
    }

    /// <summary>Shows the track at once as a run that opens in the given mode finds it, whatever the last run left.</summary>
    public void Ready(SteerMode opening)
    {
        _currentSteerMode = opening;
        _roadTransition?.ShowHideInstantly(opening == SteerMode.Road);
        RoadTunnelRipple.Reset(opening);
    }

    public void SetStrumActive(bool active)
    {
        WallActive = active;
        foreach (Component wall in WallsList.Concat<Component>(WallsListFailed))
            wall.Node.Active = active;
    }

    public void ChangeSteerMode(SteerMode steerMode)
    {
        bool takesOff = (_currentSteerMode, steerMode) is (SteerMode.Road, SteerMode.Fly);
        _currentSteerMode = steerMode;
        if (takesOff || GameTime.Instance.time < SettlingTime)
            _roadTransition?.ShowHideInstantly(steerMode == SteerMode.Road);
        else if (steerMode == SteerMode.Road)
            _roadTransition?.StartShowRoad();
        else
            _roadTransition?.StartHideRoad();
        RoadTunnelRipple.ChangeMode(steerMode);
    }

    protected override void OnValidation(OperationResultHandler handler)
    {
        _roadTunnelRippler = GetElement<RoadTunnelRippleAnimator>(TunnelPath);
        _roadTransition = GetElement<RoadTransition>("*/RoadTransition");
    }

    private static MeshRenderer CreateFailedWall(string name, RoadTunnelWalls wall, Material material)
    {
        Node copy = wall.Node.CloneDormant();
        copy.Name = name;
        copy.Require<RoadTunnelWalls>().DestroyNow();

        MeshRenderer renderer = copy.Require<MeshRenderer>();
        renderer.Material = material;
        renderer.OwnMaterial[ShaderId.INT_SegmentCount] = 0;
        copy.SetParent(wall.Node.Parent);
        return renderer;
    }
}
