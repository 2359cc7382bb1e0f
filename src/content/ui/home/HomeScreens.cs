/*
 * Lays out the home screen and registers the panels that open from it. Home builds three pages,
 * the top bar and the navigation, and gives the navigation the pages along with their tags and
 * toggles. Those arrays run in parallel, so a new page needs the same place in each. AddTo and
 * Templates gather what the sibling classes build, under the paths in UIPath or as finished trees.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The home screen, and every view and panel that is reached from it.</summary>
public static class HomeScreens
{
    public const float TopBarHeight = 100;
    public const float NavigationHeight = 128;

    /// <summary>
    /// Three tags stand at -250, 0 and 250 from the middle, 750 across in all; the highlight has
    /// the same width, so it covers just one.
    /// </summary>
    private const float TagWidth = 250;

    /// <summary>For the interface's module.</summary>
    public static IEnumerable<Node> Templates() => [Home(), SettingsScreens.Calibration(), DeveloperScreens.Console()];

    /// <summary>
    /// Hands over the methods and not their nodes, so building a panel is left to the catalog.
    /// </summary>
    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(UIPath.SearchMusicPanel.loadPath, SongScreens.Search)
        .Add(UIPath.ImportLoadingPanel.loadPath, SongScreens.ImportLoading)
        .Add(UIPath.ImportSuccessPanel.loadPath, SongScreens.ImportSuccess)
        .Add(UIPath.ImportFailPanel.loadPath, SongScreens.ImportFailure)
        .Add(UIPath.MusicAdjustPanel.loadPath, SettingsScreens.MusicDelay)
        .Add(UIPath.LanguagePanel.loadPath, SettingsScreens.Language)
        .Add(UIPath.RatePanel.loadPath, SettingsScreens.Rate)
        .Add(UIPath.AboutUsPanel.loadPath, SettingsScreens.About)
        .Add(UIPath.DebugPanel.loadPath, DeveloperScreens.Tools);

    /// <summary>Dark ground under a page's lists, which fades into the scenery above its box.</summary>
    internal static Node Ground(float fade) => Group(
        nameof(Ground),
        Wash(Theme.Ink.WithAlpha(0), Theme.Ink).Sized(0, fade).AtTop(-fade),
        Sheet(Theme.Ink));

    private static Node Home()
    {
        // In the order of the tags in Navigation. Only the first starts visible, to agree with the
        // toggle that is switched on there.
        Node[] pages = [SongPage.Create(), ShopPage.Create().Hidden(), SettingsPage.Create().Hidden()];
        var view = new StartView { bottomNav = Navigation(pages) };
        Image shade = Wash(Theme.Ink.WithAlpha(0.55f), Theme.Ink.WithAlpha(0)).Sized(0, 260).AtTop();
        Node book = Group("Pages", pages).Filling(new Insets(0, -10, 0, NavigationHeight));
        return View(view, shade, SafeArea(book, TopBar()), view.bottomNav);
    }

    // The emblems stand where the rewards fly to.
    private static TopUI TopBar()
    {
        RaisedButton video = VideoButton(null, 66).Saying("");
        var bar = new TopUI
        {
            diamonds = CounterAt(14, 186, Art.Diamond),
            stars = CounterAt(210, 174, Art.Star),
            shields = CounterAt(394, 174, Art.Shield),
            btnDiamondReward = video,
            txtDiamondReward = video.Caption,
        };
        video.Face.Holding(Icon(Art.Diamond, 30));
        return Piece(bar, bar.diamonds, bar.stars, bar.shields, video.Sized(158, 66).At(Anchor.Right, -14))
            .Sized(0, Theme.CounterHeight)
            .AtTop(2);
    }

    /// <summary>
    /// The counters are placed by hand with 10 between them: the first ends at 14 + 186 = 200 and
    /// the next begins at 210, which ends at 384 before the third at 394. Widening one means moving
    /// those after it.
    /// </summary>
    private static TopCounter CounterAt(float x, float width, Sprite emblem)
    {
        var counter = new TopCounter { icon = Icon(emblem, 44).Node, number = Number(Theme.Body.Left with { Size = 32 }) };
        // Lets a long number shrink to 0.55 of its size, from 32 to about 17.6, to stay within the
        // pill.
        counter.number.MinScale = 0.55f;
        return Piece(
            counter,
            Picture(Art.Pill),
            Group("Emblem", counter.icon).Sized(68, 68).At(Anchor.Left),
            counter.number.Filling(new Insets(66, 0, 18, 0)))
            .Sized(width, Theme.CounterHeight)
            .At(Anchor.Left, x);
    }

    private static HomeBottomNav Navigation(Node[] pages)
    {
        HomeBottomNavTag[] tags =
            [Tag("home.nav.songs", Icons.Songs, -1), Tag("home.nav.shop", Icons.Shop, 0), Tag("home.nav.settings", Icons.Settings, 1)];
        Node highlight =
            Group("Highlight", Glow(Theme.Violet.WithAlpha(0.5f), 0).Sized(340, 170), Picture(Art.VioletFace).Sized(226, 102));
        var navigation = new HomeBottomNav
        {
            Tags = tags,
            Toggles = [.. tags.Select(tag => tag.Node.Require<Toggle>())],
            checkMasks = [.. tags.Select(tag => tag.Box)],
            Panels = pages,
            imgCheck = highlight.Sized(TagWidth, NavigationHeight).At(Anchor.Top, -TagWidth).Box,
        };
        // Goes with the one visible page and with the highlight's first place at -250; all three
        // must change together if another page is to open first.
        navigation.Tags[0].Node.Require<Toggle>().IsOn = true;
        return Piece(navigation, [Sheet(Color.Hex(0x160C40)), Sheet(Theme.Raised).Sized(0, 2).AtTop(), highlight, .. tags])
            .With(new ToggleGroup())
            .Sized(Theme.ScreenSize.X, NavigationHeight)
            .At(Anchor.Bottom);
    }

    /// <summary>
    /// The place counts tag widths from the middle, so -1 gives -250. The Toggle added to the node
    /// is needed by Navigation, which requires one from each tag.
    /// </summary>
    private static HomeBottomNavTag Tag(string key, Sprite icon, int place)
    {
        var outline = new Shadow { Color = Theme.Ink.WithAlpha(0.35f), Distance = new Vector2(0, -2) };
        var tag = new HomeBottomNavTag
        {
            ImgIcon = Icon(icon, 46),
            Text = Text(key, Theme.Small).With(outline),
            Outline = outline,
            _grayColor = Theme.Lilac,
        };
        return Piece(tag, tag.ImgIcon.At(Anchor.Top, 0, -24), tag.Text.Sized(0, 32).AtTop(74, Theme.Margin))
            .With(new Toggle())
            .Sized(TagWidth, NavigationHeight)
            .At(Anchor.Top, place * TagWidth);
    }
}
