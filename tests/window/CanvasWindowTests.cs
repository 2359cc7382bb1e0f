/*
 * Checks canvas drawing, input and text in a real window, each test in a process and on a display
 * of its own. One test builds a full page, works it with real pointer and key events, then checks
 * the state, the draw calls and a few pixels. The other compares screenshots from before and after
 * the glyph atlas is overfilled. The helpers at the end build the sprites and nodes for the pages.
 */
using SkiaSharp;

namespace Corvane.Tests;

public sealed class CanvasWindowTests
{
    private static readonly Color Ink = Color.Hex(0x0D0828), Panel = Color.Hex(0x2C1C72), Accent = Color.Hex(0x3DE8FF);

    [Fact]
    public void A_canvas_is_drawn_and_answers_real_clicks_drags_and_typing() => WindowStage.Run(stage =>
    {
        SpriteAtlas art = Art();
        var list = new RecyclingList { CellTemplate = Cell(art), Gap = 14, Source = new Sheet.Rows(1000) };
        var field = new InputField { Label = new Label(), Placeholder = Text(new() { Text = "Search", Align = Align.Start }) };
        var button = new Button { PressDepth = 5 };
        int clicks = 0;
        button.Clicked += () => clicks++;
        Sheet.Open(new Node("Page", new Image { Color = Ink }, new ColumnLayout { Padding = 24, Gap = 14 },
            Heading(art),
            Paragraph("Drag to steer, collect <color=#FFC93C><b>three stars</b></color> and <i>never</i> touch the obstacles."),
            Paragraph("¿Seguimos volando? ¡Añade una canción y consigue más diamantes!"),
            Paragraph("拖动手指来操控飞船，收集<b>三颗星星</b>，并且<i>不要碰到</i>红色的障碍物。繁體中文：選擇歌曲。"),
            Text(new() { Text = "A title so long that it shrinks first, and then has to end in an ellipsis all the same" }),
            new Node("Row", Box.Sized(0, 84), new RowLayout { Gap = 14 },
                new Node("Field", new LayoutItem { Grow = 1 }, Card(art, Panel), field,
                    new Node("Window", Box.Fill(new Insets(24, 0)), field.Placeholder, Text(field.Label))),
                new Node("Button", Box.Sized(200, 0), Card(art, Accent), button,
                    Text(new() { Text = "Play", Font = Font.ExtraBold, Color = Ink }))),
            new Node("List", new LayoutItem { Grow = 1 }, list)));
        // The clicks below aim at the middles of nodes, so the page has to be laid out before
        // these are asked for.
        stage.StepFrames(3);

        stage.Click(CanvasPlayer.MiddleOf(button.Node));
        stage.Drag(CanvasPlayer.MiddleOf(list.Node), CanvasPlayer.MiddleOf(list.Node) + new Vector2(0, 150));
        // The click gives the field the focus; without it the keys typed next would not reach it.
        stage.Click(CanvasPlayer.MiddleOf(field.Node));
        stage.Xdotool("type", "Glass Tidx");
        // Takes back the wrong x and types an e, so "Glass Tidx" ends as "Glass Tide" only if
        // BackSpace works too.
        stage.Xdotool("key", "BackSpace", "e");

        // One click exactly: neither the drag on the list nor the click on the field may count as
        // a press of the button.
        Assert.Equal((1, "Glass Tide"), (clicks, field.Text));
        // The drag must have scrolled the list until its first row was out of view.
        Assert.False(list.Shows(0));
        // Read before the screenshot below, which runs another frame. The lower bound makes sure
        // that something was drawn at all, the upper one that the page is still batched.
        Assert.InRange(Graphics.LastFrame.DrawCalls, 1, 6);
        Texture picture = stage.Screenshot();
        // On a button 200 wide, 70 left of the middle is 30 in from the edge, beside the centred
        // label, so the bare card colour shows.
        Vector2 onButton = Canvases.ToScreen(button.Node, new Vector2(-70, 0));
        Near.Equal(Accent.Rgb, picture.GetPixel((int)onButton.X, (int)onButton.Y).Rgb, 0.02f);
        // This close to the edge lies the page's padding, where nothing covers the background.
        Near.Equal(Ink.Rgb, picture.GetPixel(270, 5).Rgb, 0.02f);
    });

