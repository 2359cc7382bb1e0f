/*
 * Checks where boxes, rows, columns and grids come to lie. Each test builds a node tree, shows it
 * through Sheet.Show, which also runs one frame, and compares rectangles from Place, whose y grows
 * upwards from the parent's lower edge. The tests then change the tree or the screen and expect
 * the layout to follow.
 */
namespace Corvane.Tests;

public sealed class LayoutTests
{
    [Fact]
    public void Boxes_follow_their_anchors_and_a_node_moved_by_hand() => Stage.Run(stage =>
    {
        var badge = new Node("Badge", Box.At(Anchor.TopRight, -10, -20, 50, 40));
        var inner = new Node("Inner", Box.Fill(new Insets(1, 2, 3, 4)));
        var card = new Node("Card", Box.Top(200, margin: 25), badge, inner);
        stage.Show(card);
        // The card is 750 - 2 * 25 = 700 wide, so the badge spans 640 to 690; its top lies 20
        // below 200, which puts its lower edge at 140.
        Assert.Equal(new Rect(640, 140, 50, 40), badge.Place());
        Assert.Equal(new Rect(1, 4, 696, 194), inner.Place());

        badge.LocalPosition -= new Vector3(100, 0, 0);
        card.Box.OffsetMin += new Vector2(0, -50);
        stage.Host.ScreenSize = (1080, 2400);
        stage.Step();

        Assert.Equal(new Vector2(-110, -20), badge.Box.Offset);
        Assert.Equal(new Rect(540, 190, 50, 40), badge.Place());
        // The width stays 750 units, so the height becomes 750 * 2400 / 1080 = 1666.7, less the
        // card's new height of 250.
        Assert.Equal(new Rect(25, 1416.7f, 700, 250), card.Place());
        Assert.Equal(badge.Place(), badge.Clone(card).Place());
    });

    [Fact]
    public void A_row_shares_spare_room_and_takes_missing_room_from_text() => Stage.Run(stage =>
    {
        Node icon = new("Icon", Box.Sized(40, 40)), tag = new("Tag", Box.Sized(60, 20));
        Node one = new("One", new LayoutItem { Grow = 1 }), two = new("Two", new LayoutItem { Grow = 2 });
        Node title = new("Title", new Label { Text = "A title that is far too long for its row" });
        stage.Show(
            new Node("Roomy", Box.Sized(380, 100), new RowLayout { Gap = 10, Padding = 10 }, icon, one, two),
            new Node("Tight", Box.Sized(300, 50), new RowLayout(), title, tag));

        // Padding takes 20 of the 380, gaps 20 and the icon 40; the 300 left are split 1 to 2.
        Assert.Equal(
            [new(10, 30, 40, 40), new(60, 10, 100, 80), new(170, 10, 200, 80)], new[] { icon.Place(), one.Place(), two.Place() });
        Assert.Equal([new(0, 0, 240, 50), new(240, 15, 60, 20)], new[] { title.Place(), tag.Place() });
    });

    [Fact]
    public void A_column_fits_its_active_children_in_their_order() => Stage.Run(stage =>
    {
        var text = new Node("Text", new Label { Text = "one\ntwo", FontSize = 20, LineHeight = 1.5f });
        var grid = new Node("Grid", new GridLayout { Columns = 2, CellHeight = 30, Gap = 10 })
            .With(new Node("A"), new Node("B"), new Node("C"));
        var backdrop = new Node("Backdrop", Box.Fill(), new LayoutItem { Ignored = true });
        stage.Show(new Node(
            "Column", new Box { Size = new(210, 0), Fit = Axes.Vertical }, new ColumnLayout { Gap = 5 }, backdrop, text, grid));
        // Text 2 * 20 * 1.5 = 60, gap 5 and two grid rows 70 make 135; the ignored backdrop adds
        // nothing.
        Assert.Equal(new Rect(0, 0, 210, 135), backdrop.Place());
        Assert.Equal(new Rect(110, 40, 100, 30), grid.Children[1].Place());

        grid.SiblingIndex = 0;
        grid.Children[0].Active = false;
        // No frame runs after the changes, so reading a place must itself bring the layout up to
        // date. Two active cells need one row of 30.
        Assert.Equal([new(0, 65, 210, 30), new(0, 0, 210, 60)], new[] { grid.Place(), text.Place() });
    });
}
