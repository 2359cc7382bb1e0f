namespace Corvane.Music;

/// <summary>Lets a designer play a chart text with its music, straight from the disk.</summary>
public static class SongTest
{
    public static void ChooseSong() =>
        Platform.PickFiles(new FileRequest("TXT, WAV, MP3", ["txt", "wav", "mp3"], AllowsSeveral: true), OnPicked);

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

    private static void OnPicked(FileChoice choice)
    {
        Log.Info($"Permission result: {(choice.WasShown ? "Granted" : "Denied")}");
        if (choice.Paths.Count == 0)
            Log.Info("Cancel");
        else if (Pair(choice.Paths) is (string notesPath, string musicPath))
            Start(notesPath, musicPath);
        else
            Log.Error("请同时选择一个谱面文件和一个音乐文件");
    }

    /// <summary>A file picked alone is paired with its namesake.</summary>
    private static (string? Notes, string? Music) Pair(IReadOnlyList<string> paths) => paths switch
    {
        [var notes] when IsNotes(notes) => (notes, FindMusicPath(notes)),
        [var music] when IsMusic(music) => (FindNotesPath(music), music),
        [_, _] => (paths.LastOrDefault(IsNotes), paths.LastOrDefault(IsMusic)),
        _ => default,
    };

    private static bool IsNotes(string path) => Path.GetExtension(path) is ".txt";

    private static bool IsMusic(string path) => Path.GetExtension(path) is ".mp3" or ".wav";

    private static void Start(string notesPath, string musicPath)
    {
        // A picker may answer when a run is paused or on offer for a revive, and neither would take that run down.
        if (CreateLevelFromNotesTxt(notesPath, musicPath) is not { } level || StateModuleBase.Running is not HomeState menu)
            return;

        // The about panel, through which the designer came, would stay over the run and keep its views hidden.
        UIManager.instance.CloseAllUI();
        menu.GotoGame(level);
    }

    private static string? Sibling(string path, string extension) =>
        Path.ChangeExtension(path, extension) is var sibling && File.Exists(sibling) ? sibling : null;
}
