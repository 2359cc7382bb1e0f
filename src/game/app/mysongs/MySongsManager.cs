using System.Diagnostics;
using Fault = Corvane.LoadMySongException.ErrorReason;
using Refusal = Corvane.ImportMySongException.ErrorReason;

namespace Corvane;

/// <summary>The player's own songs: imported and analysed once, and given a new level each time they are loaded.</summary>
public sealed class MySongsManager
{
    private const double ShortestSong = 30;

    private readonly Lock _changing = new();
    private readonly SongFolder _folder;
    private volatile bool _isOpen;

    public MySongsManager(string dataFolder)
    {
        _folder = new SongFolder(dataFolder);
        Open();
    }

    /// <summary>A store whose folder could not be opened tries again at each use, so that a disk that recovers shows its songs.</summary>
    public static MySongsManager Instance => field?.Reopened() ?? (field = new MySongsManager(Platform.DataFolder));

    /// <summary>Removes what imports that were cut short have left behind.</summary>
    public static void DeleteDrafts() => SongFolder.DeleteDrafts(Platform.DataFolder);

    /// <summary>Newest first. A change makes a new list, so this one can be read while an import runs.</summary>
    public IReadOnlyList<MySongItem> SongList { get; private set; } = [];

    /// <summary>Takes seconds, so it belongs on a worker thread. A failure leaves the store as it was.</summary>
    public MySongItem ImportMySong(string filepath)
    {
        MySongItem song = Examine(filepath);
        RefuseDuplicate(song);
        SavedSongNotes notes = Analyse(filepath);
        lock (_changing)
            Store(song, filepath, notes);
        return song;
    }

    /// <summary>
    /// Reads the player's files, and may analyse the song again, so it belongs on a worker thread (see
    /// <see cref="MySongLoad"/>). A song whose files turn out to be missing or damaged leaves the list before the failure is
    /// passed on.
    /// </summary>
    public SongLevelInfo LoadMySong(MySongItem mySong, int seed)
    {
        try
        {
            return BuildLevel(mySong, seed);
        }
        catch (Exception error) when (IsBeyondUse(error))
        {
            Remove(mySong);
            throw;
        }
    }

    private MySongsManager Reopened()
    {
        if (!_isOpen)
        {
            lock (_changing)
            {
                if (!_isOpen)
                    Open();
            }
        }

        return this;
    }

