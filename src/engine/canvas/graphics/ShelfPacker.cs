/*
 * Puts each rectangle on the first shelf that suits it, or opens a new shelf where the last one
 * ends, and never moves what it has placed.
 */
namespace Corvane.Engine.UI;

/// <summary>Finds room for rectangles in a texture, in rows of similar height.</summary>
internal sealed class ShelfPacker(int width, int height)
{
    private readonly List<(int Y, int Height, int Used)> _shelves = [];

    public int UsedHeight => _shelves is [.., var last] ? last.Y + last.Height : 0;

    public bool TryPlace(int itemWidth, int itemHeight, out (int X, int Y) corner)
    {
        // An item must fill at least two thirds of the shelf's height: 20 may go on a shelf of 30,
        // but 19 may not.
        int index = _shelves.FindIndex(shelf =>
            shelf.Used + itemWidth <= width && itemHeight <= shelf.Height && itemHeight * 3 >= shelf.Height * 2);
        if (index < 0)
        {
            corner = default;
            // Checked before a shelf is added, so a failure changes nothing.
            if (itemWidth > width || UsedHeight + itemHeight > height)
                return false;

            index = _shelves.Count;
            _shelves.Add((UsedHeight, itemHeight, 0));
        }

        corner = (_shelves[index].Used, _shelves[index].Y);
        _shelves[index] = _shelves[index] with { Used = corner.X + itemWidth };
        return true;
    }
}
