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

    // What the store listed when the panel last looked. A store that could not be read at first may have opened since.
    private IReadOnlyList<MySongItem>? _stored;

    public static MySongPanel? Instance { get; private set; }

    private static UserData UserData => ApplicationSession.UserData;

    public int GetItemCount() => _imported.Count;

    public void SetCell(Node cell, int index) => cell.Require<MySongItemUI>().ConfigureCell(_imported[index]);

    /// <summary>The panel may have found the song in the store already, if it was shown while the import ended.</summary>
    public void InsertNewImportSong(MySongItem song)
    {
        if (_imported.Contains(song))
            return;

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
        scroll.Source = this;

        foreach (SongDataDef song in Xls.Instance.songDataConfig.GetList().Where(UserData.IsFavSongByDef).OrderBy(HeartedAt))
            OnFavSongChange(song, isHeart: true);
        UserData.OnFavSongChange += OnFavSongChange;
    }

    protected override void OnEnabled()
    {
        IReadOnlyList<MySongItem> stored = MySongsManager.Instance.SongList;
        if (stored == _stored)
            return;

        (_stored, _imported) = (stored, [.. stored]);
        scroll.Reload();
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
