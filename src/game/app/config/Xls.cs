namespace Corvane.Config;

/// <summary>The designers' tables: read once at start, and only looked up afterwards.</summary>
public sealed class Xls
{
    public const string ConfigsKey = "configs.json";
    public const string SongsKey = "SongData.json";

    private bool _loaded;

    public static Xls Instance => field ??= new Xls();

    public GlobalSet globalSet { get; } = new();
    public SongDataConfig songDataConfig { get; } = new();
    public WorldConfig worldConfig { get; } = new();
    public ShopConfig shopConfig { get; } = new();
    public RewardConfig rewardConfig { get; } = new();
    public ScoreConfig scoreConfig { get; } = new();
    public PlayerLevelConfig playerLevelConfig { get; } = new();

    /// <summary>Reads both files, the first time only. A fault in either is thrown, so that the boot goes no further.</summary>
    public IEnumerator<Wait> Load()
    {
        if (_loaded)
            yield break;

        // Both are read at once, and each is taken in its turn.
        AssetHandle<TextAsset> configs = Assets.Load<TextAsset>(ConfigsKey);
        AssetHandle<TextAsset> songs = Assets.Load<TextAsset>(SongsKey);
        yield return Wait.For(Take(configs, ReadConfigs));
        yield return Wait.For(Take(songs, ReadSongs));
        _loaded = true;
    }

    public void ReadConfigs(string json)
    {
        var file = TableNode.Parse(ConfigsKey, json);
        globalSet.Read(file.Table("globalSet"));
        worldConfig.Read(file.Table("World"));
        shopConfig.Read(file.Table("Shop"));
        rewardConfig.Read(file.Table("Reward"));
        scoreConfig.Read(file.Table("Score"));
        playerLevelConfig.Read(file.Table("PlayerLevel"));
    }

    public void ReadSongs(string json) => songDataConfig.Read(TableNode.Parse(SongsKey, json).AsTable("SongData"));

    private static IEnumerator<Wait> Take(AssetHandle<TextAsset> file, Action<string> read)
    {
        yield return file;
        read(file.Result?.Text ?? throw new TableException(file.Key, "not loaded", file.Error));
    }
}
