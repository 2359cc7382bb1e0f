namespace Corvane.Content;

/// <summary>
/// The pieces from which screens are put together. Each fills its parent, or fits its content in a row or column, until
/// <see cref="Placing"/> says otherwise.
/// </summary>
public static partial class Kit
{
    /// <summary>The template of a view, named after its class.</summary>
    public static Node View(Behaviour view, params IEnumerable<EngineObject> children) =>
        Group(view.GetType().Name, children).With(view);

    /// <summary>The template of a panel, to be listed in the catalogue under its <see cref="UIInfo.loadPath"/>.</summary>
    public static Node Panel(UIBase panel, params IEnumerable<EngineObject> children) =>
        View(panel, children).With(new Canvas(), new Raycaster());

    /// <summary>A canvas that stands by itself. Without a camera it is drawn over everything.</summary>
    public static Node RootCanvas(string name, Canvas canvas, params IEnumerable<EngineObject> children) =>
        new Node(name, canvas, new CanvasScaler { ReferenceSize = Theme.ScreenSize }, new Raycaster()).Holding(children);

    public static Node Group(string name, params IEnumerable<EngineObject> children) => new Node(name, Box.Fill()).Holding(children);

    /// <summary>A group whose node carries a component, for which it is named.</summary>
    public static T Piece<T>(T component, params IEnumerable<EngineObject> children) where T : Component =>
        Group(typeof(T).Name, children).Add(component);

    /// <summary>Keeps its children clear of a notch and a home indicator.</summary>
    public static Node SafeArea(params IEnumerable<EngineObject> children) =>
        Group(nameof(SafeArea), children).With(new NotchSizeMono { anchorType = NotchSizeMono.AnchorType.NotchAndHome });

    public static Node Column(float gap, params IEnumerable<EngineObject> children) =>
        Group(nameof(Column), children).With(new ColumnLayout { Gap = gap, Along = Align.Center });

    public static Node Row(float gap, params IEnumerable<EngineObject> children) =>
        Group(nameof(Row), children).With(new RowLayout { Gap = gap, Along = Align.Center });

    /// <summary>Room in a row or column: a fixed amount, or else all that is left.</summary>
    public static Node Space(float length = 0) =>
        length > 0 ? Group(nameof(Space)).Sized(length, length) : Group(nameof(Space)).Growing();

    /// <summary>A sheet of plain colour that stops the pointer.</summary>
    public static Image Sheet(Color color) => Piece(new Image { Color = color });

    /// <summary>A sheet that fades from one colour to another down the screen, and lets the pointer through.</summary>
    public static Image Wash(Color top, Color bottom) =>
        Piece(new Image { BlocksPointer = false }).With(new VerticalGradient { Top = top, Bottom = bottom });

    /// <summary>The opaque ground of a full screen.</summary>
    public static Image Backdrop(params IEnumerable<EngineObject> children) =>
        Sheet(Color.White).With(new VerticalGradient { Top = Color.Hex(0x21125E), Bottom = Theme.Ink }).Holding(children);

    /// <summary>Darkens whatever is behind its children, and keeps the pointer from it.</summary>
    public static Image Dimmed(params IEnumerable<EngineObject> children) => Sheet(Color.Hex(0x10073A, 0.82f)).Holding(children);

    /// <summary>A full screen under a title, with a button to leave by.</summary>
    public static Image Page(string titleKey, Button back, params IEnumerable<EngineObject> children) => Backdrop(SafeArea(
        Row(Theme.Padding, back, Text(titleKey, Theme.Title.Left with { Size = 52 }).Growing())
            .Sized(0, 96).AtTop(Theme.Padding, Theme.Margin),
        Group("Content", children).Filling(new Insets(Theme.Margin, 140, Theme.Margin, Theme.Margin))));

    /// <summary>A card in the middle of the screen, as tall as the column of its children.</summary>
    public static Node DialogCard() => Column(Theme.Margin, Picture(Art.CardLine).Tinted(Theme.Violet).Floating())
        .Padded(44)
        .With(new Image { Sprite = Art.Card })
        .AtMiddle(margin: 70);

    /// <summary>A card that pops up when it appears.</summary>
    public static Node Dialog(params IEnumerable<EngineObject> children) => DialogCard().Holding(children).Popping();

    public static RecyclingList Scrolling(Node cell, int columns = 1) =>
        Piece(new RecyclingList { CellTemplate = cell, Columns = columns, Gap = Theme.Gap });
}
