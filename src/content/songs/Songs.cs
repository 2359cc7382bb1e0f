namespace Corvane.Content;

/// <summary>
/// A level for each row of the song table. Its song is decoded ahead into memory while the level loads, since the codec makes
/// garbage with every packet that it decodes; its packets are read whole first, so that no file stays open for a level
/// that is dropped before its decoding is done.
/// </summary>
public static class Songs
{
    public const string SoundEntry = "sound";
    public const string ChartEntry = "chart";

    public static SongDataDef[] Rows()
    {
        var tables = new Xls();
        tables.ReadSongs(ContentFiles.Text("tables/SongData.json"));
        return tables.songDataConfig.GetList();
    }

    public static string BundleOf(string file) => Baked.SongPrefix + file;

    public static ModesData ChartOf(string file) => Baked.Read(BundleOf(file), ChartEntry, ChartFile.Read);

    internal static void AddTo(AssetCatalog catalog)
    {
        foreach (SongDataDef row in Rows())
            catalog.Add($"Level-{row.File}", () => Level(row.File));
    }

    private static SongLevelInfo Level(string file)
    {
        ModesData chart = ChartOf(file);
        var song = new SongItem
        {
            SongName = file,
            songId = file,
            audioClip = AudioClip.DecodedAhead(file, AudioDecoder.OpenOpus(new MemoryStream(Baked.Read(BundleOf(file), SoundEntry)))),
            mixerGroup = Mixers.Songs,
            manualBpm = chart.Bpm,
        };
        return new SongLevelInfo { levelId = file, Modes = chart, songItem = song };
    }
}
