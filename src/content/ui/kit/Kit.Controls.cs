namespace Corvane.Content;

public static partial class Kit
{
    private static readonly StateColors Feedback = new() { Highlighted = new Color(1.12f, 1.12f, 1.12f) };

    /// <summary>The main action of a screen. Like its kin it may have a text, an icon or both, and is as wide as it is given.</summary>
    public static RaisedButton PrimaryButton(string? key, Sprite? icon = null, float height = Theme.ButtonHeight) =>
        Raised(Art.PrimaryFace, Color.Hex(0x1279C4), Theme.Ink, key, icon, height);

    /// <summary>For whatever is earned by watching a video.</summary>
    public static RaisedButton VideoButton(string? key, float height = Theme.ButtonHeight) =>
        Raised(Art.VideoFace, Color.Hex(0xC2700E), Theme.Ink, key, Icons.Video, height);

    public static RaisedButton VioletButton(string? key, Sprite? icon = null, float height = Theme.ButtonHeight) =>
        Raised(Art.VioletFace, Color.Hex(0x4416AE), Color.White, key, icon, height);

    public static RaisedButton QuietButton(string? key, Sprite? icon = null, float height = Theme.ButtonHeight) =>
        Raised(Art.QuietFace, Color.Hex(0x190F48), Color.White, key, icon, height);

    /// <summary>A round button of dark glass.</summary>
    public static Button IconButton(Sprite icon, float size = Theme.RoundButtonSize) => Tappable(Icon(icon, size * 0.46f))
        .With(new Image { Sprite = Art.Pill, BorderScale = size / Theme.CounterHeight })
        .Sized(size, size);

    public static Button BackButton() => IconButton(Icons.Back);

    /// <summary>A card that is a button as a whole.</summary>
    public static Button CardButton(params IEnumerable<EngineObject> children) =>
        Tappable(children).With(new Image { Sprite = Art.Card });

    /// <summary>A button with no look of its own; it dips when pressed, and so do its children.</summary>
    public static Button Tappable(params IEnumerable<EngineObject> children) =>
        Piece(new Button { PressDepth = 3, Colors = Feedback }, children);

    public static Toggle Switch()
    {
        var (on, off) = (Picture(Art.SwitchOn), Picture(Art.SwitchOff));
        return Piece(new Toggle { OnMark = on.Node, OffMark = off.Node }, off, on).Sized(Art.SwitchOn.Size.X, Art.SwitchOn.Size.Y);
    }

    /// <summary>A bar that its tabs share evenly.</summary>
    public static Node Tabs(params IEnumerable<Control> tabs) => Row(4, tabs.Select(tab => tab.Growing()))
        .Padded(6)
        .With(RoundedImage(Theme.Panel, Theme.ButtonRadius))
        .Sized(0, Theme.TabsHeight);

    /// <summary>A tab that changes its own look. Under a <see cref="ToggleGroup"/> one of them is on at a time.</summary>
    public static Toggle Tab(string key)
    {
        Image on = Picture(Art.ActiveTab).Holding(Text(key));
        Label off = Text(key, Theme.Body with { Color = Theme.Lilac });
        return Piece(new Toggle { OnMark = on.Node, OffMark = off.Node }, off, on);
    }

    public static InputField SearchField(string placeholderKey)
    {
        // The caret of an empty field stands where the hint would begin.
        const float CaretRoom = 8;
        Label typed = Plain("", Theme.Body.Left);
        Label hint = Text(placeholderKey, Theme.Caption.Left with { Size = 28 });
        return Piece(
                new InputField { Label = typed, Placeholder = hint.Node },
                Icon(Icons.Search, 36).Tinted(Theme.Quiet).At(Anchor.Left, 22),
                Group("Text", hint.Filling(new Insets(CaretRoom, 0, 0, 0)), typed).Filling(new Insets(72, 0, Theme.Padding, 0)))
            .With(RoundedImage(Theme.Raised, Theme.ButtonRadius))
            .Sized(0, Theme.TabsHeight);
    }

    private static RaisedButton Raised(Sprite face, Color lip, Color ink, string? key, Sprite? icon, float height)
    {
        var lettering = new Lettering(Font.ExtraBold, MathF.Round(float.Clamp(height * 0.38f, 26, 44)));
        Image picture = Icon(icon, lettering.Size * (key is null ? 1.2f : 1.15f));
        Label caption = key is null ? Plain("", lettering).Hidden() : Text(key, lettering);
        Node row = Row(lettering.Size * 0.3f, icon is null ? picture.Hidden() : picture, caption).Padded(new Insets(height * 0.2f, 0));
        var button = new RaisedButton
        {
            Lip = Rounded(lip, Theme.ButtonRadius).Filling(new Insets(0, RaisedButton.LipHeight, 0, 0)),
            Face = row.Filling(new Insets(0, 0, 0, RaisedButton.LipHeight)).Add(new Image { Sprite = face }),
            Icon = picture,
            Caption = caption,
            Ink = ink,
            Colors = Feedback,
            DisabledSprite = Art.DisabledFace,
        };
        button.Target = button.Face;
        return Piece(button, button.Lip, button.Face).Sized(0, height);
    }
}
