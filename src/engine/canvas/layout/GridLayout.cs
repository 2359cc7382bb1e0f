/*
 * Gives each child an equal cell, whatever size it wants; wanted widths count only when the grid
 * itself is measured.
 */
namespace Corvane.Engine.UI;

/// <summary>Children in rows of equal cells that share the width.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 2;

    public float CellHeight { get; set; } = 100;

    private protected override float MeasureWidth(List<Box> items)
    {
        float widest = 0;
        foreach (Box item in items)
            widest = float.Max(widest, item.WantedWidth);
        return widest * Columns + GapsBetween(Columns);
    }

    private protected override float MeasureHeight(List<Box> items, float width)
    {
        // Rounds up, so 5 children in 2 columns take 3 rows, and no children take 0.
        int rows = (items.Count + Columns - 1) / Columns;
        return rows * CellHeight + GapsBetween(rows);
    }

    private protected override void Arrange(List<Box> items, Rect room)
    {
        // A room 210 wide with 2 columns and a gap of 10 gives cells of 100, the second starting
        // 110 in.
        float width = (room.Width - GapsBetween(Columns)) / Columns;
        for (int i = 0; i < items.Count; i++)
        {
            (int row, int column) = int.DivRem(i, Columns);
            float top = room.Max.Y - row * (CellHeight + Gap);
            items[i].PlaceIn(new Rect(room.X + column * (width + Gap), top - CellHeight, width, CellHeight));
        }
    }
}
