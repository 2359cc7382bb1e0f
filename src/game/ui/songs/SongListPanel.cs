namespace Corvane.UI;

/// <summary>The song page: the whole catalogue, its hot songs, and the player's own.</summary>
public sealed class SongListPanel : Behaviour, IListSource
{
    public required RecyclingList songList;
    public required Node mySongNode;
    public required Toggle toggleAll, toggleHot, toggleSelf;

    /// <summary>The tabs' names, in the order of <see cref="SongListType"/>.</summary>
    public required Label[] Texts;

    /// <summary>The import button, with the strip of ground that it stands on.</summary>
    public required Node btnImportSong;

    public required Button btnSearch;
    public required ScrollView TotalScrollRect;
    public required ScrollView MySongScrollRect;

    /// <summary>The colour of the tabs that are not shown.</summary>
    public Color _color = ShopNavTag._grayColor;

    private SongDataDef[] _collectionAllItems = [];
    private SongDataDef[] _collectionHotItems = [];
    private SongListType _curListType = SongListType.All;

    private SongDataDef[] Songs => _curListType == SongListType.All ? _collectionAllItems : _collectionHotItems;

    public int GetItemCount() => Songs.Length;

    public void SetCell(Node cell, int index) => cell.Require<SongItemUI>().ConfigureCell(Songs[index], index, "home");

    public void ShowSongListByType(SongListType type)
    {
        if (type == _curListType)
            return;

        Analytics.LogEvent("l_list_click", "type", Enum.IsDefined(type) ? type.ToString() : "");
        _curListType = type;
        for (int i = 0; i < Texts.Length; i++)
            Texts[i].Color = i + 1 == (int)type ? Color.White : _color;

        bool isSelf = type == SongListType.Self;
        mySongNode.Active = btnImportSong.Active = isSelf;
        songList.Node.Active = !isSelf;
        if (isSelf)
            MySongScrollRect.ScrollToTop();
        else
            songList.Reload();

        // The list is back at its top, where the page has the finger. A list that kept it might hang off the screen.
        TotalScrollRect.Enabled = true;
        songList.Enabled = MySongScrollRect.Enabled = false;
    }

    protected override void OnCreated()
    {
        // The table's own array, so that the search and the song that comes next follow this order too.
        SongDataConfig table = Xls.Instance.songDataConfig;
        Array.Sort(_collectionAllItems = table.GetList());
        _collectionHotItems = [.. table.GetListByTagType(SongTagType.Hot)];
        songList.Source = this;
        btnImportSong.Active = false;
        btnSearch.Clicked += () => UIManager.instance.ShowUI(UIPath.SearchMusicPanel);

        Toggle[] tabs = [toggleAll, toggleHot, toggleSelf];
        foreach (Toggle tab in tabs)
            tab.Node.GetOrAdd<ToggleDownTrigger>();
        tabs.WhenChosen(index => ShowSongListByType(SongListType.All + index));
    }
}
