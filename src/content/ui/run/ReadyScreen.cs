/*
 * Assembles the ready screen in two steps: Create makes the pieces that GameReadyView must reach,
 * then hangs those same objects into the tree of nodes. A new piece therefore needs both a place
 * in the view and one in the tree. SwipeArea supplies the button with the moving finger, and
 * Chooser reads its pieces back from the view, which must be filled before.
 */
using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>The screen over the waiting ship: the song's name, an invitation to swipe, and the skin chooser.</summary>
internal static class ReadyScreen
{
    /// <summary>
    /// Half of the finger's travel: with the disc's own radius of 21 it stays within 91 of the
    /// middle, inside the streak of 200.
    /// </summary>
    private const float Reach = 70;
    private const float ArrowHeight = -70;

    /// <summary>
    /// The last key equals the first, so the loop does not jump. The empty path moves the node that
    /// plays the clip.
    /// </summary>
    private static readonly Clip Sway = new Clip(nameof(Sway))
        .Key("", Flourishes.Offset, (0, new(-Reach, 0)), (0.8f, new(Reach, 0), Ease.InOutSine), (1.6f, new(-Reach, 0), Ease.InOutSine))
        .Looping();

    public static Node Create()
    {
        RaisedButton skin = VioletButton("ready.skin", Icons.Skin).Sized(250, Theme.ButtonHeight);
        RaisedButton video = VideoButton("ready.shield").Sized(340, Theme.ButtonHeight);
        skin.Caption.FontSize = video.Caption.FontSize = 32;
        video.Face.Holding(Icon(Art.Shield, 42));

        var view = new GameReadyView
        {
            songName = Plain("", Theme.Display with { Size = 66 }).Shadowed(),
            backBtn = BackButton(),
            skinBtn = skin,
            planeIcon = skin.Icon.Sized(92, 70),
            videoBtn = video,
            swipeGroup = SwipeArea(),
            chooseGroup = new CanvasGroup(),
            btnLeft = IconButton(Icons.Back, 96),
            btnRight = IconButton(Icons.Next, 96),
            btnChoose = PrimaryButton("ready.choose", Icons.Check),
            skinPlane = Icon(Icons.Skin, 170),
        };
        // The swipe area comes before the safe area, so that the buttons lie over it.
        return View(view, Group(
            "Content",
            Wash(Theme.Ink.WithAlpha(0.6f), Theme.Ink.WithAlpha(0)).Sized(0, 330).AtTop(),
            Wash(Theme.Ink.WithAlpha(0), Theme.Ink.WithAlpha(0.8f)).Sized(0, 330).AtBottom(),
            view.swipeGroup,
            SafeArea(
                view.backBtn.At(Anchor.TopLeft, Theme.Margin, -16),
                view.songName.Sized(0, 90).AtTop(125, 40),
                view.skinBtn.At(Anchor.BottomLeft, Theme.Margin, 28),
                view.videoBtn.At(Anchor.BottomRight, -Theme.Margin, 28),
                Chooser(view))).FadingIn(0.3f));
    }

    private static Button SwipeArea()
    {
        Node finger = Group("Finger", Glow(Color.White.WithAlpha(0.45f), 110), Icon(Art.Disc, 42)).Sized(42, 42).Playing(Sway);
        Image path = Picture(Art.Streak).Tinted(Color.White.WithAlpha(0.55f)).Sized(200, 5).Holding(finger);
        Node hint = Column(
            Theme.Gap,
            Row(6, Icon(Icons.Back), path, Icon(Icons.Next)),
            Text("ready.swipe", Theme.Title with { Size = 40 }).Shadowed().Playing(Flourishes.Breathe));
        // The trigger listens for the start of a drag, so a swipe counts as soon as it begins and
        // need not end as a click.
        return Piece(new Button { TakesSelection = false }, hint.AtBottom(146, 40))
            .With(new EventTrigger { Events = [PointerEvent.DragBegan] });
    }

    private static Node Chooser(GameReadyView view)
    {
        Node tray = Row(Theme.Padding, view.skinPlane, Column(Theme.Gap, Text("ready.chooseTitle"), view.btnChoose).Growing())
            .Padded(Theme.Margin)
            .With(new Image { Sprite = Art.Card });
        // Starts hidden. The view holds the same CanvasGroup, and through it reaches the tray and
        // both arrows at once.
        return Group(
            "Chooser",
            view.btnLeft.At(Anchor.Left, Theme.Margin, ArrowHeight),
            view.btnRight.At(Anchor.Right, -Theme.Margin, ArrowHeight),
            tray.AtBottom(Theme.Padding, Theme.Padding)).With(view.chooseGroup).Hidden();
    }
}
