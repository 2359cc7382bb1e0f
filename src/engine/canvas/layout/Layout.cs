/*
 * Gathers the children that take part and passes them to a subclass to measure or place, adding
 * the padding to measured sizes and taking it off the rectangle to fill. Each call refills one
 * shared list, so a subclass must not keep it.
 */
namespace Corvane.Engine.UI;

/// <summary>Places the active children of its node in their order, in place of their anchors.</summary>
public abstract class Layout : Component, IMeasured
{
    private readonly List<Box> _items = [];

    public Insets Padding { get; set; }

    public float Gap { get; set; }

    public float PreferredWidth => Padding.Horizontal + MeasureWidth(Items());

    public float PreferredHeight(float width) => Padding.Vertical + MeasureHeight(Items(), width - Padding.Horizontal);

    internal void Arrange(Rect rect) => Arrange(Items(), Padding.Shrink(rect));

    private protected abstract float MeasureWidth(List<Box> items);

    private protected abstract float MeasureHeight(List<Box> items, float width);

    private protected abstract void Arrange(List<Box> items, Rect room);

    /// <summary>
    /// Without the floor, an empty layout would measure -Gap.
    /// </summary>
    private protected float GapsBetween(int count) => Gap * int.Max(0, count - 1);

    private List<Box> Items()
    {
        _items.Clear();
        foreach (Node child in Node.Children)
        {
            // Reading Box adds one to a child that has none, even an inactive child.
            if (child.Box is { JoinsLayout: true } box)
                _items.Add(box);
        }

        return _items;
    }
}
