/*
 * Walks down from the canvas, placing children before going into them, since each needs its
 * parent's finished rectangle.
 */
namespace Corvane.Engine.UI;

/// <summary>Places every active box of a canvas, parents first.</summary>
internal static class LayoutPass
{
    public static void Run(Canvas root)
    {
        root.Box.Resize(root.Size);
        PlaceChildren(root.Node, root.Box.Placed);
    }

    private static void PlaceChildren(Node node, Rect rect)
    {
        // Runs first because it can add cells, which the loop below then places.
        node.Get<RecyclingList>()?.ShowVisibleCells();
        Layout? layout = node.Get<Layout>() is { Enabled: true } enabled ? enabled : null;
        layout?.Arrange(rect);

        foreach (Node child in node.Children)
        {
            if (!child.Active || child.Get<Canvas>() is { Enabled: false })
                continue;

            Box? box = child.Get<Box>();
            if (box is not null && (layout is null || !box.JoinsLayout))
                box.PlaceByAnchors(rect);
            // A child without a box passes its parent's rectangle on to its own children.
            PlaceChildren(child, box?.Placed ?? rect);
        }
    }
}
