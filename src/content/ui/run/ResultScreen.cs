/*
 * Builds the results page around an open middle, with Verdict pinned to the top and Choices to the
 * bottom. Create fills the ResultView first, then both halves place the pieces it holds; the
 * diamond label and the arrow are in the view and also inside a counter or button, as the same
 * objects. The clips address children by name, so node names and clip paths must change together.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The results, above and below the ship on its plinth, which belongs to the scene behind.</summary>
internal static class ResultScreen
{
    private const float ListHeight = 330;
    private const float ButtonHeight = 108;
    /// <summary>
    /// Even, so that large and small sparks still alternate where the circle closes.
    /// </summary>
    private const int Sparks = 8;

    /// <summary>
    /// The piece shrinks from 1.8 times its size, and OutBack carries it a little under 1 before it
    /// settles. It is opaque after 0.1, well before it lands.
    /// </summary>
    private static readonly Clip Stamp = new Clip(nameof(Stamp))
        .Scale("", (0, 1.8f), (0.22f, 1, Ease.OutBack))
        .Key("", Flourishes.Opacity, (0, 0), (0.1f, 1));

    private static readonly Clip Burst = new Clip(nameof(Burst))
        .Scale("Sparks", (0, 0.5f), (0.6f, 1.5f, Ease.OutQuad))
        .Key("Sparks", Flourishes.Opacity, (0.2f, 1), (0.6f, 0))
        .Key("Halo", Flourishes.Alpha, (0, 1), (0.7f, 0.35f, Ease.OutQuad));

    /// <summary>
    /// Two pushes, of 12 and then 8, that end at zero, so repeated nudges do not carry the arrow
    /// away.
    /// </summary>
    private static readonly Clip Nudge = new Clip(nameof(Nudge)).Key(
        "",
        Flourishes.Offset,
        (0, Vector2.Zero),
        (0.15f, new(12, 0), Ease.OutQuad),
        (0.3f, Vector2.Zero, Ease.InOutSine),
        (0.45f, new(8, 0), Ease.OutQuad),
        (0.65f, Vector2.Zero, Ease.InOutSine));

    public static Node Create()
    {
        Label diamonds = Plain("", Theme.Display with { Size = 38 });
        Image arrow = Icon(Icons.Next).Tinted(Theme.Ink);
        RaisedButton next = PrimaryButton("result.next", height: ButtonHeight);
        // The fixed box keeps the arrow's place in the button while Nudge shifts the arrow within
        // it.
        next.Face.Holding(Group("Arrow", arrow).Sized(40, 40));

        var view = new ResultView
        {
            txtSongName = Plain("", Theme.Display with { Size = 44 }).Shadowed(),
            stars = [BigStar(140, -158, -18, 12), BigStar(176, 0, 8, 0), BigStar(140, 158, -18, -12)],
            txtScore = Plain("", Theme.Display with { Size = 104 }).Shadowed(),
            animBestScore = Stamped(NewBest()),
            txtDiamond = diamonds,
            animDiamond = Stamped(Counter(Art.Diamond, diamonds)),
            quitBtn = QuietButton(null, Icons.Home).Sized(132, ButtonHeight),
            btnNext = next.Growing(),
            replayBtn = QuietButton(null, Icons.Replay).Sized(132, ButtonHeight),
            imgNextIcon = arrow,
            spNextIcon = Icons.Next,
            animNext = arrow.Node.Add(new Animator(new AnimatorGraph().State(nameof(Nudge), Nudge).On("Trigger", to: nameof(Nudge)))),
            _songListView = Scrolling(SongCells.Catalogue()),
        };
        return View(view, SafeArea(Verdict(view), Choices(view)).FadingIn());
    }

    /// <summary>
    /// Each row starts below the end of the last: the name fills 18 to 78, the stars 90 to 270, the
    /// score 276 to 386 and the badge 388 to 434. Whoever changes a height must move the rows under
    /// it.
    /// </summary>
    private static Node Verdict(ResultView view) => Group(
        nameof(Verdict),
        view.txtSongName.Sized(0, 60).AtTop(18, 40),
        Group("Stars", view.stars).Sized(0, 180).AtTop(90),
        view.txtScore.Sized(0, 110).AtTop(276, 40),
        Row(0, view.animBestScore).Sized(0, 46).AtTop(388));

    private static Node Choices(ResultView view) => Column(
        Theme.Gap,
        view.animDiamond,
        Row(Theme.Gap, view.quitBtn, view.btnNext, view.replayBtn),
        Row(8, Icon(Icons.Hot, 30).Tinted(Theme.Hot), Text("result.hot", Theme.Body with { Size = 28 }))
            .Aligned(Align.Start).Sized(0, 46),
        view._songListView.Sized(0, ListHeight)).AtBottom(0, Theme.Margin);

    private static Node NewBest() =>
        Row(0, Text("result.best", Theme.Title with { Size = 27, Color = Theme.Ink }))
            .Padded(new Insets(28, 0))
            .With(new Image { Sprite = Art.Slanted, Color = Theme.Hot })
            .Fitted();

    /// <summary>
    /// Stamp animates opacity for the piece as a whole, which is what the CanvasGroup is for.
    /// </summary>
    private static ClipPlayer Stamped(Node piece) => piece.With(new CanvasGroup()).Add(new ClipPlayer(Stamp));

    private static Star BigStar(float size, float x, float y, float tilt)
    {
        Node sparks = Group("Sparks", Enumerable.Range(0, Sparks).Select(i => Spark(i, size))).With(new CanvasGroup());
        ClipPlayer burst = Piece(new ClipPlayer(Burst), Glow(Theme.Gold, size * 1.9f).Named("Halo"), sparks).Hidden();
        var star = new Star { _onStar = Picture(Art.Star), _anim = burst };
        // The burst lies lowest, so that halo and sparks come out from behind the star; the full
        // star covers the empty one. The tilt set below turns them all together.
        Piece(star, burst, Picture(Art.EmptyStar).Filling(size * 0.04f), star._onStar).Sized(size, size).At(Anchor.Center, x, y);
        star.Node.LocalEulerAngles = new Vector3(0, 0, tilt);
        return star;
    }

    private static Image Spark(int index, float starSize)
    {
        // Even sparks sit outside the star's edge and odd ones on it: for a size of 176, about 109
        // and 88 from the centre, each 45 degrees after the last.
        Vector2 place = Sketching.Around(Vector2.Zero, starSize * (index % 2 == 0 ? 0.62f : 0.5f), index * 360f / Sparks);
        return Icon(Art.Sparkle, index % 2 == 0 ? 30 : 18).Tinted(Color.Hex(0xFFF0B0)).At(Anchor.Center, place.X, place.Y);
    }
}
