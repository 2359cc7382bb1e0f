namespace Corvane.UI;

/// <summary>The player's own list: imported songs and then hearted ones, the newest of each first.</summary>
public sealed class MySongPanel : Behaviour, IListSource
{
    /// <summary>The imported songs, of which there may be hundreds. The hearted ones stand in its footer.</summary>
    public required RecyclingList scroll;

    public required SongItemUI heartedTemplate;

    /// <summary>The hearted songs' cells follow it, as its siblings.</summary>
    public required Node separationLine;

    private readonly Dictionary<int, Node> _heartedCells = [];
    private List<MySongItem> _imported = [];

    public static MySongPanel? Instance { get; private set; }

    private static UserData UserData => ApplicationSession.UserData;

    public int GetItemCount() => _imported.Count;

    public void SetCell(Node cell, int index) => cell.Require<MySongItemUI>().ConfigureCell(_imported[index]);

    public void InsertNewImportSong(MySongItem song)
    {
        _imported.Insert(0, song);
        scroll.Reload();
    }

    public void RemoveFailedSongItem(MySongItem song)
    {
        if (_imported.Remove(song))
            scroll.Reload();
    }

    protected override void OnCreated()
    {
        Instance = this;
        _imported = [.. MySongsManager.Instance.SongList];
        scroll.Source = this;

        foreach (SongDataDef song in Xls.Instance.songDataConfig.GetList().Where(UserData.IsFavSongByDef).OrderBy(HeartedAt))
            OnFavSongChange(song, isHeart: true);
        UserData.OnFavSongChange += OnFavSongChange;
    }

    protected override void OnDestroyed() => UserData.OnFavSongChange -= OnFavSongChange;

    private static uint HeartedAt(SongDataDef song) => UserData.GetSongItemDataById(song.Id).FavTime;

    private void OnFavSongChange(SongDataDef song, bool isHeart)
    {
        if (_heartedCells.Remove(song.Id, out Node? shown))
            TemplatePool.Return(shown);
        if (!isHeart)
            return;

        SongItemUI cell = TemplatePool.Take(heartedTemplate, separationLine.Parent);
        cell.ConfigureCell(song, 0, "favorite");
        cell.Node.SiblingIndex = separationLine.SiblingIndex + 1;
        _heartedCells[song.Id] = cell.Node;
    }
}
