namespace Corvane.Music;

/// <summary>A level's chart: its changes of mode and its beats.</summary>
public sealed class ModesData
{
    public const float DefaultBpm = 128;

    public List<ModeInTime> ModesInTime = [];

    /// <summary>In ascending time, which the generators' binary searches rely on.</summary>
    public List<BeatItem> beats = [];

    public double EndTime = double.MaxValue;
    public double StartTime;
    public float Bpm = DefaultBpm;

    private List<BeatItem>? _stars;

    public bool isValid => ModesInTime is not null;
    public bool hasStrum => beats.Exists(beat => beat.type == BeatType.Strum);

    public static double roundToBeat(double t, double secondsPerBeat) =>
        float.Round((float)t / (float)secondsPerBeat) * secondsPerBeat;

    public static int SortByTime(ModeInTime a, ModeInTime b) => a.StartAtTime.CompareTo(b.StartAtTime);

    /// <summary>Names the first difference, or gives null when there is none.</summary>
    public static string? IsEqual(List<ModeInTime>? a, List<ModeInTime>? b) => (a, b) switch
    {
        (null, null) => null,
        (null, _) or (_, null) => ModeInTime.OneIsMissing,
        _ when a.Count != b.Count => "Count",
        _ => a.Zip(b, ModeInTime.IsEqual).OfType<string>().Select(difference => $"ModeInTime {difference}").FirstOrDefault(),
    };

    public double GetLastBeatTime() => beats[^1].time;

    /// <summary>The star beats as they were when first asked for.</summary>
    public List<BeatItem> GetStars() => _stars ??= beats.FindAll(beat => beat.color == EntityType.Star);

    public int GetTotalMaxEvents() => beats.Count(beat => StartTime <= beat.time && beat.time <= EndTime);

    /// <summary>The mode in force at a time; before every start, the earliest.</summary>
    public ModeInTime GetModeInTime(float atTime)
    {
        List<ModeInTime> sorted = [.. ModesInTime.OrderBy(mode => mode.StartAtTime)];
        return sorted.FindLast(mode => mode.StartAtTime <= atTime) ?? sorted[0];
    }

    /// <summary>Readies the chart for one run. The player's music delay shifts the beats, but not the modes.</summary>
    public void Setup(Player player, GameSession session, MusicHandler musicHandler)
    {
        float delay = ApplicationSession.UserData.settings.MusicDelayMS * 0.001f;
        CheckRotationsAndDelay(player.SplineMove.pickupSpline.wallMode == WallMode.Triangle, delay);
        foreach (ModeInTime change in ModesInTime)
            change.mode.Setup(player, session, musicHandler);
    }

    /// <summary>Numbers, turns and delays the beats in place, so every run needs a copy of its own.</summary>
    public void CheckRotationsAndDelay(bool useTriangle, float delay)
    {
        int walls = useTriangle ? 3 : 4;
        int rotation = 0;
        foreach ((int index, BeatItem beat) in beats.Index())
        {
            beat.index = index;
            beat.rotation = rotation;
            beat.time += delay;
            rotation = beat.color switch
            {
                EntityType.RotateRight => (rotation + 1) % walls,
                EntityType.RotateLeft => (rotation + walls - 1) % walls,
                _ => rotation,
            };
        }
    }

    public void MoveAllModesInTime(double offset)
    {
        foreach (ModeInTime mode in ModesInTime)
            mode.startTime.TotalSeconds += offset;
    }

    public ModesData Clone()
    {
        var clone = new ModesData();
        clone.CopyFrom(this);
        clone.beats = beats.ConvertAll(beat => beat.Clone());
        return clone;
    }

    /// <summary>Takes the other chart's values, sharing its beat objects.</summary>
    public void CopyFrom(ModesData other)
    {
        beats = [.. other.beats];
        ModesInTime = other.ModesInTime.ConvertAll(mode => mode.Copy());
        EndTime = other.EndTime;
        StartTime = other.StartTime;
        Bpm = other.Bpm;
        _stars = null;
    }
}