    [Fact]
    public void Text_looks_the_same_after_the_glyph_atlas_has_overflowed() => WindowStage.Run(stage =>
    {
        Sheet.Open(new Node("Page", new Image { Color = Ink }, Paragraph("Ember Skyline")));
        // Copied to an array, so that the bytes can be compared after later frames.
        byte[] before = stage.Screenshot().Pixels.ToArray();
        int rebuilds = Canvases.RebuildCount;

        foreach (FontWeight weight in Enum.GetValues<FontWeight>())
        {
            // Ninety characters from '!' run up to 'z'. At size 200 and in every weight, they are
            // meant to crowd the page's own glyphs out of the atlas.
            new Label { Font = new Font(weight), FontSize = 200 }
                .Warm(string.Concat(Enumerable.Range('!', 90).Select(c => (char)c)));
        }

        // Taking the second screenshot runs a frame, which draws the page again from the rebuilt
        // atlas. Each colour byte may differ by up to 8 of 255.
        Assert.DoesNotContain(before.Zip(stage.Screenshot().Pixels.ToArray()), pair => int.Abs(pair.First - pair.Second) > 8);
        // Without a rebuild the comparison above would prove nothing.
        Assert.True(Canvases.RebuildCount > rebuilds);
    });

    /// <summary>
    /// Shapes are drawn in white so that the colour of an image tints them. The paints are disposed
    /// only on return, after the atlas has been made.
    /// </summary>
    private static SpriteAtlas Art()
    {
        using SKPaint fill = new() { Color = SKColors.White, IsAntialias = true };
        using SKPaint stroke = new() { Color = SKColors.White, IsAntialias = true, IsStroke = true, StrokeWidth = 14 };
        var sheet = new SpriteSheet();
        // The border of 30 takes in the whole corner radius of 28 and leaves 4 of the 64 pixels
        // between the borders.
        sheet.Add("card", 64, 64, canvas => canvas.DrawRoundRect(0, 0, 64, 64, 28, 28, fill), border: 30);
        // Radius 72 and half the stroke, 7, reach 79 from the centre, just within the 80
        // available.
        sheet.Add("ring", 160, 160, canvas => canvas.DrawCircle(80, 80, 72, stroke));
        return sheet.ToAtlas("Art");
    }

    private static Image Card(SpriteAtlas art, Color color) => new() { Sprite = art["card"], Color = color };

    private static Node Text(Label label, params Component[] effects) => new("Text", [label, .. effects]);

    private static Node Paragraph(string text) =>
        Text(new() { Text = text, Rich = true, Wrap = true, Align = Align.Start, FontSize = 26 });

    private static Node Heading(SpriteAtlas art) => new(
        "Heading", Box.Sized(0, 230), new RowLayout { Along = Align.Center, Gap = 24 },
        Text(new() { Text = "4", Font = Font.BlackItalic, FontSize = 230 }, new Shadow { Color = Panel, Distance = new(0, -10) }),
        Text(new() { Text = "完美 32,760", Font = Font.BlackItalic, FontSize = 60 }, new VerticalGradient { Bottom = Accent }),
        new Node("Ring", Box.Sized(140, 140), new Image { Sprite = art["ring"], Fill = FillMode.Radial, FillAmount = 0.7f }));

    /// <summary>
    /// Rows are 100 high and the list puts 14 between them, so all 1000 would take 113,986 units,
    /// far more than the window can show.
    /// </summary>
    private static Node Cell(SpriteAtlas art) => new(
        "Cell", Box.Sized(0, 100), Card(art, Panel), new RowLayout { Padding = 24, Gap = 14 },
        Text(new() { Font = Font.Bold }),
        new Node("Badge", new Box { Fit = Axes.Both }, Card(art, Accent), new RowLayout { Padding = new Insets(12, 4) },
            Text(new() { Text = "NEW", Font = Font.ExtraBold, FontSize = 19, LetterSpacing = 1, Color = Ink })),
        Text(new() { Text = "Corvane Sound", FontSize = 22, Alpha = 0.7f }),
        new Node("Bar", Box.Sized(200, 16), new Image { Sprite = art["card"], Fill = FillMode.FromLeft, FillAmount = 0.6f }));
}
