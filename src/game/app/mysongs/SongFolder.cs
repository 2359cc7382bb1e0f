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

    /// <summary>
    /// Lists the songs, recovering every copy that the manifest has lost, and clears out the other files. A file that may
    /// be a song is never deleted: it is listed, or set aside where it cannot be.
    /// </summary>
    public List<MySongItem> Open()
    {
        Create();
        IReadOnlyList<MySongItem>? listed = ReadManifest();
        List<MySongItem> songs = [.. listed?.Where(IsSafe) ?? []];

        // Damage can leave the manifest well-formed, so the files have the last word: every copy is a song, and the first
        // load of one without an analysis makes it again.
        List<MySongItem> recovered = FindUnlisted(songs.FindAll(song => File.Exists(AudioPath(song))));
        songs = [.. songs.ExceptBy(recovered.Select(song => song.FileName), song => song.FileName), .. recovered];
        if (recovered.Count > 0 || (listed is null && Path.Exists(ManifestPath)))
            ReplaceManifest(songs);

        ClearOut(songs);
        return songs;
    }

    public void SaveManifest(IReadOnlyList<MySongItem> songs) => WriteJson(ManifestPath, new MySongManifest(songs));

    public void SaveBeats(MySongItem song, SavedSongNotes notes) => WriteJson(NotesPath(song), notes);

    /// <summary>The song's analysis, or null when it has none that can be used. One that cannot is set aside if it can be.</summary>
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

        TrySetAside(path);
        return null;
    }

    /// <summary>
    /// Takes a song that cannot be played out of the folder. What is left of its copy is set aside, and the place named;
    /// its analysis, which is of no use without the copy, goes.
    /// </summary>
    public void Remove(MySongItem song)
    {
        SafeFile.TryDelete(NotesPath(song));
        if (File.Exists(AudioPath(song)))
            TrySetAside(AudioPath(song));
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

    /// <summary>
    /// Opens nothing, since the store opens on the main thread and a copy may be slow to read: each load of the song finds
    /// its digest, and only a load may find that a song is beyond use.
    /// </summary>
    private static MySongItem Describe(string audioPath)
    {
        var song = new MySongItem(Path.GetFileNameWithoutExtension(audioPath), Path.GetExtension(audioPath), "", 0);
        Log.Info($"The imported song \"{song.FileName}{song.Extension}\" was missing from the list, and is listed again.");
        return song;
    }

    // Imported copies are named in lower case, so a copy in another case is not the store's, yet may be the player's song.
    private static bool MayBeAudio(string path) => IsAudio(Path.GetExtension(path).ToLowerInvariant());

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

    /// <summary>The copies that no listed song has, newest first, one for each name.</summary>
    private List<MySongItem> FindUnlisted(List<MySongItem> songs) =>
    [
        .. Directory.GetFiles(_workDirPath)
            .Where(path => IsAudio(Path.GetExtension(path)))
            .OrderByDescending(File.GetLastWriteTimeUtc)
            .DistinctBy(Path.GetFileNameWithoutExtension)
            .ExceptBy(songs.Select(song => song.FileName), Path.GetFileNameWithoutExtension)
            .Select(Describe),
    ];

    /// <summary>A file that cannot be set aside stays where it is, and is looked at again at the next opening.</summary>
    private void TrySetAside(string path)
    {
        try
        {
            Log.Warning($"{path} is set aside as {SafeFile.SetAside(path, dataFolder)}.");
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"{path} could not be set aside: {error.Message}");
        }
    }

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

    private void ClearOut(List<MySongItem> songs)
    {
        string[] wanted = [ManifestPath, .. songs.Select(AudioPath), .. songs.Select(NotesPath)];
        foreach (string path in Directory.GetFiles(_workDirPath).Except(wanted))
        {
            if (MayBeAudio(path))
                TrySetAside(path);
            else
                SafeFile.TryDelete(path);
        }
    }
}
