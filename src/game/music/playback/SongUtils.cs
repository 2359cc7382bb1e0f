namespace Corvane.Audio;

/// <summary>Finds the assets of catalogue songs.</summary>
public static class SongUtils
{
    public static string LevelKey(SongDataDef def) => $"Level-{def.File}";

    public static bool HasSongItem(SongDataDef def) => AddressableUtil.AssetExists(LevelKey(def));
}
