using System.Runtime.InteropServices;

namespace Corvane.Music;

/// <summary>Turns the beats that come into view into track items, for the span of one mode.</summary>
public abstract class GeneratorSettings : PRDataAsset
{
    private const float RingStepWithoutTempo = 0.333f;
    private const double FirstRingAfter = 1;

    private static readonly CompareBeat CompareBeat = new();

    public GeneratorSpawnSettings spawnSettings = new();

    private readonly List<double> _strumTimes = [];

    // Sorts before every real beat of its time, so that a search lands on the first of a chord.
    private readonly BeatItem _probe = new() { index = -1 };

    private double _modeStartsAtTime;
    private double _modeEndsAtTime = double.MaxValue;

    public virtual SteerMode SteerMode => SteerMode.Line;

    /// <summary>The output of the latest generation.</summary>
    public List<TrackEntity> GeneratedTrack { get; } = new(1000);

    /// <summary>All three windows have reached the mode's end.</summary>
    public bool isExhausted { get; private set; }

    public ModeType modeType { get; private set; }

    public static int SortByTime(TrackEntity a, TrackEntity b) => a.time.CompareTo(b.time);

    public void SetModeType(ModeType modeType) => this.modeType = modeType;

    public void SetTimeSpan(double startTime, double length) =>
        (_modeStartsAtTime, _modeEndsAtTime, isExhausted) = (startTime, startTime + length, false);

    /// <summary>Makes room for every strum of the song, so that a mode never grows its lists while it is played.</summary>
    public void Reserve(List<BeatItem> beats) => _strumTimes.EnsureCapacity(beats.Count(IsStrum));

    public void Cleanup()
    {
        GeneratedTrack.Clear();
        _strumTimes.Clear();
    }

    /// <summary>Moves the windows on and gives the items that they uncover, in a list that the next call reuses.</summary>
    public List<TrackEntity> GenerateIfNeeded(ref GenerationTimeData spawnData, double now, List<BeatItem> beats, float yOffset)
    {
        GeneratedTrack.Clear();
        if (isExhausted)
            return GeneratedTrack;

        spawnData.MoveGenerationForward(now, spawnSettings);
        isExhausted = spawnData.ClampCurrentGeneratedTo(_modeEndsAtTime);
        GenerateSection(GeneratedTrack, spawnData, beats, yOffset);
        GeneratedTrack.Sort(SortByTime);
        spawnData.CompleteGeneration();
        return GeneratedTrack;
    }

    /// <summary>A ring on every other beat, except where a strum stands already.</summary>
    public void GenerateBeatCircles(List<TrackEntity> output, float secondsPerBeat, double fromTime, double toTime)
    {
        float step = secondsPerBeat > 0 ? 2 * secondsPerBeat : RingStepWithoutTempo;
        var ring = new TrackEntity { type = EntityType.BeatCircle, removalOffset = spawnSettings.removalOffsetBeatline };
        double first = float.Round((float)fromTime / step) * step;
        for (double time = first < fromTime ? first + step : first; time <= toTime; time += step)
        {
            if (!UseUpStrumsUntil(time) && time > FirstRingAfter)
                output.Add(ring with { time = time, modeType = modeType });
        }
    }

    /// <summary>Unless overridden, lays every beat of the pickup window in its lane.</summary>
    protected virtual void GenerateSection(
        List<TrackEntity> output, in GenerationTimeData spawnData, List<BeatItem> beats, float yOffset)
    {
        foreach (BeatItem beat in BeatsBetween(beats, spawnData.lastGeneratedPickup, spawnData.currentGeneratedPickup))
        {
            if (beat.type == BeatType.Strum)
                AddStrum(output, beat, yOffset);
            else
                output.Add(InLane(beat, beat.color));
        }
    }

    /// <summary>A window holds its start but not its end, so a beat on a boundary belongs only to the later one.</summary>
    protected ReadOnlySpan<BeatItem> BeatsBetween(List<BeatItem> beats, double from, double to)
    {
        from = double.Max(from, _modeStartsAtTime);
        return from < to ? CollectionsMarshal.AsSpan(beats)[CountBefore(beats, from)..CountBefore(beats, to)] : [];
    }

    protected TrackEntity InMiddle(BeatItem beat, EntityType type) =>
        new()
        {
            type = type,
            time = beat.time,
            scaleX = 1,
            removalOffset = spawnSettings.removalOffsetPickup,
            modeType = modeType,
        };

    private TrackEntity InLane(BeatItem beat, EntityType type) =>
        InMiddle(beat, type) with { x = LaneUtils.GetLanePosition(beat.lane), lane = beat.lane, rotation = beat.rotation };

    private void AddStrum(List<TrackEntity> output, BeatItem beat, float yOffset)
    {
        bool isHeld = beat.length != 0;
        TrackEntity strum = InLane(beat, isHeld ? EntityType.PickupStrumHold : EntityType.PickupStrum) with
        {
            y = yOffset,
            scaleX = 0,
            length = beat.length,
            removalOffset = spawnSettings.removalOffsetPickup + beat.length,
        };

        _strumTimes.Add(beat.time);
        output.Add(strum);
        if (isHeld)
            output.Add(strum with { type = EntityType.PickupStrumEnd, time = beat.time + beat.length, length = 0 });
    }

    private static bool IsStrum(BeatItem beat) => beat.type == BeatType.Strum;

    private int CountBefore(List<BeatItem> beats, double time)
    {
        _probe.time = time;
        return ~beats.BinarySearch(_probe, CompareBeat);
    }

    /// <summary>True when one of them lay exactly at the time.</summary>
    private bool UseUpStrumsUntil(double time)
    {
        bool isTaken = _strumTimes.Contains(time);
        _strumTimes.RemoveAll(strum => strum <= time);
        return isTaken;
    }
}
