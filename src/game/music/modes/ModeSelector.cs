/*
 * Runs the spawner of the mode in force once a frame while startSpawn is set. ActivateMode
 * switches the mode, and OnFrame hands the current spawner the item queue and the timing data.
 * Both outlive a change of mode, so items that the old mode left waiting pass to the next.
 * Cleanup, not Setup, drops the mode and the queues, so it belongs between two runs.
 */
namespace Corvane.Music;

/// <summary>Holds the mode in force and those queued behind it, and lets its spawner work each frame.</summary>
public sealed class ModeSelector : Behaviour
{
    /// <summary>Nothing is generated until this is set.</summary>
    [Transient]
    public bool startSpawn;

    private readonly Queue<TrackEntity> _pregeneratedEntities = new(256);
    private readonly Queue<ModeInTime> _futureModes = [];

    private ModeSet _currentMode;
    private GenerationTimeData _spawnData;

    public ModeSet currentMode => _currentMode;

    private MusicHandler Music { get => field ?? throw NotSetUp(); set; }

    private Player Player { get => field ?? throw NotSetUp(); set; }

    public void Setup(MusicHandler musicHandler, Player player)
    {
        (Music, Player, startSpawn) = (musicHandler, player, false);
        _spawnData.Reset();
    }

    public void Cleanup()
    {
        _currentMode.Cleanup();
        _pregeneratedEntities.Clear();
        _futureModes.Clear();
        _spawnData.Reset();
    }

    public void AddFutureModeInTime(ModeInTime modeInTime)
    {
        modeInTime.SetTimeSpan();
        _futureModes.Enqueue(modeInTime);
    }

    public void ActivateMode(ModeInTime modeInTime)
    {
        ModeType previous = _currentMode.modeType;
        // The old spawner is disabled before its reference is overwritten. Ahead of the first
        // activation there is none, and this does nothing.
        _currentMode.SetEnabled(false);

        modeInTime.SetTimeSpan();
        // ModeSet is a struct, so this is a copy that shares the spawner; Cleanup clears the
        // copy's reference and not the chart's.
        _currentMode = modeInTime.mode;
        _currentMode.SetEnabled(true);

        Player.ChangedMode(_currentMode, modeInTime.StartAtTime + modeInTime.length);
        if (Player.gameSession.isGuide)
            ReportTutorialFlight(previous, _currentMode.modeType);
    }

    /// <summary>
    /// The span restarts at the present moment: a duration of 5 set at 30 seconds played ends it at
    /// 35.
    /// </summary>
    public void SetEndTimeForCurrentMode(double duration) =>
        _currentMode.Spawner.generator.SetTimeSpan(Music.PlayedTime, duration);

    protected override void OnFrame()
    {
        if (!startSpawn || _currentMode.Spawn is not { } spawner)
            return;

        bool isExhausted = spawner.generator.isExhausted;
        if (isExhausted && _futureModes.TryPeek(out ModeInTime? next) && next.mode.Spawner.generator.isExhausted)
            _futureModes.Dequeue();

        spawner.GenerateAndSpawn(_pregeneratedEntities, isFuture: isExhausted && _futureModes.Count > 0, ref _spawnData);
    }

    /// <summary>
    /// When one flight follows another, only the end is reported.
    /// </summary>
    private static void ReportTutorialFlight(ModeType previous, ModeType next)
    {
        if (previous == ModeType.Fly)
            Analytics.LogEvent("b_step_6", "fly_end", "");
        else if (next == ModeType.Fly)
            Analytics.LogEvent("b_step_5", "fly_start", "");
    }

    private static InvalidOperationException NotSetUp() => new("The mode selector has not been set up.");
}
