namespace Corvane;

// When the player's data is saved and loaded, and what becomes of a file that cannot be used.
public sealed partial class UserData
{
    private const float LoadCheckInterval = 0.1f;

    /// <summary>A load or a save is under way; another would be refused.</summary>
    public bool IsBusy { get; set; }

    public bool isLoaded { get; set; }

    /// <summary>Something has changed that is not yet on the disk.</summary>
    public bool isDirty { get; set; }

    /// <summary>The save file could not be used, and must be set aside before anything is written in its place.</summary>
    internal bool HasUnusableFile { get; set; }

    /// <summary>Writes the save now and reports whether that succeeded. A failed write leaves the data dirty.</summary>
    public void Save(Action<bool>? onComplete = null)
    {
        if (IsBusy)
        {
            onComplete?.Invoke(false);
            return;
        }

        byte[] byteBuffer = WriteToBuffer();
        IsBusy = true;
        UserDataUtil.SaveGame(this, byteBuffer, saved =>
        {
            IsBusy = false;
            isDirty = !saved;
            onComplete?.Invoke(saved);
        });
    }

    public void Load()
    {
        if (IsBusy || isLoaded)
            return;

        IsBusy = true;
        UserDataUtil.Load(this);
        CheckLoadWasCompleted();
    }

    public void CheckLoadWasCompleted()
    {
        if (isLoaded)
            IsBusy = false;
        else
            DelayedAction.unscaledTime.Delay(LoadCheckInterval, CheckLoadWasCompleted);
    }

    /// <summary>Takes over the progress in a save file's bytes, or starts afresh when they hold none.</summary>
    public void DecodeBytes(byte[] buffer)
    {
        using var reader = new BinaryReader(new MemoryStream(buffer));
        UserData stored = ReadUserData(reader, out bool success);
        if (success)
            CopyFrom(stored);
        else
            ReplaceUnusableFile();
    }

    internal void ReplaceUnusableFile()
    {
        HasUnusableFile = true;
        IsBusy = false;
        SetDefaults();
        Save();
    }

    private void CopyFrom(UserData stored)
    {
        (version, raceCount, settings) = (stored.version, stored.raceCount, stored.settings);
        (dictSongData, dictMySongData, dictSkinData) = (stored.dictSongData, stored.dictMySongData, stored.dictSkinData);
        (playerSkinId, worldSkinId, lastPlaySong) = (stored.playerSkinId, stored.worldSkinId, stored.lastPlaySong);
        (_diamond, _gameItemCount, _importSongCount) = (stored.Diamond, stored.GameItemCount, stored.ImportSongCount);
        isLoaded = true;
    }
}
