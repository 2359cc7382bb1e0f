/*
 * Builds the song page, in which one outer scroll view moves the logo away before the lists
 * themselves scroll. Create makes the imported songs' panel first, because the page component, a
 * scroller and the import component all refer to it. Content then arranges what the page component
 * already holds, so its toggles, search button and lists must be set before that call. The two
 * scrollers each pair one list with the shared outer scroll view.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The song page: the logo over the scenery, which scrolls away, and then the tabs and their lists.</summary>
internal static class SongPage
{
    /// <summary>How far the page scrolls before its list does.</summary>
    private const float Header = 380;

    private const float ListTop = Theme.TabsHeight + Theme.Gap;

    /// <summary>How far the import button's ground fades up over the end of the page.</summary>
    private const float ImportFade = 70;

    public static Node Create()
    {
        // The go button is made here because two places need it: OwnSongs sets it into the tips,
        // and ImportMySong receives it as btnGo.
        RaisedButton go = VioletButton("self.go", height: 76), import = PrimaryButton("self.import");
        MySongPanel own = OwnSongs(go);
        // In the same order as the toggles below. The first label keeps its plain color because
        // its tab starts switched on, and the others are tinted.
        Label[] names = [Text("songs.tab.all"), TabName("songs.tab.hot"), TabName("songs.tab.self")];
        // The starting state must agree in two places: toggleAll is on, and the imported songs'
        // node is hidden so that the catalogue shows.
        var page = new SongListPanel
        {
            songList = Scrolling(SongCells.Catalogue()),
            mySongNode = own.Node.Hidden(),
            toggleAll = TabFor(names[0], isOn: true),
            toggleHot = TabFor(names[1]),
            toggleSelf = TabFor(names[2]),
            Texts = names,
            btnImportSong = Group("Import", HomeScreens.Ground(ImportFade), import.AtBottom(Theme.Padding, 110))
                .Sized(0, Theme.ButtonHeight + Theme.Padding + Theme.Gap),
            btnSearch = Tappable(Rounded(Theme.Panel, Theme.ButtonRadius), Icon(Icons.Search, 42)),
            TotalScrollRect = Piece(new ScrollView { Elastic = false }),
            MySongScrollRect = own.scroll,
        };
        page.songList.Padding = new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap);
        page.TotalScrollRect.Holding(Content(page));

        Image video = Icon(Icons.Video, 44).Tinted(Theme.Ink);
        import.Face.Holding(video);
        // Holding has added the icon after what the button's face already had; index 0 moves it in
        // front of the caption.
        video.Node.SiblingIndex = 0;

        // The page ends where the import button begins, so that nothing of the list is ever out of reach behind it.
        return View(page, Column(0, page.TotalScrollRect.Growing(), page.btnImportSong)).With(
            new SongListScroller { list = page.songList, scrollRect = page.TotalScrollRect },
            new MySongListScroller { list = own.scroll, scrollRect = page.TotalScrollRect },
            new ImportMySong { btnImport = import, btnGo = go, videoIcon = video.Node, MySongPanel = own });
    }

    /// <summary>
    /// The content is Header taller than its viewport, through the negative bottom inset, so it can
    /// scroll by 380. The body starts at TopBarHeight + 380 and so comes to rest right under the
    /// top bar. Its height is the viewport's less TopBarHeight, so at that point it fits exactly.
    /// </summary>
    private static Node Content(SongListPanel page)
    {
        Node tabs = Row(
            Theme.Gap,
            Tabs(page.toggleAll, page.toggleHot, page.toggleSelf).With(new ToggleGroup()).Growing(),
            page.btnSearch.Sized(Theme.TabsHeight, Theme.TabsHeight));
        Node body = Group(
            "Body",
            HomeScreens.Ground(150).Filling(new Insets(0, 70, 0, 0)),
            tabs.Sized(0, Theme.TabsHeight).AtTop(margin: Theme.Margin),
            Group("Lists", page.songList, page.mySongNode).Filling(new Insets(0, ListTop, 0, 0)));
        return Group(
            "Content",
            Logo(370).At(Anchor.TopLeft, Theme.Margin, -HomeScreens.TopBarHeight),
            body.Filling(new Insets(0, HomeScreens.TopBarHeight + Header, 0, 0))).Filling(new Insets(0, 0, 0, -Header));
    }

    private static Label TabName(string key) => Text(key).Tinted(Theme.Lilac);

    /// <summary>
    /// The label passed in is also in the page's Texts, so a change made through that array shows
    /// on the tab.
    /// </summary>
    private static Toggle TabFor(Label name, bool isOn = false)
    {
        Image mark = Picture(Art.ActiveTab);
        return Piece(new Toggle { OnMark = mark.Node, IsOn = isOn }, mark, name);
    }

    private static MySongPanel OwnSongs(Button go)
    {
        Node separator = Column(
            2,
            Row(10, Icon(Icons.FullHeart, 32).Tinted(Theme.Hot), Text("self.favourites", Theme.Body.Left)).Aligned(Align.Start),
            Text("self.hearts", Theme.Caption.Left with { Size = 22 })).Padded(new Insets(8, 10, 8, 4));
        // The bottom padding equals the height by which the import button's ground fades over the
        // page, so the tips can be scrolled clear of it.
        Node footer = Column(Theme.Gap, separator, Tips(go)).Padded(new Insets(0, 0, 0, ImportFade)).AtBottom(margin: Theme.Margin);
        RecyclingList list = Scrolling(SongCells.Imported()).Holding(footer);
        (list.Footer, list.Padding) = (footer.Box, new Insets(Theme.Margin, 0, Theme.Margin, Theme.Gap));
        // Favourites among the imported songs use the catalogue's cell. This template is not
        // placed in the tree here; just its component is handed over.
        SongItemUI hearted = SongCells.Catalogue().Require<SongItemUI>();
        return Piece(new MySongPanel { scroll = list, separationLine = separator, heartedTemplate = hearted }, list);
    }

    /// <summary>
    /// The go button gets a fixed 150 by 76 while the text column takes the width left over.
    /// </summary>
    private static Image Tips(Button go) => Rounded(
        Theme.Panel.WithAlpha(0.55f),
        Theme.CardRadius,
        Picture(Art.CardLine).Tinted(Theme.Raised),
        Row(
            Theme.Padding,
            Tile(Icons.Import, 96),
            Column(6, Text("self.tips.title", Theme.Body.Left), Text("self.tips", Theme.Prose.Left with { Size = 22 })).Growing(),
            go.Sized(150, 76)).Padded(Theme.Padding)).Sized(0, 176);
}
