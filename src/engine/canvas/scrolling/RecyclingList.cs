namespace Corvane.Engine.UI;

/// <summary>A vertical list or grid of any length, with cells only for what can be seen. It makes its own content node.</summary>
public sealed class RecyclingList : ScrollView
{
    private const int Nothing = -1;

    private readonly List<(Node Node, int Index)> _cells = [];
    private int? _count;

    /// <summary>The cell to clone. Its box gives the height of a row; the columns share the width.</summary>
    public required Node CellTemplate { get; set; }

    [Transient]
    public IListSource? Source { get; set => (field, _count) = (value, null); }

    public int Columns { get; set => (field, _count) = (int.Max(1, value), null); } = 1;

    public float Gap { get; set; }

    public Insets Padding { get; set; }

    /// <summary>A box of any height that scrolls in after the last row. It keeps to the bottom of the content.</summary>
    public Box? Footer { get; set; }

    private float RowHeight => CellTemplate.Box.Size.Y;

    private float RowPitch => float.Max(1, RowHeight + Gap);

    /// <summary>Whether a cell shows the item at an index.</summary>
    public bool Shows(int index) => _cells.Count > 0 && index >= 0 && _cells[index % _cells.Count].Index == index;

    /// <summary>Goes back to the top and asks the source afresh, before the list is next drawn.</summary>
    public void Reload() => _count = null;

    protected override Box FindContent()
    {
        Node content = Node.With(new Node("Content", Box.Top(0))).Children[^1];
        Footer?.Node.SetParent(content);
        return content.Box;
    }

    internal void ShowVisibleCells()
    {
        try
        {
            if (Source is { } source)
                Show(source, _count ?? Count(source));
        }
        catch (Exception error)
        {
            Log.Error(error);
        }
    }

    private int Count(IListSource source)
    {
        // Should the source throw, it is reported once and not in every frame.
        _count = 0;
        int count = source.GetItemCount();
        FitContent(count);
        ScrollToTop();
        for (int slot = 0; slot < _cells.Count; slot++)
            _cells[slot] = (_cells[slot].Node, Nothing);

        _count = count;
        return count;
    }

    private void FitContent(int count)
    {
        int rows = (count + Columns - 1) / Columns;
        Content.Size = new Vector2(0, Padding.Vertical + float.Max(0, rows * RowPitch - Gap) + (Footer?.Rect.Height ?? 0));
    }

    private void Show(IListSource source, int count)
    {
        if (Footer is not null)
            FitContent(count);

        int needed = int.Min(count, ((int)double.Ceiling(this.Box.Placed.Height / RowPitch) + 1) * Columns);
        while (_cells.Count < needed)
            _cells.Add((CellTemplate.Clone(Content.Node), Nothing));

        // Each item has one slot in a ring of cells, so a cell is filled again only when its item has gone out of sight.
        int firstRow = (int)((Content.Offset.Y - Padding.Top) / RowPitch);
        int first = int.Clamp(firstRow * Columns, 0, int.Max(0, count - _cells.Count));
        for (int index = first; index < first + _cells.Count; index++)
        {
            int slot = index % _cells.Count;
            (Node cell, int shown) = _cells[slot];
            _cells[slot] = (cell, index < count ? index : Nothing);
            cell.Active = index < count;
            if (index < count && index != shown)
            {
                Place(cell.Box, index, count);
                source.SetCell(cell, index);
            }
        }
    }

    private void Place(Box cell, int index, int count)
    {
        // Items too few to fill a row stand in its middle.
        (int row, float column) = (index / Columns, index % Columns + int.Max(0, Columns - count) / 2f);
        float lost = (Padding.Horizontal + Gap * (Columns - 1)) / Columns;
        float left = Padding.Left + column * (Gap - lost);
        float top = -Padding.Top - row * RowPitch;
        cell.AnchorMin = new Vector2(column / Columns, 1);
        cell.AnchorMax = new Vector2((column + 1f) / Columns, 1);
        cell.Size = new Vector2(-lost, RowHeight);
        cell.Offset = new Vector2(left, top - RowHeight) + cell.Size * cell.Pivot;
    }
}
