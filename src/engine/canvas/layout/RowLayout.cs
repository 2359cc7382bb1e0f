namespace Corvane.Engine.UI;

/// <summary>Stacks children from left to right. In a row that is too short, those with no width of their own give way.</summary>
public sealed class RowLayout : StackLayout
{
    private readonly List<float> _widths = [];

    private protected override float MeasureWidth(List<Box> items)
    {
        float width = GapsBetween(items.Count);
        foreach (Box item in items)
            width += item.WantedWidth;
        return width;
    }

    private protected override float MeasureHeight(List<Box> items, float width)
    {
        ShareOut(items, width);
        float height = 0;
        for (int i = 0; i < items.Count; i++)
            height = float.Max(height, items[i].WantedHeight(_widths[i]));
        return height;
    }

    private protected override void Arrange(List<Box> items, Rect room)
    {
        float left = room.X + ShareOut(items, room.Width) * Along.Share();
        for (int i = 0; i < items.Count; i++)
        {
            Box item = items[i];
            float height = item.HasOwnHeight || item.FitsHeight ? item.WantedHeight(_widths[i]) : room.Height;
            item.PlaceIn(new Rect(left, room.Y + (room.Height - height) * (1 - Across.Share()), _widths[i], height));
            left += _widths[i] + Gap;
        }
    }

    /// <summary>Settles each child's width, and returns the room that is still spare.</summary>
    private float ShareOut(List<Box> items, float room)
    {
        _widths.Clear();
        (float spare, float give) = (room - GapsBetween(items.Count), 0);
        foreach (Box item in items)
        {
            _widths.Add(item.Item is { Grow: > 0 } growing ? growing.MinWidth : item.WantedWidth);
            spare -= _widths[^1];
            give += GiveOf(item, _widths[^1]);
        }

        float growth = TotalGrowth(items);
        float added = spare > 0 && growth > 0 ? spare / growth : 0;
        float taken = spare < 0 && give > 0 ? float.Min(1, -spare / give) : 0;
        for (int i = 0; i < items.Count; i++)
            _widths[i] += GrowthOf(items[i]) * added - GiveOf(items[i], _widths[i]) * taken;

        return spare - growth * added + give * taken;
    }

    // A box that asks to fit its content, such as a badge beside a long title, keeps its width.
    private static float GiveOf(Box item, float width) =>
        item.HasOwnWidth || item.FitsWidth ? 0 : width - (item.Item?.MinWidth ?? 0);
}
