namespace Corvane.Audio;

/// <summary>A cursor over the beats of one level, at the times that they had when it was made.</summary>
public sealed class StrumFeedIterator
{
    private readonly List<BeatItem> events = [];
    private readonly List<double> times = [];
    private int index;

    public StrumFeedIterator(SongLevelInfo levelInfo, Predicate<BeatItem> predicate, double jumpToTime)
    {
        ParseLevels(levelInfo, predicate);
        JumpToTime(jumpToTime);
    }

    public void ParseLevels(SongLevelInfo levelInfo, Predicate<BeatItem> predicate)
    {
        List<BeatItem> accepted = levelInfo.Modes.beats.FindAll(predicate);
        events.AddRange(accepted);
        times.AddRange(accepted.Select(beat => beat.time));
    }

    /// <summary>A beat exactly at that time is still to come.</summary>
    public void JumpToTime(double targetTime)
    {
        int found = times.BinarySearch(targetTime);
        index = found >= 0 ? found : ~found;
    }

    /// <summary>Fires every beat that is due, and tells whether there was one.</summary>
    public bool ExecuteEvents(double targetTime, float interval, StrumEventSignal signal)
    {
        int first = index;
        for (; index < events.Count && targetTime - interval >= times[index]; index++)
            signal.OnEvent(events[index], events[(index + 1) % events.Count], targetTime);
        return index > first;
    }

    /// <summary>0 when no such beat is left.</summary>
    public double GetTimeOfNextEvent(Predicate<BeatItem> pValidator) =>
        events.FindIndex(index, pValidator) is >= 0 and int next ? times[next] : 0;
}
