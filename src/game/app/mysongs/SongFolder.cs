using System.Text.Json;

namespace Corvane;

/// <summary>The files of the imported songs: a copy and an analysis of each, and the manifest that lists them.</summary>
internal sealed class SongFolder(string dataFolder)
{
    private const string FolderName = "MySongs", NotesExtension = ".json";

    private static readonly JsonSerializerOptions Json = new()
    {
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _workDirPath = Path.GetFullPath(Path.Combine(dataFolder, FolderName));

    private string ManifestPath => Path.Combine(_workDirPath, "MySongList.manifest");

    /// <summary>A copy that a kill cut short may be as large as the song, so this does not wait for the store to open.</summary>
    public static void DeleteDrafts(string dataFolder) => SafeFile.DeleteDrafts(Path.Combine(dataFolder, FolderName));

    public static bool IsAudio(string extension) => extension is ".mp3" or ".wav";

    public static bool IsPlainName(string name) =>
        name is not ("" or "." or "..") && !name.ContainsAny(Path.GetInvalidFileNameChars());

    public string AudioPath(MySongItem song) => Path.Combine(_workDirPath, song.FileName + song.Extension);

    public string NotesPath(MySongItem song) => Path.Combine(_workDirPath, song.FileName + NotesExtension);

    public void Create() => Directory.CreateDirectory(_workDirPath);

    /// <summary>Lists the songs, recovering those that the manifest has lost, and clears out every other file.</summary>
    public List<MySongItem> Open()
    {
        Create();
        IReadOnlyList<MySongItem>? listed = ReadManifest();
        List<MySongItem> songs = [.. listed?.Where(IsSafe) ?? []];

        // Damage can leave the manifest well-formed, so the files have the last word: a copy with an analysis is a song.
        List<MySongItem> recovered = FindUnlisted(songs.FindAll(song => File.Exists(AudioPath(song))));
        songs = [.. songs.ExceptBy(recovered.Select(song => song.FileName), song => song.FileName), .. recovered];
        if (recovered.Count > 0 || (listed is null && Path.Exists(ManifestPath)))
            ReplaceManifest(songs);

        DeleteStrays(songs);
        return songs;
    }

    public void SaveManifest(IReadOnlyList<MySongItem> songs) => WriteJson(ManifestPath, new MySongManifest(songs));

    public void SaveBeats(MySongItem song, SavedSongNotes notes) => WriteJson(NotesPath(song), notes);

    /// <summary>The song's analysis, or null when it has none that can be used. One that cannot is set aside.</summary>
    public SavedSongNotes? LoadBeats(MySongItem song)
    {
        string path = NotesPath(song);
        if (!File.Exists(path))
            return null;

        try
        {
            if (ReadJson<SavedSongNotes>(path) is { MakesALevel: true } notes)
                return notes;
        }
        catch (JsonException error)
        {
            Log.Warning($"The analysis of \"{song.FileName}\" cannot be read: {error.Message}");
        }

        SetAside(path);
        return null;
    }

    /// <summary>
    /// Takes a song that cannot be played out of the folder. What is left of its copy is set aside, and the place named;
    /// its analysis, which is of no use without the copy, goes.
    /// </summary>
    public void Remove(MySongItem song)
    {
        SafeFile.TryDelete(NotesPath(song));
        if (!File.Exists(AudioPath(song)))
            return;

        try
        {
            SetAside(AudioPath(song));
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"{AudioPath(song)} could not be set aside: {error.Message}");
        }
    }

    private static void WriteJson<T>(string path, T value) =>
        SafeFile.Write(path, file => JsonSerializer.Serialize(file, value, Json));

    private static T ReadJson<T>(string path) =>
        JsonSerializer.Deserialize<T>(File.ReadAllText(path), Json) ?? throw new JsonException($"{path} holds nothing.");

    private static bool IsSafe(MySongItem song)
    {
        bool safe = IsPlainName(song.FileName) && IsAudio(song.Extension);
        if (!safe)
            Log.Warning($"Ignoring the imported song \"{song.FileName}{song.Extension}\": not the name of an MP3 or WAV file.");
        return safe;
    }

    /// <summary>An unreadable file is listed all the same: only a load may find that a song is beyond use.</summary>
    private static MySongItem Describe(string audioPath)
    {
        var song = new MySongItem(Path.GetFileNameWithoutExtension(audioPath), Path.GetExtension(audioPath), "", 0);
        try
        {
            using var reader = new AudioFileReader(audioPath);
            return song with { MD5 = FileUtils.Digest(audioPath), TotalTime = reader.TotalTime };
        }
        catch (Exception error)
        {
            Log.Warning($"Could not read {audioPath}: {error.Message}");
            return song;
        }
    }

    private IReadOnlyList<MySongItem>? ReadManifest()
    {
        if (!Path.Exists(ManifestPath))
            return null;

        try
        {
            IReadOnlyList<MySongItem> songs = ReadJson<MySongManifest>(ManifestPath).songs;
            bool distinct = songs.OfType<MySongItem>().DistinctBy(song => song.FileName).Count() == songs.Count;
            return distinct ? songs : throw new JsonException("An entry is empty or listed twice.");
        }
        catch (Exception error) when (error is JsonException || error.IsDiskFailure())
        {
            Log.Warning($"The list of imported songs cannot be used and is rebuilt: {error.Message}");
            return null;
        }
    }

    private List<MySongItem> FindUnlisted(List<MySongItem> songs) =>
    [
        .. Directory.GetFiles(_workDirPath)
            .Where(path => IsAudio(Path.GetExtension(path)) && File.Exists(Path.ChangeExtension(path, NotesExtension)))
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .ExceptBy(songs.Select(song => song.FileName), Path.GetFileNameWithoutExtension)
            .Select(Describe),
    ];

    private void SetAside(string path) => Log.Warning($"{path} is set aside as {SafeFile.SetAside(path, dataFolder)}.");

    private void ReplaceManifest(List<MySongItem> songs)
    {
        try
        {
            if (Path.Exists(ManifestPath))
                SafeFile.SetAside(ManifestPath, dataFolder);
            SaveManifest(songs);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"Could not replace the list of imported songs: {error.Message}");
        }
    }

    private void DeleteStrays(List<MySongItem> songs)
    {
        string[] wanted = [ManifestPath, .. songs.Select(AudioPath), .. songs.Select(NotesPath)];
        foreach (string path in Directory.GetFiles(_workDirPath).Except(wanted))
            SafeFile.TryDelete(path);
    }
}
