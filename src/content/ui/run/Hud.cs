/*
 * Builds the run's display as a tree of nodes, together with the GameInView that holds on to its
 * parts. Create first fills the view's fields and then lays out those same objects, so what the
 * view changes is what stands on the screen. The other methods each make one part, and some attach
 * a behaviour to it: BarHead follows the progress bar's fill, and the verdict's animator plays Pop
 * on the "Feedback" trigger. Nothing here runs again once the tree is built.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The display during a run. It keeps to the top of the screen and its lower left corner, clear of the track.</summary>
internal static class Hud
{
    /// <summary>
    /// Shared by the track, the fill and the head's rail, which must stay equally wide for the head
    /// to meet the end of the fill.
    /// </summary>
    private const float BarWidth = 440;
    /// <summary>
    /// HudArt paints level plates for 1 to 4, so a higher number here needs more plates there.
    /// </summary>
    private const int Levels = 4;

    // The height at which the view sets the stars on the bar.
    private const float BarHeight = 5;

    /// <summary>
    /// Each pair starts with its time: the word shrinks from 1.3 to its own size by 0.12, while the
    /// opacity holds until 0.9 and reaches 0 at 1.2. "Word" has to match the name that Verdict
    /// gives its picture.
    /// </summary>
    private static readonly Clip Pop = new Clip(nameof(Pop))
        .Scale("Word", (0, 1.3f), (0.12f, 1, Ease.OutQuad))
        .Key("", Flourishes.Opacity, (0, 1), (0.9f, 1), (1.2f, 0));

    public static Node Create()
    {
        var view = new GameInView
        {
            topGroup = new CanvasGroup(),
            pauseBtn = IconButton(Icons.Pause),
            _ScoreText = Number(Theme.Display with { Size = 76, Spacing = -4 }).Shadowed(),
            _obstacleText = Number(),
            _gameProgress = BarFill(),
            _stars = [StarMark(), StarMark(), StarMark()],
            perfectEffect = Verdict(),
            _scoreGroupTemplate = ScorePopup(),
            _powerBg = Picture(Art.Level(1)),
            _powerBgs = [.. Enumerable.Range(1, Levels).Select(Art.Level)],
            _powerBars = [.. Enumerable.Range(0, Levels).Select(_ => PowerBar())],
            lowBloomBtn = QuietButton(null, height: 64).Saying(""),
            qualityButton = QuietButton(null, height: 64).Saying(""),
            fpsText = FrameRate(),
        };
        // The view's topGroup covers the score, counter, timeline, power plate and popup, along
        // with the pause button. The verdict and the column at the lower right stay outside it, so
        // a change to that group leaves them alone.
        return View(view, SafeArea(
            Group(
                "Top",
                view.pauseBtn.At(Anchor.TopLeft, Theme.Margin, -16),
                view._ScoreText.Sized(400, 84).At(Anchor.Top, 0, -16),
                Counter(Art.Shield, view._obstacleText).At(Anchor.TopRight, -Theme.Margin, -22),
                Group("Timeline", Progress(view)).Sized(0, 30).AtTop(122),
                Power(view).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin),
                view._scoreGroupTemplate).With(view.topGroup),
            Group("Verdict", view.perfectEffect).Sized(0, 72).AtTop(172),
            Column(Theme.Gap, view.fpsText, view.lowBloomBtn, view.qualityButton)
                .Sized(320, 0).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)));
    }

    private static Node Progress(GameInView view)
    {
        Image fill = view._gameProgress.Sized(BarWidth, 14).At(Anchor.Left, 0, BarHeight);
        // BarHead places itself at a fraction of its parent's width, hence the rail as wide as the
        // bar: a fill of 0.25 puts the head 110 from the left.
        BarHead head = Piece(new BarHead { Fill = fill }, Glow(Theme.Action.WithAlpha(0.5f), 52), Icon(Art.Disc, 20)).Sized(20, 20);
        return Group(
            nameof(Progress),
            [
                BarTrack(BarWidth).At(Anchor.Left, 0, BarHeight),
                fill,
                Group("Rail", head).Sized(BarWidth, 14).At(Anchor.Left, 0, BarHeight),
                .. view._stars,
            ]).Sized(BarWidth, 30);
    }

    private static Star StarMark()
    {
        var star = new Star { _onStar = Picture(Art.Star).Filling(-2) };
        // Only the empty star shows until the filled one is enabled.
        star._onStar.Enabled = false;
        return Piece(star, Picture(Art.EmptyStar), star._onStar).Sized(44, 44);
    }

    private static HUDPerfectEffect Verdict()
    {
        // The sprites, glows and words are parallel lists in the order of HudArt.VerdictColors:
        // miss, perfect, streak. Reorder them together. The miss's word starts at -58 + 18 = -40
        // and so gets 160 of room centred on 40; the others get 240 centred on 0.
        var effect = new HUDPerfectEffect
        {
            animator = new Animator(new AnimatorGraph().State("Idle").State(nameof(Pop), Pop).On("Feedback", to: nameof(Pop))),
            canvasGroup = new CanvasGroup { BlocksPointer = false },
            _glow = Picture(Art.PerfectGlow),
            _quality = Picture(Art.Perfect).Named("Word"),
            _glowSprites = [Art.MissGlow, Art.PerfectGlow, Art.PerfectStreakGlow],
            _qualitySprites = [Art.Miss, Art.Perfect, Art.PerfectStreak],
            _words =
            [
                VerdictWord("hud.miss", HudArt.VerdictColors[0], Theme.Verdict.Left, HudArt.MissWordStart),
                VerdictWord("hud.perfect", HudArt.VerdictColors[1], Theme.Verdict, -HudArt.WordReach),
                VerdictWord("hud.perfect", HudArt.VerdictColors[2], Theme.Verdict, -HudArt.WordReach),
            ],
        };
        // The badge has a canvas group of its own beside the animator, apart from the effect's
        // group on the outer node, so the two can fade independently.
        Node badge = Group("Badge", [effect._glow, effect._quality, .. effect._words]).With(new CanvasGroup(), effect.animator);
        return Piece(effect, badge).With(effect.canvasGroup);
    }

    /// <summary>A word in the room from <paramref name="start"/> to the marks on its right, which it shrinks to fit in a longer language.</summary>
    private static Node VerdictWord(string key, Color color, Lettering lettering, float start) =>
        Text(key, lettering)
            .With(new VerticalGradient { Top = HudArt.VerdictHighlight(color), Bottom = color })
            .Sized(HudArt.WordReach - start, 72)
            .At(Anchor.Center, (start + HudArt.WordReach) / 2)
            .Node;

    private static AddScoreGroup ScorePopup()
    {
        // One label serves as the popup's text, its content and the one that LatestOnly watches.
        Label gain = Plain("", Theme.Display with { Size = 38 }).Shadowed();
        var popup = new AddScoreGroup { scoreText = gain, scoreGroup = new CanvasGroup() };
        Piece(popup, gain).With(popup.scoreGroup, new LatestOnly { Label = gain }).Sized(200, 56).Hidden();

        // A popup starts 160 below its anchor, which puts it under the verdict and out of the ship's way.
        popup.Box.AnchorMin = popup.Box.AnchorMax = new Vector2(0.507f, 0.89f);
        return popup;
    }

    /// <summary>
    /// Each lit bar sits inside a faint copy of itself, which stays visible while the lit one is
    /// empty. Heights run 20, 28, 36, 44 and left edges 84, 107, 130, 153, so the last bar ends at
    /// 179 on a plate of 196.
    /// </summary>
    private static Image Power(GameInView view) => view._powerBg.Sized(196, 76).Holding(view._powerBars.Select((bar, level) =>
        Picture(Art.PowerBar).Tinted(Color.White.WithAlpha(0.2f)).Holding(bar)
            .Sized(26, 20 + level * 8).At(Anchor.BottomLeft, 84 + level * 23, 16)));

    private static Image PowerBar() =>
        Piece(new Image { Sprite = Art.PowerBar, Color = Theme.Action, Fill = FillMode.FromBottom, BlocksPointer = false });

    private static FPSCounter FrameRate()
    {
        // The counter is added to the label's own node, so placing the counter in Create's column
        // places the text as well.
        Label readout = Number(Theme.Body.Right);
        return readout.Node.Add(new FPSCounter { fpsDisplay = readout });
    }
}
