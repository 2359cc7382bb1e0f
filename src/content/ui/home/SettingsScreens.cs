/*
 * Builds the screens for music delay, sensitivity, language, rating and the about page. Each
 * method makes a behaviour with its controls, lays the same objects out around it and returns the
 * root node, while the private helpers build the larger parts. Four are panels that HomeScreens
 * registers by path; Calibration is a view that goes out with the templates instead.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The screens that open from the settings page.</summary>
internal static class SettingsScreens
{
    private const float GaugeHeight = 400;

    /// <summary>Each in its own words, in the order of <see cref="LanguagePanel.Languages"/>.</summary>
    private static readonly string[] LanguageNames = ["简体中文", "繁體中文", "English", "Español"];

    public static Node MusicDelay()
    {
        Button back = BackButton();
        var panel = new MusicAdjustPanel
        {
            m_backBtn = back,
            RectYellow = Group("Sweep", Glow(Theme.Gold.WithAlpha(0.45f), 150), Icon(Art.Diamond, 64)).Sized(64, 64).Box,
            BlackBar = Group("Delay", Glow(Theme.Action.WithAlpha(0.35f), 0).Sized(640, 70), Rounded(Theme.Action, 4).Sized(440, 8))
                .Sized(440, 8)
                .Box,
            txtDelayTime = Number(Theme.Display with { Size = 100 }),
            btnDown = VioletButton(null, Icons.Minus),
            btnUp = VioletButton(null, Icons.Plus),
            btnReset = QuietButton("delay.reset"),
            btnConfirm = PrimaryButton("settings.confirm"),
        };
        // The gauge takes the very nodes whose boxes the panel holds, so whatever the panel does
        // to those boxes is seen in the lane.
        return Panel(panel, Page("settings.delay", back, Column(
            Theme.Margin,
            Text("delay.hint", Theme.Prose).Sized(620, 110),
            Gauge(panel.RectYellow.Node, panel.BlackBar.Node),
            Space(),
            Stepper(panel.btnDown, Column(0, panel.txtDelayTime, Text("delay.unit", Theme.Caption)), panel.btnUp),
            Space(),
            Row(Theme.Gap, panel.btnReset.Growing(), panel.btnConfirm.Growing(1.4f)))));
    }

    public static Node Calibration()
    {
        var view = new SensitivityAdjustView
        {
            RectBg = Wash(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.9f)).AtBottom().Fitted(Axes.None).Box,
            txtNum = Number(Theme.Display with { Size = 76 }),
            btnLeft = VioletButton(null, Icons.Minus),
            btnRight = VioletButton(null, Icons.Plus),
            btnConfirm = PrimaryButton("settings.confirm"),
        };
        Node controls = Row(
            Theme.Gap,
            view.btnLeft.Sized(116, 100),
            view.txtNum.Sized(170, 100),
            view.btnRight.Sized(116, 100),
            Space(4),
            view.btnConfirm.Growing());
        // Only washes at the top and the foot darken the picture, so the middle stays open to what
        // lies behind.
        return View(
            view,
            Group("Foot", view.RectBg).Sized(0, 240).AtBottom(),
            Wash(Theme.Ink.WithAlpha(0.7f), Theme.Ink.WithAlpha(0)).Sized(0, 300).AtTop(),
            SafeArea(
                Column(6, Title("settings.sensitivity"), Text("sensitivity.hint", Theme.Prose with { Color = Color.White }).Shadowed())
                    .AtTop(50, Theme.Margin),
                controls.AtBottom(Theme.Margin + 8, Theme.Margin)));
    }

    public static Node Language()
    {
        Button back = BackButton();
        // The panel is given no reference to these toggles, so their order in the column has to
        // match its languages. The group ties them into a single choice.
        Node choices = Column(Theme.Gap, LanguageNames.Select(LanguageChoice)).With(new ToggleGroup());
        return Panel(new LanguagePanel { m_backBtn = back }, Page("settings.language", back, choices.AtTop()));
    }

    public static Node Rate()
    {
        Button close = IconButton(Icons.Close, 68);
        var panel = new RatePanel
        {
            m_backBtn = close,
            body = DialogCard(),
            btnStars = [.. Enumerable.Range(0, 5).Select(_ => Tappable().With(new Image { Sprite = Art.Star }).Sized(94, 94))],
            highlight = Art.Star,
            grayStar = Art.EmptyStar,
            btnRate = PrimaryButton("settings.rate"),
        };
        // Filled only now, since the card holds the panel's own buttons, which exist once the
        // initialiser has run. The close button floats, so it sits in the corner and takes no
        // place among the rest.
        panel.body.Holding(
            Icon(Art.Feather, 130),
            Text("rate.title", Theme.Display with { Size = 48 }).Sized(0, 60),
            Text("rate.text", Theme.Prose),
            Row(10, panel.btnStars),
            Space(2),
            panel.btnRate,
            close.At(Anchor.TopRight, -16, -16).Floating());
        return Panel(panel, Dimmed(panel.body));
    }

    public static Node About()
    {
        Button back = BackButton();
        Label version = Plain(typeof(SettingsScreens).Assembly.GetName().Version?.ToString(3) ?? "", Theme.Small);
        var panel = new AboutUsPanel
        {
            m_backBtn = back,
            btnVersion = Tappable(Pill(Text("about.version", Theme.Caption), version).Padded(new Insets(28, 0)).At(Anchor.Center))
                .Sized(300, 80),
            btnTerms = SettingsPage.Link(Icons.Page, "about.terms"),
            btnPrivacy = SettingsPage.Link(Icons.Lock, "about.privacy"),
        };
        // Low enough that a toast of two lines, which the links here may raise, leaves the logo in view.
        return Panel(panel, Page(
            "settings.about",
            back,
            Glow(Theme.Violet.WithAlpha(0.45f), 760).At(Anchor.Center, 0, 110),
            Column(Theme.Margin, Logo(520), Text("about.tagline", Theme.Prose), panel.btnVersion).AtMiddle(60),
            Column(Theme.Gap, panel.btnTerms, panel.btnPrivacy).AtBottom()));
    }

    /// <summary>
    /// The value has a fixed width, so the buttons stay put while the number gains or loses digits.
    /// </summary>
    private static Node Stepper(Button less, Node value, Button more) =>
        Row(Theme.Margin, less.Sized(130, 110), value.Sized(300, 150), more.Sized(130, 110));

    /// <summary>A lane with a line every 50 ms, down which a gem falls past the delay's marker.</summary>
    private static Image Gauge(Node sweep, Node marker)
    {
        // Steps from -2 to 2 give lines at -100, -50, 0, 50 and 100, one unit to the millisecond,
        // with the positive ones above the middle. The blank 70 on the right balances the label's
        // 70, which centres the line; it is 440 wide, like the marker.
        IEnumerable<EngineObject> scale = Enumerable.Range(-2, 5).Select(step => Row(
            Theme.Padding,
            Plain($"{step * 50}", Theme.Caption.Right with { Size = 22 }).Sized(70, 30),
            Sheet(Theme.Lilac.WithAlpha(step == 0 ? 0.5f : 0.2f)).Sized(440, 2),
            Space(70)).Sized(0, 30).AtMiddle(-step * 50));

        // The sweep runs from 600 down to 200, so its origin lies that far under the lane.
        Node lane = Group("Lane", sweep).Sized(64, 64).At(Anchor.Center, 0, -GaugeHeight);
        Image light = Picture(Art.Streak).Tinted(Theme.Violet.WithAlpha(0.22f)).Sized(300, 0);
        // The gem's centre runs from 600 - 400 = 200 above the middle to 200 - 400 = -200, below
        // it. The extra 120 leaves 60 at either end, enough for half of the gem's 64.
        return Card([light, .. scale, marker, lane]).Sized(0, GaugeHeight + 120);
    }

    private static Toggle LanguageChoice(string name)
    {
        // Used twice below: as the toggle's mark, so that it shows only on the chosen card, and as
        // a child, which gives it its place there. The name is plain text and no key, so it reads
        // the same in every language.
        Node chosen = Group("Chosen", CardLine(), Icon(Icons.Check).Tinted(Theme.Action).At(Anchor.Right, -32));
        return Piece(
            new Toggle { OnMark = chosen, PressDepth = 3 },
            Plain(name, Theme.Body.Left with { Size = 34 }).Filling(new Insets(36, 0)),
            chosen)
            .With(new Image { Sprite = Art.Card })
            .Sized(0, 120);
    }
}
