/*
 * Builds the settings page as seven card rows under a title, and gives a SettingsPanel the
 * buttons, switch pictures and value labels that it works on. Create makes the pictures and labels
 * first, because each is both placed in a row and referenced by the panel. Setting builds every
 * row, and Link adds an arrow at its end; the about screen uses Link too, so a change to it shows
 * there as well.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The settings page: a row to each setting.</summary>
internal static class SettingsPage
{
    private const float RowHeight = 116;
    /// <summary>
    /// The title takes 136 to 216, which leaves 40 free above the rows. The ground's box starts at
    /// 356, and its fade of 220 reaches up to 136, level with the top of the title.
    /// </summary>
    private const float RowsTop = 256;

    private static readonly Lettering Value = Theme.Caption with { Size = 28 };

    public static Node Create()
    {
        var (vibrateOn, vibrateOff, qualityOn, qualityOff) =
            (Picture(Art.SwitchOn), Picture(Art.SwitchOff), Picture(Art.SwitchOn), Picture(Art.SwitchOff));
        var (delay, sensitivity) = (Plain("", Value), Plain("", Value));
        var page = new SettingsPanel
        {
            btnVibrate = Setting(Icons.Vibration, "settings.vibration", Lever(vibrateOn, vibrateOff)),
            imgVibrateOn = vibrateOn.Node,
            imgVibrateOff = vibrateOff.Node,
            btnPerformance = Setting(Icons.Quality, "settings.quality", Lever(qualityOn, qualityOff)),
            imgHighPerformOn = qualityOn.Node,
            imgHighPerformOff = qualityOff.Node,
            btnMusicAdjust = Link(Icons.Delay, "settings.delay", delay),
            txtDelay = delay,
            btnSensitivity = Link(Icons.Drag, "settings.sensitivity", sensitivity),
            txtSensitivity = sensitivity,
            btnLanguage = Link(Icons.Language, "settings.language", Text("settings.language.name", Value)),
            btnRate = Link(Icons.Rate, "settings.rate"),
            btnAbout = Link(Icons.About, "settings.about"),
        };
        return View(
            page,
            HomeScreens.Ground(220).Filling(new Insets(0, RowsTop + 100, 0, 0)),
            Text("home.nav.settings", Theme.Title.Left).Shadowed().Sized(0, 80).AtTop(136, Theme.Margin + 8),
            Column(
                Theme.Gap,
                page.btnVibrate,
                page.btnPerformance,
                page.btnMusicAdjust,
                page.btnSensitivity,
                page.btnLanguage,
                page.btnRate,
                page.btnAbout)
                .AtTop(RowsTop, Theme.Margin));
    }

    /// <summary>A row that leads somewhere, perhaps with the value to be found there.</summary>
    public static Button Link(Sprite icon, string key, params IEnumerable<EngineObject> value) =>
        Setting(icon, key, [.. value, Icon(Icons.Next, 30).Tinted(Theme.Lilac)]);

    /// <summary>
    /// The label grows into the spare width and so pushes the end pieces to the right edge.
    /// </summary>
    private static Button Setting(Sprite icon, string key, params IEnumerable<EngineObject> end) =>
        CardButton(Row(Theme.Padding, [Tile(icon), Text(key, Theme.Body.Left).Growing(), .. end]).Padded(new Insets(Theme.Margin, 0)))
            .Sized(0, RowHeight);

    /// <summary>
    /// The two pictures share one box of fixed size, so the row keeps its layout whichever of them
    /// is shown.
    /// </summary>
    private static Node Lever(Image on, Image off) => Group(nameof(Lever), on, off).Sized(Art.SwitchOn.Size.X, Art.SwitchOn.Size.Y);
}
