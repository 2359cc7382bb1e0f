namespace Corvane.Gameplay;

/// <summary>Keeps everything ahead of the ship in its place on the track, and notices what the ship lets pass.</summary>
public sealed partial class PlacePickupsOnPath : Behaviour
{
    /// <summary>Where a new object waits until it is first placed.</summary>
    public static readonly Vector3 OffGrid = new(1000);

    /// <summary>The height of the line on which pickups lie.</summary>
    public float verticalOffset = -3;

    // By rotation index, in a tunnel of four sides and in one of three.
    public float[] verticalOffsets = [-3, -12, -12, -12];
    public float[] horizontalOffsets = [0, 3, 0, -3];
    public float[] triangleVerticalOffsets = [-3, -6, -6];
    public float[] triangleHorizontalOffsets = [0, 0, 0];

    public float verticalCircleOffset = -3;
    public float horizontalCircleOffset;

    private readonly RoadHoles _holes = new();
    private readonly FlyZones _flyZones = new();
    private readonly HoldStrips _holds = new();
    private readonly HoldStrips _failedHolds = new();

    public float[] holesArray => _holes.Depths;

    public IReadOnlyList<EffectEntity> gates => Gates.Gates;

    public float Speed => Walker.speed;

    private Player Player { get => field ?? throw NotSetUp(); set; }

    private PickupPool Pool { get => field ?? throw NotSetUp(); set; }

    private GateQueue Gates { get => field ?? throw NotSetUp(); set; }

    private SplineMove Walker => Player.SplineMove;

    public void Setup(PickupPool pool, SceneObjectPool<Gate> gatePool, Player player)
    {
        (Pool, Gates, Player) = (pool, new GateQueue(gatePool), player);
        pool.ReleaseAllToPool();
        gatePool.ReleaseAllToPool();
        PrepareWalls(player.splineGeometry);
    }

    public void Cleanup()
    {
        _spawnIndex = 0;
        Pool.ReleaseAllToPool();
        Gates.Clear();
        _holes.Clear();
        _holds.Clear();
        _failedHolds.Clear();
        RemoveAllActivePickups();
        Enabled = true;
    }

    public void CreateGate(GateType type, double time, ModeSet modeSet) => Gates.Add(type, time, modeSet);

    public void SetFlyZones(IEnumerable<(double Start, double End)> zones) => _flyZones.Set(zones);

    public void AddHole(double start, double length) => _holes.Add(start, length);

    public bool IsWithinHole(double time) => _holes.Contain(time);

    public void StrumholdFailed(double time, ModeType mode)
    {
        if (mode != ModeType.Fly)
            _holds.MoveTo(_failedHolds, time);
    }

    public float TimeToZ(double now, double time) => ClockAt(now).DepthAt(time);

    /// <summary>How far from the track's axis an item's line lies, given which side of the tunnel it is on.</summary>
    public Vector2 OffsetOf(in TrackEntity item)
    {
        if (item.type == EntityType.BeatCircle)
            return new(horizontalCircleOffset, verticalCircleOffset);

        (float[] across, float[] up) = Walker.pickupSpline.wallMode == WallMode.Triangle
            ? (triangleHorizontalOffsets, triangleVerticalOffsets)
            : (horizontalOffsets, verticalOffsets);
        int side = (item.rotation + Walker.rotationIndex) % up.Length;
        return new(across[side], up[side]);
    }

    /// <summary>The player calls this late in each frame, before steering judges the hits.</summary>
    public void ManualUpdate()
    {
        GameTime runClock = GameTime.Instance;
        if (!runClock.isRunning)
            return;

        double now = runClock.time < 0 ? runClock.time : Player.PlayedTime;
        float speed = now < Player.timedModes.startTime
            ? Player.PlayerData.PlayerScore.LevelController.CurrentLevelInfo.Speed
            : Speed;

        UpdatePickups(now, speed);
        Gates.Update(now);
        SpawnMode.UpdateEffectEntities(now, Gates.Gates, Walker, verticalOffset, speed);
        UpdateFlyZones(now, speed);
        _holes.Update(ClockAt(now));
        UpdateStrumHolds(ClockAt(now));
    }

    private static InvalidOperationException NotSetUp() => new("The pickup placer has not been set up.");

    // From the same depth as the pickups, or holds would slide away from their heads during the pre-roll.
    private TrackClock ClockAt(double now) =>
        new(now, Walker.GetZOfPickupSpline() + Walker.pickupDistanceOffset, Speed, Walker.pickupSpline.totalLength);

    private void UpdateFlyZones(double now, float speed)
    {
        float depth = Walker.GetZOfPickupSpline();
        if (_flyZones.Advance(now) is var (from, to))
            Player.levelSceneRoot.ShowFlyObjectsInSpan(depth + (float)(from - now) * speed, depth + (float)(to - now) * speed);
        else
            Player.levelSceneRoot.HideAllFlyObjects();
    }

    private void PrepareWalls(SplineGeometry track)
    {
        for (int lane = 0; lane < track.WallsList.Length; lane++)
        {
            _holds.Prepare(track.WallsList[lane].Node.Require<Renderer>());
            _failedHolds.Prepare(track.WallsListFailed[lane]);
        }
    }

    private void UpdateStrumHolds(in TrackClock clock)
    {
        SplineGeometry track = Player.splineGeometry;
        if (!track.WallActive)
            return;

        float roll = Walker.rotation * Scalar.ToRadians;
        _holds.ForgetPassed(clock.Now);
        _failedHolds.ForgetPassed(clock.Now);
        for (int lane = 0; lane < track.WallsList.Length; lane++)
        {
            _holds.Show(lane, track.WallsList[lane].Node.Require<Renderer>(), clock, roll);
            _failedHolds.Show(lane, track.WallsListFailed[lane], clock, roll);
        }
    }
}
