namespace Corvane;

/// <summary>Which songs are open, which were played, and which to offer next. Asking about a song gives it a record.</summary>
public static class SongController
{
    public static bool IsUnlockSong(SongDataDef def)
    {
        RecordOf(def);
        return true;
    }

    public static bool IsAlreadyPlayedSong(SongDataDef def) => RecordOf(def).Score > 0;

    /// <summary>The new player's songs first, then the other unplayed ones, and then the one with the fewest stars.</summary>
    public static SongDataDef? GetNextSongDef()
    {
        SongDataConfig songs = Xls.Instance.songDataConfig;
        IEnumerable<SongDataDef?> firstSongs = Xls.Instance.globalSet.newPlayerSongIdList.Select(songs.GetDef);
        return firstSongs.FirstOrDefault(def => def is not null && !IsAlreadyPlayedSong(def))
            ?? songs.GetList().Where(def => !IsAlreadyPlayedSong(def)).MinBy(def => def.SortId)
            ?? songs.GetList().MinBy(def => (RecordOf(def).Star, def.SortId));
    }

    private static SongItemData RecordOf(SongDataDef def) => ApplicationSession.UserData.GetSongItemDataById(def.Id);
}
