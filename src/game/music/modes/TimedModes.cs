namespace Corvane.Music;

/// <summary>A run's timeline: it lays out gates and flights in advance, and activates each mode just before its start.</summary>
public sealed class TimedModes : Behaviour
{
    public const double CHANGE_MODE_AHEAD_TIME = 0.5;

    private List<ModeInTime> _modes = [];
    private Run? _run;
    private int _nextIndex;
    private bool _hasBegun;

    public double startTime { get; private set; }

    private Run Current => _run ?? throw new InvalidOperationException("The timeline has no modes.");

    public static int SortByTime(ModeInTime a, ModeInTime b) => ModesData.SortByTime(a, b);

    public void SetModes(ModesData modesData, ModeSelector modeSelector, MusicHandler musicHandler, bool forceActivate)
    {
        _run = new Run(modeSelector, musicHandler, Node.Require<Player>().placePickups);
        // The library's ordering would compile its sorter in the swipe's frame. A list this short is sorted by insertion,
        // which keeps modes that start together in their order.
        _modes = [.. modesData.ModesInTime];
        _modes.Sort(SortByTime);
        startTime = modesData.StartTime;
        (_nextIndex, _hasBegun) = (GetModeIndex(musicHandler.StartTime), false);

        PlaceGates(_nextIndex);
        Current.Placer.SetFlyZones(FlyZones(_nextIndex));
        if (forceActivate)
            ActivateModeIndex(_nextIndex);
    }

    /// <summary>The mode in force at a time; before every start, the first.</summary>
    public int GetModeIndex(double time) => int.Max(0, _modes.FindLastIndex(mode => mode.StartAtTime <= time));

    // Not the music player's end, which is still the previous song's until the music starts.
    public double GetModeLength(int index) => StartAfter(index, Current.Music.ManualSongEnd) - _modes[index].StartAtTime;

    public void ActivateModeIndex(int index)
    {
        ModeInTime mode = Measured(index);
        (_nextIndex, _hasBegun) = (index + 1, true);
        Current.Selector.ActivateMode(mode);
        if (_nextIndex == _modes.Count)
            return;

        ModeInTime next = Measured(_nextIndex);
        Current.Selector.AddFutureModeInTime(next);
        if (mode.mode.modeType == ModeType.Bounce)
        {
            mode.mode.Spawner.SpawnEndRoad(next.StartAtTime, Current.Placer);
            Current.Placer.AddHole(next.StartAtTime, next.length);
        }
    }

    public void Cleanup()
    {
        foreach (ModeInTime mode in _modes)
            mode.Cleanup();
        (_run, Enabled) = (null, true);
    }

    protected override void OnFrame()
    {
        if (_run is null || !GameTime.Instance.isRunning || _nextIndex == _modes.Count)
            return;

        if (!_hasBegun || _modes[_nextIndex].StartAtTime < _run.Music.PlayedTime + CHANGE_MODE_AHEAD_TIME)
            ActivateModeIndex(_nextIndex);
    }

    private static GateType? GateBetween(ModeType previous, ModeType next) => (previous, next) switch
    {
        (ModeType.Line, ModeType.Line) => null,
        (_, ModeType.Bounce) => GateType.BounceGate,
        (_, ModeType.Fly) => GateType.FlyGate,
        _ => GateType.NormalGate,
    };

    private void PlaceGates(int first)
    {
        (_, MusicHandler music, PlacePickupsOnPath placer) = Current;
        foreach (ModeInTime change in _modes[first..])
        {
            if (change.mode.Spawn is null)
                Log.Warning($"Spawn is null in mode! {nameof(ModeSet)}");
        }

        placer.CreateGate(GateType.StartLevel, double.Max(startTime, music.StartTime), _modes[first].mode);
        for (int i = first + 1; i < _modes.Count; i++)
        {
            if (GateBetween(_modes[i - 1].mode.modeType, _modes[i].mode.modeType) is { } gate)
                placer.CreateGate(gate, _modes[i].StartAtTime, _modes[i].mode);
        }

        placer.CreateGate(GateType.EndLevel, music.ManualSongEnd, _modes[^1].mode);
    }

    // An iterator of the game's own, which is compiled ahead with the rest of it, unlike the library's query operators.
    private IEnumerable<(double Start, double End)> FlyZones(int first)
    {
        for (int index = first; index < _modes.Count; index++)
        {
            if (_modes[index].mode.modeType == ModeType.Fly)
                yield return (_modes[index].StartAtTime, StartAfter(index, double.MaxValue));
        }
    }

    private double StartAfter(int index, double afterTheLast) =>
        index + 1 < _modes.Count ? _modes[index + 1].StartAtTime : afterTheLast;

    private ModeInTime Measured(int index)
    {
        _modes[index].length = GetModeLength(index);
        return _modes[index];
    }

    private sealed record Run(ModeSelector Selector, MusicHandler Music, PlacePickupsOnPath Placer);
}
