using static Corvane.Content.Kit;

namespace Corvane.Content;

/// <summary>What the panel framework itself shows: the mask, toasts, flying rewards and the imitation video.</summary>
public static class Overlays
{
    private const int AbovePanels = 5000;

    // Over the scenery that heads the home pages and the ready screen, clear of the tabs and carousels below it.
    private const float ToastTop = 376;
    private const float ToastHeight = 88, ToastTextSize = 28;

    public static void AddTo(AssetCatalog catalog) => catalog
        .Add(UIPath.MaskUI.loadPath, Mask)
        .Add(UIPath.FakeVideoPanel.loadPath, FakeVideo);

    /// <summary>The canvas that panels are opened on, with toasts and rewards over them. It outlasts the views' being hidden.</summary>
    public static Node Root(Camera? camera = null) => RootCanvas(
        nameof(Overlays),
        new Canvas { Camera = camera },
        Group("UIRoot"),
        Group("Feedback", Rewards(), Toasts()).With(new Canvas { SortingLayer = SortingLayer.UI, SortOrder = AbovePanels }));

    /// <summary>A spectrum of stripes, for something that feeds it.</summary>
    public static HUDSpectrum Spectrum(float stripeWidth, float height)
    {
        StripedSprite stripes = Piece(new StripedSprite { Material = CanvasMaterial("stripes"), width = 0.35f }).Tinted(Theme.Action);
        stripes.Node.LocalScale = new Vector3(stripeWidth, height, 1);
        return Piece(new HUDSpectrum { spectrumSprite = stripes }, stripes.At(Anchor.Left, stripeWidth / 2));
    }

    private static Node Mask()
    {
        var sheet = new Image();
        var anywhere = new Button { TakesSelection = false, Colors = new StateColors { Pressed = Color.White } };
        return Panel(new MaskManager { m_image = sheet, m_backBtn = anywhere }).With(sheet, anywhere);
    }

    private static FloatTextManager Toasts()
    {
        var toast = new FloatTextAnimator { msgLabel = Plain("", Theme.Body with { Size = ToastTextSize, Wraps = true }) };

        // A toast of one line is as tall as the others; each further line makes it taller, with as much room around.
        float room = (ToastHeight - ToastTextSize * toast.msgLabel.LineHeight) / 2;
        Piece(
            toast,
            Rounded(Color.Hex(0x160C40, 0.96f), Art.RoundedRadius).Floating(),
            Picture(Art.RoundedLine).Tinted(Theme.Violet).Floating(),
            toast.msgLabel)
            .With(new ColumnLayout { Padding = new Insets(32, room) })
            .Sized(640, 0)
            .At(Anchor.Top)
            .Hidden();
        return Piece(new FloatTextManager { MsgTemplate = toast }, toast).At(Anchor.Top, 0, -ToastTop);
    }

    private static EffectManager Rewards()
    {
        var icon = new RewardIcon { imgIcon = Icon(Art.Diamond), spDiamond = Art.Diamond, spGameItem = Art.Shield };
        Node layer = Group(nameof(Rewards), Piece(icon, icon.imgIcon).Sized(40, 40).Hidden());
        return layer.Add(new EffectManager { parent = layer, template = icon });
    }

    private static Node FakeVideo()
    {
        var panel = new FakeVideoPanel { txtDesc = Plain("", Theme.Body with { Size = 44 }), btnClose = IconButton(Icons.Close) };
        return Panel(panel, Backdrop(panel.txtDesc, SafeArea(panel.btnClose.At(Anchor.TopRight, -Theme.Margin, -Theme.Margin))));
    }
}
