/*
 * Reads a chart text line by line, with marker lines switching between header and main data.
 * Header lines fill the properties, and main data lines go through the DataLine pattern to the
 * TrackData that their channel names, which turns them into timed notes. Times are worked out as
 * each line is read, so the tempo must come before the first data line. The constructor does all
 * of this and throws if no known marker was found or a long note is still open at the end.
 */
using System.Text.RegularExpressions;
using static System.Globalization.CultureInfo;

namespace Corvane.Music;

/// <summary>A designer's chart text, read into its header values and eight tracks of timed notes.</summary>
public sealed partial class ChartSongData
{
    private const string TempoNeeded = "歌曲需要BPM信息";
    private const string WavKey = "#WAV";

    public ChartSongData(string path)
    {
        ParseData(path);
        // Sum visits all eight tracks, so each open long note is logged before the exception ends
        // the reading.
        if (Tracks.Sum(track => track.CheckUnfinishedLongNote()) > 0)
            throw new InvalidDataException($"存在未结束的长音符 ({path})");
    }

    private enum ParsePhase
    {
        Init = 0,
        Header = 1,
        MainData = 2,
    }

    public int Player { get; private set; }
    public string Genre { get; private set; } = "";
    public string Title { get; private set; } = "";
    public string Artist { get; private set; } = "";
    public float Bpm { get; private set; }
    public string PlayLevel { get; private set; } = "";
    public SongRank Rank { get; private set; }
    public Dictionary<string, string> WavList { get; } = [];
    public IReadOnlyList<TrackData> Tracks { get; } = [.. Enumerable.Range(1, 8).Select(index => new TrackData(index))];

    /// <summary>Milliseconds in a bar of four beats.</summary>
    public double DurationPerBar => 60000.0 / Bpm * 4;

    /// <summary>
    /// A sixteenth of a bar: at 120 BPM a bar lasts 2000 ms and this gives 125.
    /// </summary>
    public double DurationPerNote => DurationPerBar / 16;

    /// <summary>
    /// "#00211:01000200" is bar 2, kind 1, channel 1 and four ids. At 120 BPM the bar starts at
    /// 4000 ms and each id takes 500 ms, so "01" falls at 4000 and "02" at 5000. Lowercase ids do
    /// not match.
    /// </summary>
    [GeneratedRegex("^#(?<bar>[0-9]{3})(?<kind>[0-9])(?<channel>[0-9]):(?<data>[0-9A-F]+)$")]
    private static partial Regex DataLine { get; }

    private static ParsePhase ParseMarker(string line, ParsePhase current)
    {
        if (line.Contains("HEADER FIELD"))
            return ParsePhase.Header;
        if (line.Contains("MAIN DATA FIELD"))
            return ParsePhase.MainData;

        Log.Info($"unknown field: {line}");
        return current;
    }

    /// <summary>
    /// Channels 1 to 5 fill tracks 2 to 6, the ones ChartParser accepts for pickups, obstacles and
    /// stars. Channels 0 and 7 have no track and throw.
    /// </summary>
    private static int ParseTrack(string channel) => channel switch
    {
        "1" => 2,
        "2" => 3,
        "3" => 4,
        "4" => 5,
        "5" => 6,
        "6" => 1,
        "8" => 7,
        "9" => 8,
        _ => throw new ArgumentOutOfRangeException(nameof(channel), channel, "No track has this channel."),
    };

    private void ParseData(string path)
    {
        ParsePhase phase = ParsePhase.Init;
        foreach (string line in File.ReadLines(path).Select(line => line.Trim()).Where(line => line != ""))
        {
            // Markers are tested first because they may come in any phase. Other lines ahead of
            // the first known marker are dropped.
            if (line.StartsWith("*-", StringComparison.Ordinal))
                phase = ParseMarker(line, phase);
            else if (phase == ParsePhase.Header)
                ParseHeader(line);
            else if (phase == ParsePhase.MainData)
                ParseMainData(line);
        }

        if (phase == ParsePhase.Init)
            throw new InvalidDataException($"这个文件看起来不是谱面编辑器的谱面文件 ({path})");
    }

    private void ParseHeader(string line)
    {
        // Cuts at the first space only, so a title keeps its later ones. A key without a space
        // gives a null value, which leaves the property as it was, except that #BPM throws.
        string[] parts = line.Split(' ', 2);
        string key = parts[0];
        string? value = parts.ElementAtOrDefault(1);
        switch (key)
        {
            case "#BPM": Bpm = float.Parse(value ?? throw new InvalidDataException(TempoNeeded), InvariantCulture); break;
            case "#PLAYER": Player = value is null ? Player : int.Parse(value, InvariantCulture); break;
            case "#RANK": Rank = value is null ? Rank : (SongRank)int.Parse(value, InvariantCulture); break;
            case "#GENRE": Genre = value ?? Genre; break;
            case "#TITLE": Title = value ?? Title; break;
            case "#ARTIST": Artist = value ?? Artist; break;
            case "#PLAYLEVEL": PlayLevel = value ?? PlayLevel; break;
            case "#LNTYPE": break;
            case var _ when key.StartsWith(WavKey, StringComparison.Ordinal):
                // "#WAV0A" gives the id "0A". The key needs two characters after the prefix, or
                // Substring throws.
                AddWav(key.Substring(WavKey.Length, 2), value);
                break;
            default: Log.Info($"未解析的HEADER: {line}"); break;
        }
    }

    private void AddWav(string id, string? value)
    {
        if (value is not null)
            WavList[id] = value;
    }

    private void ParseMainData(string line)
    {
        if (DataLine.Match(line) is { Success: true } match)
            ParseBeats(match.Groups);
        else
            Log.Info($"未知的 Main Data 内容结构: {line}");
    }

    private void ParseBeats(GroupCollection line)
    {
        // Bpm is 0 until the header sets it, and a bar length divided by that would be infinite.
        // This also turns away NaN, infinite and negative tempos, and it applies to lines of kind
        // 0 too.
        if (!float.IsNormal(Bpm) || Bpm < 0)
            throw new InvalidDataException(TempoNeeded);

        int bar = int.Parse(line["bar"].Value, InvariantCulture);
        (string kind, string channel, string data) = (line["kind"].Value, line["channel"].Value, line["data"].Value);
        // Kind 0 is skipped without looking up its channel, so a channel that has no track does no
        // harm there.
        if (kind == "1")
            GetTrack(channel).AddShortNotes(data, bar, DurationPerBar);
        else if (kind == "5")
            GetTrack(channel).AddLongNotes(data, bar, DurationPerBar);
        else if (kind != "0")
            throw new InvalidDataException($"未知的NoteType {kind}");
    }

    /// <summary>
    /// Tracks are numbered from 1 but stored from index 0.
    /// </summary>
    private TrackData GetTrack(string channel) => Tracks[ParseTrack(channel) - 1];
}
