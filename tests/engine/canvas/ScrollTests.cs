/*
 * Checks scrolling by drag, wheel and code, and the list that reuses its cells. Offsets count
 * units scrolled down from the top, while NormalizedPosition runs the other way and is 0 at the
 * bottom. Input is played through the stage, and frames are then stepped until the motion has
 * settled. Coasting distances are checked as ranges, positions at rest more tightly.
 */
namespace Corvane.Tests;

public sealed class ScrollTests
{
    [Fact]
    public void A_drag_scrolls_without_clicking_and_coasts_and_springs_back() => Stage.Run(stage =>
    {
        // The button is as high as the view, so the drag begins on it and could be mistaken for a
        // click.
        Node button = Sheet.ButtonNode("Play", Box.Top(600));
        var view = new ScrollView();
        button.Require<Button>().Clicked += () => Assert.Fail("A drag was taken for a click.");
        stage.Show(new Node("View", Box.Sized(600, 600), view, new Node("Content", Box.Top(5000), button)));

        stage.Drag(view.Node, new Vector2(0, 150));
        Assert.InRange(view.Content.Offset.Y, 130, 170);
        stage.StepFor(3);
        Assert.InRange(view.Content.Offset.Y, 350, 600);
        Assert.Equal(Vector2.Zero, view.Velocity);

        view.ScrollToTop();
        stage.Drag(view.Node, new Vector2(0, -280));
        // Pulled past the top, the content gives way by less than the 280 units of the drag, then
        // springs back to 0.
        Assert.InRange(view.Content.Offset.Y, -160, -50);
        stage.StepFor(1.5f);
        Assert.Equal(0, view.Content.Offset.Y, 0.1f);

        stage.Wheel(view.Node, -2);
        stage.StepFor(1);
        Assert.Equal(260, view.Content.Offset.Y, 2f);
    });

    [Fact]
    public void A_drag_passes_from_a_page_to_the_list_that_takes_over() => Stage.Run(stage =>
    {
        ScrollView page = new(), list = new() { Enabled = false };
        // The page can scroll 900 - 800 = 100 units. At its end it hands over, and the same drag's
        // other 200 or so must move the list.
        page.Moved += position => (list.Enabled, page.Enabled) = (position.Y <= 0, position.Y > 0);
        stage.Show(new Node("Page", Box.Sized(600, 800), page, new Node("Content", Box.Top(900),
            new Node("List", Box.Bottom(800), list, new Node("Rows", Box.Top(5000))))));

        stage.Drag(page.Node, new Vector2(0, 300), frames: 60);

        Assert.InRange(page.Content.Offset.Y, 100, 106);
        Assert.InRange(list.Content.Offset.Y, 180, 210);
    });

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_long_list_fills_a_few_cells_as_they_come_into_view(int columns) => Stage.Run(stage =>
    {
        var rows = new Sheet.Rows(1000);
        var list = new RecyclingList
        {
            CellTemplate = Sheet.ButtonNode("", Box.Sized(0, 90)),
            Gap = 10,
            Columns = columns,
            Source = rows,
        };
        stage.Show(new Node("List", Box.Sized(620, 500), list));
        Assert.Equal(Enumerable.Range(0, 5 * columns).Select(i => $"Row {i}"), stage.Texts);
        // The template is 0 wide, so the list itself must stretch the cells of a row to fill 620.
        Assert.Equal(620, stage.LabelShowing($"Row {columns - 1}").Node.Parent!.Place().Max.X);

        list.Content.Offset = new Vector2(0, 205);
        stage.Step();
        // Cells repeat every 100 units, so 205 to 705 shows rows 2 to 7. Only 5, 6 and 7 are new:
        // 5 + 3 = 8 fills per column.
        Assert.Equal(8 * columns, rows.Fills);

        list.NormalizedPosition = Vector2.Zero;
        stage.Step();
        Assert.True(stage.Sees("Row 999") && list.Shows(999) && !list.Shows(0));
        // Six rows of cells were needed at once before, and the jump to the end must reuse them.
        Assert.Equal(6 * columns, list.Content.Node.Children.Count);

        rows.Count = 2;
        list.Reload();
        stage.Step();
        Assert.Equal(["Row 0", "Row 1"], stage.Texts);
    });
}
