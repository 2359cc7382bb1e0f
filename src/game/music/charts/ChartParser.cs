/*
 * Merges the notes of all tracks in time order and turns them into the elements of one XML
 * document. Convert settles each note's type, its time text and any objection before it writes an
 * element. The star count and the flying and boosting flags carry over from note to note, so the
 * result depends on that order and a parser serves a single chart. Problems are logged as they are
 * met, and their count decides at the end whether the chart fails.
 */
using System.Xml.Linq;
using static System.FormattableString;

namespace Corvane.Music;

/// <summary>Converts a chart text into the level document, reporting every note that breaks the game's rules.</summary>
public sealed class ChartParser
{
    private const int MostStars = 3;
    private const int NoPosition = -1;

    private static readonly Dictionary<string, LevelNoteType> TypesById = new()
    {
        ["01"] = LevelNoteType.Pickup,
        ["02"] = LevelNoteType.Obstacle,
        ["03"] = LevelNoteType.FlyPickup,
        ["04"] = LevelNoteType.Jump,
        ["06"] = LevelNoteType.BoostStart,
        ["07"] = LevelNoteType.BoostEnd,
        ["08"] = LevelNoteType.RotateLeft,
        ["09"] = LevelNoteType.RotateRight,
        ["0A"] = LevelNoteType.Star,
        ["0B"] = LevelNoteType.FlyStart,
        ["0C"] = LevelNoteType.FlyEnd,
    };

    private readonly string _name;
    private int _errors;
    private int _stars;
    private bool _flying;
    private bool _boosting;

    private ChartParser(string name) => _name = name;

    public static XDocument CreateLevelXml(string notesPath, bool throwWhenError)
    {
        var chart = new ChartSongData(notesPath);
        var parser = new ChartParser(Path.GetFileNameWithoutExtension(notesPath));
        // The phase flags need time order across tracks. OrderBy is stable, so notes at the same
        // millisecond keep track order: a fly start on track 2 comes before a fly pickup on track
        // 3.
        IEnumerable<NoteData> notes = chart.Tracks.SelectMany(track => track.Notes).OrderBy(note => note.Time);
        // Select is lazy, but the XElement constructor walks it to the end, so the error count is
        // complete when it is read below. Nulls from rejected notes add nothing to the element.
        var document = new XDocument(new XElement("musicNotes", new XAttribute("bpm", chart.Bpm), notes.Select(parser.Convert)));

        if (parser._errors > 0)
        {
            string summary = $"[{parser._name}] 有{parser._errors}个错误.";
            if (throwWhenError)
                throw new InvalidDataException(summary);
            Log.Error(summary);
        }

        return document;
    }

    private static bool IsLaneNote(LevelNoteType type) =>
        type is LevelNoteType.Pickup or LevelNoteType.Obstacle or LevelNoteType.Star;

    private XElement? Convert(NoteData note)
    {
        if (TypeOf(note) is not { } type)
            return null;

        string time = TimeOf(note, type);
        if (FindObjection(note, type) is { } objection)
        {
            Report(objection);
            return null;
        }

        // Only an accepted note may change the phase, so this follows the objection check. Tracks
        // 2 to 6 then become positions 1 to 5.
        FollowPhases(type);
        int position = IsLaneNote(type) ? note.Track - 1 : type == LevelNoteType.FlyPickup ? 1 : NoPosition;
        return new XElement(
            "musicNote", new XAttribute("type", (int)type), new XAttribute("time", time), new XAttribute("pos", position));
    }

    private LevelNoteType? TypeOf(NoteData note)
    {
        if (!TypesById.TryGetValue(note.Wav, out LevelNoteType type))
        {
            Report($"谱面中有未知节点 {note.Wav} (已忽略)");
            return null;
        }

        // The count rises even for a star that is later rejected for its track. A fourth star is
        // reported but stays in the chart as a pickup.
        if (type != LevelNoteType.Star || ++_stars <= MostStars)
            return type;

        Report($"每个谱面最多只能写3个0A,现在有{_stars}个.(超出部分已默认当作type1)");
        return LevelNoteType.Pickup;
    }

    private string TimeOf(NoteData note, LevelNoteType type)
    {
        if (note.Type == NoteType.Long)
        {
            // A held note carries both times, such as "1000,2500"; other long notes are reported
            // and keep only their start.
            if (type is LevelNoteType.Pickup or LevelNoteType.Obstacle)
                return Invariant($"{note.Time},{note.EndTime}");
            Report(Invariant($"{note.Wav} 只有 01 和 02 支持长音符. time:{note.Time}, 默认当作短音符处理了"));
        }

        return Invariant($"{note.Time}");
    }

    /// <summary>
    /// Judges the note by the flags that earlier accepted notes left. Flight and boost are checked
    /// separately, so one may overlap the other.
    /// </summary>
    private string? FindObjection(NoteData note, LevelNoteType type)
    {
        return type switch
        {
            _ when IsLaneNote(type) && note.Track is < 2 or > 6 =>
                $"普通游戏过程中只支持 A2~A6 这5根轨道 Track:{note.Track} Wav:{note.Wav} (此节点已忽略)",
            LevelNoteType.FlyStart when _flying => OutOfPlace("重复进入飞行阶段"),
            LevelNoteType.FlyPickup or LevelNoteType.FlyEnd when !_flying => OutOfPlace("还没进入飞行阶段"),
            LevelNoteType.BoostStart when _boosting => OutOfPlace("重复进入超加速阶段"),
            LevelNoteType.BoostEnd when !_boosting => OutOfPlace("还没进入超加速阶段"),
            _ => null,
        };

        string OutOfPlace(string reason) => Invariant($"{note.Wav} {reason}. time:{note.Time} (忽略此节点)");
    }

    private void FollowPhases(LevelNoteType type)
    {
        if (type is LevelNoteType.FlyStart or LevelNoteType.FlyEnd)
            _flying = type == LevelNoteType.FlyStart;
        if (type is LevelNoteType.BoostStart or LevelNoteType.BoostEnd)
            _boosting = type == LevelNoteType.BoostStart;
    }

    private void Report(string problem)
    {
        Log.Warning($"{_name} {problem}");
        // Counts problems rather than notes: a long star on track 1 adds two, one for its length
        // and one for its track.
        _errors++;
    }
}
