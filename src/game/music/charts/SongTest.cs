namespace Corvane.Music;

/// <summary>Lets a designer play a chart text with its music, straight from the disk.</summary>
public static class SongTest
{
    public static string? FindMusicPath(string notesPath) => Sibling(notesPath, ".mp3") ?? Sibling(notesPath, ".wav");

    public static string? FindNotesPath(string musicPath) => Sibling(musicPath, ".txt");

    /// <summary>A chart that breaks a rule throws. One without a single beat is logged and gives no level.</summary>
    public static SongLevelInfo? CreateLevelFromNotesTxt(string notesPath, string musicPath)
    {
        Log.Info($"notes path: {notesPath}");
        Log.Info($"music path: {musicPath}");
        string name = Path.GetFileNameWithoutExtension(notesPath);
        ModesData chart = ModesDataSerializer.Load(ChartParser.CreateLevelXml(notesPath, throwWhenError: true));
        if (chart.beats.Count == 0)
        {
            Log.Error($"[{name}] The chart has no beats.");
            return null;
        }

        string digest = FileUtils.Digest(musicPath);
        SongLevelInfo level = LevelGenerator.CreateSongLevelInfo(name, FileUtils.SharedClip(musicPath, digest), chart, digest);
        level.Song.manualBpm = chart.Bpm;
        return level;
    }

    private static string? Sibling(string path, string extension) =>
        Path.ChangeExtension(path, extension) is var sibling && File.Exists(sibling) ? sibling : null;
}
