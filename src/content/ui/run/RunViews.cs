/*
 * Builds the loading, pause and revive views here and takes the others from their own classes.
 * Templates is the way in, and makes a whole new set of nodes at each call. Each method fills a
 * view object with its controls and then lays out those same controls, while Digits and Dial make
 * the countdown of the revive view.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The templates of the views that lead into a run, accompany it and follow it.</summary>
public static class RunViews
{
    private const float MenuMargin = 135;
    private const float TextMargin = 48;

    public static IEnumerable<Node> Templates() =>
        [Loading(), ReadyScreen.Create(), Hud.Create(), Pause(), Revive(), ResultScreen.Create()];

    private static Node Loading()
    {
        var view = new LoadingView { loadingImage = Poster.Sheet(), loadingCircle = Spinner(84) };
        view.loadingImage.Material = CanvasMaterial("poster");
        // The poster comes first, so that the title, the spinner and the hint lie over it.
        return View(
            view,
            view.loadingImage,
            Poster.Title(),
            Group("Spinner", view.loadingCircle).Sized(84, 84).At(Anchor.Bottom, 0, 130),
            Text("loading.hint", Theme.Caption).AtBottom(70, Theme.Margin));
    }

    private static Node Pause()
    {
        var view = new GamePauseView
        {
            btnResume = PrimaryButton("pause.resume", Icons.Play, height: 120),
            btnQuit = QuietButton("pause.quit", Icons.Home, height: 88).Sized(300, 88),
        };
        Image emblem = Picture(Art.Ring).Tinted(Theme.Violet).Sized(190, 190).Holding(Icon(Icons.Pause, 96));
        return View(view, Dimmed(
            Column(32, emblem, Title("pause.title"), Space(24), view.btnResume, view.btnQuit).AtMiddle(20, MenuMargin).Popping()));
    }

    private static Node Revive()
    {
        var view = new ReviveView
        {
            reviveBtn = VideoButton("revive.video", height: 124),
            freeReviveBtn = PrimaryButton("revive.free", Icons.Replay, height: 124),
            quitBtn = QuietButton("pause.quit", height: 88).Sized(280, 88),
            cd = Digits(),
        };
        // The texts keep a margin of 48, and the buttons are padded by a further 135 − 48 = 87, so
        // that they line up with those of the pause menu.
        return View(view, Dimmed(
            Column(
                Theme.Gap,
                Text("revive.title", Theme.Title with { Size = 68 }).Shadowed(),
                Text("revive.hint", Theme.Prose),
                Space(30),
                Dial(view.cd),
                Space(60),
                Column(32, view.reviveBtn, view.freeReviveBtn, view.quitBtn).Padded(new Insets(MenuMargin - TextMargin, 0)))
            .AtMiddle(10, TextMargin).Popping()).FadingIn());
    }

    private static SimpleCD Digits()
    {
        // Both places begin as 0, with the second hidden. The gap of −44 makes the pictures
        // overlap, one every 140 units.
        Image[] places = [Picture(Art.Digit(0)).Sized(184, 190), Picture(Art.Digit(0)).Sized(184, 190).Hidden()];
        // The pictures are in numerical order, so a digit is also the index of its picture.
        return Row(-44, places).Add(new SimpleCD { _images = places, _numbers = [.. Enumerable.Range(0, 10).Select(Art.Digit)] });
    }

    private static CountdownDial Dial(SimpleCD digits)
    {
        Image ring = Piece(new Image { Sprite = Art.Ring, Color = Theme.Action, Fill = FillMode.Radial });
        // The glow hangs 169 above the centre of its group, so turning the group carries it round
        // the ring, within the dial's radius of 180.
        Node head = Group("Head", Glow(Theme.Action.WithAlpha(0.6f), 84).Holding(Icon(Art.Disc, 25)).At(Anchor.Center, 0, 169));
        Image face = Icon(Art.Disc, 340).Tinted(Color.Hex(0x140B3C));
        // Listed from back to front: the dim ring shows wherever the coloured one above it is not
        // filled, and the head and digits stay on top.
        return Piece(
            new CountdownDial { Digits = digits, Ring = ring, Head = head },
            Picture(Art.Ticks).Tinted(Theme.Lilac.WithAlpha(0.8f)).Filling(-32),
            face,
            Picture(Art.Ring).Tinted(Theme.Raised),
            ring,
            head,
            digits).Sized(360, 360);
    }
}
