/*
 * Builds two separate trees: Tools, a page that HomeScreens registers under the debug panel's
 * path, and Console, a canvas of its own that goes out with the interface's templates. In both,
 * the behaviour gets references to its controls, and the same objects are then laid out on the
 * screen, so a new control has to be added in both places.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The developer panel and its log console.</summary>
internal static class DeveloperScreens
{
    private const int OverPanels = 6000;

    public static Node Tools()
    {
        Button back = BackButton();
        var panel = new DebugPanel
        {
            m_backBtn = back,
            txtDiamond = Field("debug.diamonds", Art.Diamond),
            btnDiamond = VioletButton("debug.set"),
            txtGameCount = Field("debug.shields", Art.Shield),
            btnGameCount = VioletButton("debug.set"),
            btnMaps = [.. Enumerable.Range(1, 3).Select(world => QuietButton(null, Icons.Language).Saying($"{world}").Growing())],
            btnLog = QuietButton("debug.log", Icons.Page),
            btnGameButtons = QuietButton("debug.buttons", Icons.Settings),
            btnChooseSong = QuietButton("debug.chart", Icons.Songs),
            btnReset = QuietButton("debug.reset", Icons.Bin),
        };
        return Panel(panel, Page("debug.title", back, Column(
            Theme.Padding,
            Row(Theme.Gap, panel.txtDiamond.Growing(), panel.btnDiamond.Sized(180, 92)),
            Row(Theme.Gap, panel.txtGameCount.Growing(), panel.btnGameCount.Sized(180, 92)),
            Row(Theme.Gap, panel.btnMaps),
            panel.btnLog,
            panel.btnGameButtons,
            panel.btnChooseSong,
            Space(),
            panel.btnReset)));
    }

    /// <summary>A sheet over the lower screen, which a tab at the edge folds away.</summary>
    public static Node Console()
    {
        Label lines = Plain("", Theme.Prose.Left with { Size = 20, Color = Color.White }).AtTop(margin: Theme.Gap);
        var console = new LogConsole { text = lines, view = Piece(new ScrollView(), lines) };
        Image sheet = Sheet(Color.Black.WithAlpha(0.88f)).Holding(console.view.Filling(new Insets(0, 8))).Sized(0, 560).AtBottom();
        // The tab is a sibling of the sheet and not its child, so it stays when the sheet is
        // hidden. The sheet is 560 high and the tab sits at 568, which leaves 8 between them.
        Toggle tab =
            Piece(new Toggle { IsOn = true, OnMark = sheet.Node }, Picture(Art.Pill), Text("debug.log.tab", Theme.Small).Filling(12));
        var canvas = new Canvas { SortingLayer = SortingLayer.UI, SortOrder = OverPanels };
        return RootCanvas(nameof(LogConsole), canvas, sheet, tab.Sized(130, Theme.CounterHeight).At(Anchor.BottomRight, -8, 568))
            .With(console);
    }

    private static InputField Field(string key, Sprite emblem)
    {
        InputField field = SearchField(key).Sized(0, 92);
        // Takes the first child of a search field to be its icon, so a change to the order of
        // children in SearchField breaks this. White leaves the emblem in its own colours.
        Image icon = field.Node.Children[0].Require<Image>();
        (icon.Sprite, icon.Color) = (emblem, Color.White);
        return field;
    }
}
