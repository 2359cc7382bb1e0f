namespace Corvane.Engine.UI;

/// <summary>
/// A node's rectangle on a canvas, anchored in its parent's. The box places its node; if something else moves the node,
/// <see cref="Offset"/> follows.
/// </summary>
public sealed class Box : Component
{
    [Authored] private Vector2 _offset;
    [Authored] private Vector2 _placedAt;

    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the box that is the node's origin, about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>The size beyond the span between the anchors. In a layout, an axis left at zero is sized for the box.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The axes on which the box is as large as its text, its sprite or the children of its layout.</summary>
    public Axes Fit { get; set; }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            if (IsAttached && NodePosition != _placedAt)
                Settle();
            return _offset;
        }
        set
        {
            _offset = value;
            if (!IsAttached)
                return;

            _placedAt = NodePosition;
            if (Node.ActiveInHierarchy)
                Settle();
        }
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => Offset - Size * Pivot;
        set => SetCorners(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => Offset + Size * (Vector2.One - Pivot);
        set => SetCorners(OffsetMin, value);
    }

    /// <summary>The rectangle in the node's own space, up to date even in the middle of a frame.</summary>
    public Rect Rect
    {
        get
        {
            Settle();
            return Placed;
        }
    }

    /// <summary>The rectangle as last placed.</summary>
    internal Rect Placed { get; private set; }

    /// <summary>Moves the picture of the box and its children, but not their place in the layout.</summary>
    internal Vector2 Shift { get; set; }

    /// <summary>Whether the box was added only because something needed one.</summary>
    internal bool IsImplied { get; init; }

    internal bool FitsWidth => (Fit & Axes.Horizontal) != 0;

    internal bool FitsHeight => (Fit & Axes.Vertical) != 0;

    internal bool HasOwnWidth => Size.X > 0 && !FitsWidth;

    internal bool HasOwnHeight => Size.Y > 0 && !FitsHeight;

    internal float WantedWidth => float.Max(Item?.MinWidth ?? 0, HasOwnWidth ? Size.X : Content?.PreferredWidth ?? 0);

    internal LayoutItem? Item => Node.Get<LayoutItem>() is { Enabled: true } item ? item : null;

    internal Layout? Layout => Node.Get<Layout>() is { Enabled: true } layout ? layout : null;

    /// <summary>Whether a layout on the parent would place this box.</summary>
    internal bool JoinsLayout => Node.Active && Item is not { Ignored: true };

    private IMeasured? Content => (IMeasured?)Layout ?? Node.Get<Graphic>();

    private Vector2 NodePosition => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    /// <summary>A box that fills its parent.</summary>
    public static Box Fill(Insets inset = default) => new()
    {
        AnchorMin = Vector2.Zero,
        AnchorMax = Vector2.One,
        OffsetMin = new Vector2(inset.Left, inset.Bottom),
        OffsetMax = new Vector2(-inset.Right, -inset.Top),
    };

    /// <summary>A box in the middle of its parent, or wherever a layout puts it.</summary>
    public static Box Sized(float width, float height) => new() { Size = new Vector2(width, height) };

    /// <summary>A box whose <paramref name="anchor"/> point lies (x, y) from the same point of its parent.</summary>
    public static Box At(Vector2 anchor, float x, float y, float width, float height) => new()
    {
        AnchorMin = anchor,
        AnchorMax = anchor,
        Pivot = anchor,
        Offset = new Vector2(x, y),
        Size = new Vector2(width, height),
    };

    /// <summary>A band across its parent, <paramref name="gap"/> below the top.</summary>
    public static Box Top(float height, float gap = 0, float margin = 0) => Band(Anchor.Top, -gap, height, margin);

    /// <summary>A band across its parent, <paramref name="gap"/> above the bottom.</summary>
    public static Box Bottom(float height, float gap = 0, float margin = 0) => Band(Anchor.Bottom, gap, height, margin);

    protected override void OnCreated()
    {
        // An implied box may be added in the middle of a layout's work, which settling would begin again.
        if (!IsImplied)
            Settle();
    }

    internal float WantedHeight(float width) =>
        float.Max(Item?.MinHeight ?? 0, HasOwnHeight ? Size.Y : Content?.PreferredHeight(width) ?? 0);

    internal void PlaceByAnchors(Rect parent)
    {
        Vector2 span = parent.Size * (AnchorMax - AnchorMin);
        Vector2 anchor = parent.Min + parent.Size * AnchorMin + span * Pivot;
        if (NodePosition != _placedAt)
            _offset = NodePosition - anchor;

        float width = FitsWidth ? WantedWidth : span.X + Size.X;
        float height = FitsHeight ? WantedHeight(width) : span.Y + Size.Y;
        Place(anchor + _offset, new Vector2(width, height));
    }

    internal void PlaceIn(Rect slot) => Place(slot.Min + slot.Size * Pivot, slot.Size);

    internal void Resize(Vector2 size) => Placed = new Rect(-size.X * Pivot.X, -size.Y * Pivot.Y, size.X, size.Y);

    private static Box Band(Vector2 edge, float y, float height, float margin) => new()
    {
        AnchorMin = edge with { X = 0 },
        AnchorMax = edge with { X = 1 },
        Pivot = edge,
        Offset = new Vector2(0, y),
        Size = new Vector2(-2 * margin, height),
    };

    private void Place(Vector2 position, Vector2 size)
    {
        Resize(size);
        _placedAt = position;
        if (NodePosition != position)
            Node.LocalPosition = new Vector3(position, Node.LocalPosition.Z);
    }

    private void SetCorners(Vector2 min, Vector2 max)
    {
        Size = max - min;
        Offset = min + Size * Pivot;
    }

    private void Settle()
    {
        if (Node.Get<Canvas>() is { CoversScreen: true } canvas)
            Resize(canvas.Size);
        else if (Node.Parent?.GetInParents<Box>() is not { } parent)
            PlaceByAnchors(default);
        else if (parent.Node == Node.Parent && parent.Layout is { } layout && JoinsLayout)
            layout.Arrange(parent.Rect);
        else
            PlaceByAnchors(parent.Rect);
    }
}
