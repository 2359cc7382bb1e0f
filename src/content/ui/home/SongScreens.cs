/*
 * Builds four panels: the song search, and the loading, success and failure steps of an import.
 * Search and ImportLoading lay themselves out, while the two outcomes share Result, which stacks
 * an emblem, a title, the song's name, a description and one button. Labels made with empty text
 * are handed to the panel components, which hold them for filling in.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The panels that open from the song page: the search, and the three of an import.</summary>
internal static class SongScreens
{
    public static Node Search()
    {
        Label noResult = Text("search.none", Theme.Prose).Sized(0, 150);
        Node suggestions =
            Row(10, Icon(Icons.Hot, 32).Tinted(Theme.Hot), Text("search.suggestions", Theme.Body.Left)).Aligned(Align.Start);
        // Results use the same cell as the song page. The no-result label is both a child of the
        // content and a field of the panel, so the panel can reach it directly.
        var panel = new SearchMusicPanel
        {
            inputSearch = SearchField("search.placeholder"),
            btnClear = Tappable(Icon(Icons.Close, 28).Tinted(Theme.Quiet)).Sized(Theme.TabsHeight, Theme.TabsHeight),
            m_backBtn = Tappable(Text("search.cancel", Theme.Body with { Color = Theme.Action })).Sized(136, Theme.TabsHeight),
            cellTemplate = SongCells.Catalogue().Require<SongItemUI>(),
            content = Column(Theme.Gap, noResult, suggestions.Padded(new Insets(8, 0)).Sized(0, 64))
                .Padded(new Insets(0, 0, 0, Theme.Margin)),
            txtNoResult = noResult,
        };
        // The right inset equals the clear button's width, which keeps typed text from running
        // under it. With no parent the step is skipped.
        panel.inputSearch.Label.Node.Parent?.Filling(new Insets(72, 0, Theme.TabsHeight, 0));
        Node field = Group("Field", panel.inputSearch, panel.btnClear.At(Anchor.Right)).Growing();
        // The scroll view starts at TabsHeight + 2 * Padding: one padding above the search row,
        // the row itself, and one below.
        return Panel(panel, Backdrop(SafeArea(
            Row(Theme.Gap, field, panel.m_backBtn).Sized(0, Theme.TabsHeight).AtTop(Theme.Padding, Theme.Margin),
            Piece(new ScrollView(), panel.content.AtTop(margin: Theme.Margin))
                .Filling(new Insets(0, Theme.TabsHeight + 2 * Theme.Padding, 0, 0)))));
    }

    public static Node ImportLoading()
    {
        var panel = new ImportLoadingPanel { txtSongName = SongName() };
        return Panel(panel, Dimmed(Dialog(
            Group("Wait", Spinner(150), Icon(Icons.Songs, 60)).Sized(150, 150),
            panel.txtSongName,
            Text("import.loading", Theme.Prose))));
    }

    /// <summary>
    /// The play button is also the panel's back button, since Result stores whichever button it
    /// gets as m_backBtn.
    /// </summary>
    public static Node ImportSuccess() => Result(
        new ImportSuccessPanel
        {
            txtSongName = SongName(),
            descLabel = Text("import.success.text", Theme.Prose),
            bg = DialogCard(),
        },
        Emblem(Icons.Check, Theme.Mint),
        "import.success",
        PrimaryButton("song.play", Icons.Play));

    /// <summary>
    /// The description starts empty, unlike the success panel's, which has a fixed text key.
    /// </summary>
    public static Node ImportFailure() => Result(
        new ImportFailPanel { txtSongName = SongName(), descLabel = Plain("", Theme.Prose), bg = DialogCard() },
        Emblem(Icons.Warning, Theme.Danger),
        "common.text.import.failed",
        VioletButton("import.ok"));

    /// <summary>
    /// The fixed height of 48 keeps the name's place in the dialog while the text is still empty.
    /// </summary>
    private static Label SongName() => Plain("", Theme.Body with { Size = 34 }).Sized(0, 48);

    /// <summary>
    /// The glow is 260 wide in a group of 140, so it spills 60 past each side without taking up
    /// room in the column.
    /// </summary>
    private static Node Emblem(Sprite icon, Color color) =>
        Group(nameof(Emblem), Glow(color.WithAlpha(0.35f), 260), Icon(Art.Disc, 124).Tinted(color), Icon(icon, 68).Tinted(Theme.Ink))
            .Sized(140, 140);

    /// <summary>
    /// Expects the panel to come with txtSongName, descLabel and bg already set, as they are placed
    /// here.
    /// </summary>
    private static Node Result(ImportResultPanel panel, Node emblem, string titleKey, Button close)
    {
        panel.m_backBtn = close;
        return Panel(panel, panel.bg.Holding(
            emblem, Text(titleKey, Theme.Title with { Size = 48 }).Sized(0, 60), panel.txtSongName, panel.descLabel, Space(2), close));
    }
}
