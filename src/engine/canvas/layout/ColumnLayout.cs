/*
 * Sums the children's heights and gaps, then hands spare height to those that grow or, when none
 * does, shifts the whole column by Along. A child's width is settled first, because its height can
 * depend on it.
 */
namespace Corvane.Engine.UI;

/// <summary>Stacks children from the top down.</summary>
public sealed class ColumnLayout : StackLayout
{
    private protected override float MeasureWidth(List<Box> items)
    {
        float width = 0;
        foreach (Box item in items)
            width = float.Max(width, item.WantedWidth);
        return width;
    }

    private protected override float MeasureHeight(List<Box> items, float width)
    {
        float height = GapsBetween(items.Count);
        foreach (Box item in items)
            height += BaseHeight(item, WidthOf(item, width));
        return height;
    }

    private protected override void Arrange(List<Box> items, Rect room)
    {
        float spare = room.Height - MeasureHeight(items, room.Width);
        float growth = TotalGrowth(items);
        float top = room.Max.Y - (growth > 0 ? 0 : spare * Along.Share());
        foreach (Box item in items)
        {
            float width = WidthOf(item, room.Width);
            // With 40 spare and Grow of 1 and 3, two children get 10 and 30 more; when spare is
            // negative they get nothing, and the column runs past the bottom.
            float height = BaseHeight(item, width) + (growth > 0 ? float.Max(0, spare) * GrowthOf(item) / growth : 0);
            item.PlaceIn(new Rect(room.X + (room.Width - width) * Across.Share(), top - height, width, height));
            top -= height + Gap;
        }
    }

    private static float BaseHeight(Box item, float width) =>
        item.Item is { Grow: > 0 } growing ? growing.MinHeight : item.WantedHeight(width);

    /// <summary>
    /// A child's own width holds even when it exceeds the room, while a fitted one is capped.
    /// </summary>
    private float WidthOf(Box item, float room) =>
        item.HasOwnWidth ? item.WantedWidth : item.FitsWidth ? float.Min(room, item.WantedWidth) : room;
}
