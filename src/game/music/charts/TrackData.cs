using static System.FormattableString;

namespace Corvane.Music;

/// <summary>The notes on one of a chart's eight tracks, in reading order.</summary>
public sealed class TrackData(int trackIndex)
{
    private const string Rest = "00";

    private NoteData? _openLongNote;

    public int TrackIndex => trackIndex;
    public List<NoteData> Notes { get; } = [];

    public static List<string> SplitNotes(string data) => data.Length % 2 == 0
        ? [.. data.Chunk(2).Select(pair => new string(pair))]
        : throw new ArgumentOutOfRangeException(nameof(data), data, "Note ids have two characters each.");

    public void AddShortNotes(string data, int bar, double durationPerBar)
    {
        foreach ((double time, string id) in Marks(data, bar, durationPerBar))
            Notes.Add(new NoteData(NoteType.Short, time, id) { Track = TrackIndex });
    }

    /// <summary>Marks open and close a long note in turn, across any number of bars.</summary>
    public void AddLongNotes(string data, int bar, double durationPerBar)
    {
        foreach ((double time, string id) in Marks(data, bar, durationPerBar))
        {
            if (_openLongNote is null)
                Notes.Add(_openLongNote = new NoteData(NoteType.Long, time, id) { Track = TrackIndex });
            else if (time < _openLongNote.Time)
                throw new InvalidDataException(Invariant($"The long note at {_openLongNote.Time} ms ends before it starts."));
            else
                (_openLongNote.EndTime, _openLongNote) = (time, null);
        }
    }

    /// <summary>Logs the long note that is still open, and gives how many there are: 0 or 1.</summary>
    public int CheckUnfinishedLongNote()
    {
        if (_openLongNote is null)
            return 0;

        Log.Error(Invariant($"Track:{TrackIndex} 存在未结束的长音符 time:{_openLongNote.Time}"));
        return 1;
    }

    private static IEnumerable<(double Time, string Id)> Marks(string data, int bar, double durationPerBar)
    {
        List<string> ids = SplitNotes(data);
        return ids.Select((id, i) => (Time: double.Round(bar * durationPerBar + durationPerBar / ids.Count * i), Id: id))
            .Where(mark => mark.Id != Rest);
    }
}