    private void Open()
    {
        try
        {
            SongList = _folder.Open();
            _isOpen = true;
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"The folder of imported songs cannot be used: {error.Message}");
        }
    }

    private static MySongItem Examine(string filepath)
    {
        string name = Path.GetFileNameWithoutExtension(filepath);
        string extension = Path.GetExtension(filepath).ToLowerInvariant();

        // The player is told of one rule for both: an MP3 or WAV file of half a minute or more.
        if (!SongFolder.IsAudio(extension))
            throw new ImportMySongException(Refusal.TimeToShort);
        using AudioFileReader reader = Open(filepath);
        if (reader.TotalTime < ShortestSong)
            throw new ImportMySongException(Refusal.TimeToShort);

        return SongFolder.IsPlainName(name)
            ? new MySongItem(name, extension, FileUtils.Digest(filepath), reader.TotalTime)
            : throw new InvalidDataException($"{filepath} has no name to list it under.");
    }

    /// <summary>What stops the game reaching the file is the player's to mend, so it is named.</summary>
    private static AudioFileReader Open(string filepath)
    {
        try
        {
            return new AudioFileReader(filepath);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            throw new ImportMySongException(Refusal.Missing);
        }
        catch (UnauthorizedAccessException)
        {
            throw new ImportMySongException(Refusal.NoAccess);
        }
    }

    private static SavedSongNotes Analyse(string filepath)
    {
        var notes = SavedSongNotes.Of(CreateAnalyzer(filepath));
        return notes.MakesALevel ? notes : throw new InvalidDataException($"No beats were found in {filepath}.");
    }

    private static SpectralFluxAnalyzer CreateAnalyzer(string filepath)
    {
        var stopwatch = Stopwatch.StartNew();
        using var reader = AudioFileReader.Create(filepath);
        var analyzer = new SpectralFluxAnalyzer(reader);
        Log.Info($"Onset Detection Cost: {stopwatch.ElapsedMilliseconds} ms");
        return analyzer;
    }

    private static bool IsBeyondUse(Exception error) =>
        error is LoadMySongException && error.InnerException?.IsDiskFailure() != true;

    /// <summary>What the decoders and the analysis raise for a file that they cannot make a song of.</summary>
    private static bool IsDamage(Exception error) =>
        error is InvalidDataException or FormatException or NotSupportedException or NotImplementedException;

    private static AudioClip OpenClip(string path, string digest)
    {
        try
        {
            return FileUtils.SharedClip(path, digest);
        }
        catch (Exception error) when (IsDamage(error) || error.IsDiskFailure())
        {
            throw new LoadMySongException(Fault.AudioClipLoadFail, error);
        }
    }

    // Most desktops ignore letter case in file names, so such a twin would overwrite the other song's files.
    private void RefuseDuplicate(MySongItem song)
    {
        bool IsTwin(MySongItem other) => other.FileName.Equals(song.FileName, StringComparison.OrdinalIgnoreCase);
        if (SongList.FirstOrDefault(IsTwin) is { } twin)
            throw new ImportMySongException(twin.MD5 == song.MD5 ? Refusal.AlreadyImported : Refusal.FilenameDuplicate);
    }

    private void Store(MySongItem song, string source, SavedSongNotes notes)
    {
        RefuseDuplicate(song);
        try
        {
            _folder.Create();
            using (FileStream original = File.OpenRead(source))
                SafeFile.Write(_folder.AudioPath(song), original.CopyTo);
            _folder.SaveBeats(song, notes);

            MySongItem[] songs = [song, .. SongList];
            _folder.SaveManifest(songs);
            SongList = songs;
        }
        catch (Exception error)
        {
            SafeFile.TryDelete(_folder.AudioPath(song));
            SafeFile.TryDelete(_folder.NotesPath(song));
            if (error.IsDiskFull())
                throw new ImportMySongException(Refusal.NoRoom);
            throw;
        }
    }

    private SongLevelInfo BuildLevel(MySongItem song, int seed)
    {
        string audioPath = _folder.AudioPath(song);
        if (!File.Exists(audioPath))
            throw new LoadMySongException(Fault.SongNotExist);

        string digest = song.MD5 == "" ? FileUtils.Digest(audioPath) : song.MD5;
        AudioClip clip = OpenClip(audioPath, digest);
        SavedSongNotes notes = _folder.LoadBeats(song) ?? AnalyseAgain(song);
        ModesData chart = LevelGenerator.GenerateModesData(notes.TimePerSample, notes.Onsets, notes.Energies, seed);
        return LevelGenerator.CreateSongLevelInfo(song.FileName, clip, chart, soundKey: digest);
    }

    /// <summary>The copy is all that the song needs: its analysis can always be made again.</summary>
    private SavedSongNotes AnalyseAgain(MySongItem song)
    {
        Log.Warning($"The analysis of \"{song.FileName}\" is missing or damaged, and is made again from its copy.");
        SavedSongNotes notes;
        try
        {
            notes = Analyse(_folder.AudioPath(song));
        }
        catch (Exception error) when (IsDamage(error))
        {
            throw new LoadMySongException(Fault.AudioClipLoadFail, error);
        }

        try
        {
            _folder.SaveBeats(song, notes);
        }
        catch (Exception error) when (error.IsDiskFailure())
        {
            Log.Warning($"The new analysis of \"{song.FileName}\" could not be kept: {error.Message}");
        }

        return notes;
    }

    private void Remove(MySongItem song)
    {
        lock (_changing)
        {
            if (!SongList.Contains(song))
                return;

            // With its files still there, the next start would recover the song.
            _folder.Remove(song);
            SongList = [.. SongList.Where(other => other != song)];
            try
            {
                _folder.SaveManifest(SongList);
            }
            catch (Exception error) when (error.IsDiskFailure())
            {
                Log.Warning($"Could not save the list of imported songs: {error.Message}");
            }
        }
    }
}
