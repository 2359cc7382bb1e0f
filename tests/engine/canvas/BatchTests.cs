/*
 * Checks how canvas graphics are gathered into batches, and that an unchanged canvas is not
 * rebuilt. Each test shows nodes on a stage, steps it, and reads the counters of Canvases.
 */
using SkiaSharp;

namespace Corvane.Tests;

public sealed class BatchTests
{
    [Fact]
    public void A_screen_of_cells_takes_a_few_calls_and_rests_while_nothing_changes() => Stage.Run(stage =>
    {
        var cell = new Node("Cell", Box.Sized(0, 140), new Image { Sprite = Square() },
            new Node("Cover", Box.At(Anchor.Left, 10, 0, 100, 100), new Image { Sprite = Square() }),
            new Node("Name", new Label()),
            Sheet.ButtonNode("Play", Box.At(Anchor.Right, -10, 0, 150, 80)));
        stage.Show(new Node("List", new RecyclingList { CellTemplate = cell, Gap = 10, Source = new Sheet.Rows(50) }));
        stage.StepFrames(5);
        Assert.InRange(Canvases.BatchCount, 4, 5);

        (int rebuilds, long allocated) = (Canvases.RebuildCount, GC.GetAllocatedBytesForCurrentThread());
        // Both counters are compared over 30 frames, so one rebuild or one allocated byte is
        // enough to fail.
        stage.StepFrames(30);
        Assert.Equal((rebuilds, allocated), (Canvases.RebuildCount, GC.GetAllocatedBytesForCurrentThread()));
    });

    [Fact]
    public void Overlapping_graphics_keep_their_order_and_invisible_ones_cost_nothing() => Stage.Run(stage =>
    {
        var group = new CanvasGroup();
        // The node is centred 200 above the middle, while the mask reaches only 50 from it, so it
        // is neither drawn nor hit.
        var masked = new Node("Masked", Box.At(Anchor.Center, 0, 200, 50, 50), new Image { Sprite = Square() }, new Button());
        stage.Show(
            new Node("Back", new Image()),
            new Node("Middle", group, new Label { Text = "Between" }),
            new Node("Front", Box.Sized(50, 50), new Image()),
            new Node("Mask", Box.Sized(100, 100), new ClipMask(), masked));
        // The text lies between two images, which therefore cannot share a batch: image, text,
        // image. Once the group is transparent the images join into one.
        Assert.Equal(3, Canvases.BatchCount);
        Assert.NotSame(masked, Canvases.NodeAt(CanvasPlayer.MiddleOf(masked)));

        group.Alpha = 0;
        stage.Step();
        Assert.Equal(1, Canvases.BatchCount);
    });

    private static Sprite Square()
    {
        var sheet = new SpriteSheet(width: 64);
        sheet.Add("square", 16, 16, canvas => canvas.Clear(SKColors.White));
        return sheet.ToAtlas("Squares")["square"];
    }
}
