namespace Corvane.Content;

/// <summary>Says where a piece goes. A piece is a node, or a component that stands for its node; each call hands it back.</summary>
public static class Placing
{
    extension<T>(T piece) where T : EngineObject
    {
        /// <summary>A side of zero is left to the layout or, outside one, spans the parent.</summary>
        public T Sized(float width, float height) => piece.Shaped(box =>
        {
            var half = new Vector2(width > 0 ? 0 : 0.5f, height > 0 ? 0 : 0.5f);
            (box.AnchorMin, box.AnchorMax, box.Size) = (Anchor.Center - half, Anchor.Center + half, new Vector2(width, height));
        });

        /// <summary>Puts a point of the piece (x, y) from the same point of its parent. A side without a size fits the content.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => piece.Shaped(box =>
        {
            box.AnchorMin = box.AnchorMax = box.Pivot = anchor;
            box.Fit = (box.Size.X > 0 ? Axes.None : Axes.Horizontal) | (box.Size.Y > 0 ? Axes.None : Axes.Vertical);
            box.Offset = new Vector2(x, y);
        });

        /// <summary>Turns and scales the piece about another of its points, where it stays. It needs a size of its own.</summary>
        public T TurningAbout(Vector2 point) => piece.Shaped(box =>
        {
            box.Offset += box.Size * (point - box.Pivot);
            box.Pivot = point;
        });

        /// <summary>A band across the parent, as tall as the piece was sized or else as its content.</summary>
        public T AtTop(float gap = 0, float margin = 0) => piece.Band(Anchor.Top, -gap, margin);

        public T AtBottom(float gap = 0, float margin = 0) => piece.Band(Anchor.Bottom, gap, margin);

        /// <summary>A band across the parent, <paramref name="y"/> above its middle.</summary>
        public T AtMiddle(float y = 0, float margin = 0) => piece.Band(Anchor.Center, y, margin);

        public T Filling(Insets inset = default) => piece.Shaped(box =>
        {
            Box filled = Box.Fill(inset);
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (filled.AnchorMin, filled.AnchorMax, filled.Pivot);
            (box.Size, box.Offset, box.Fit) = (filled.Size, filled.Offset, Axes.None);
        });

        /// <summary>In a layout, keeps to the size of its content in place of stretching or giving way.</summary>
        public T Fitted(Axes axes = Axes.Horizontal) => piece.Shaped(box => box.Fit = axes);

        /// <summary>Takes a share of the room that a row or column has left.</summary>
        public T Growing(float share = 1) => piece.With(new LayoutItem { Grow = share });

        /// <summary>Keeps to its own place although its parent is a row or column.</summary>
        public T Floating() => piece.With(new LayoutItem { Ignored = true });

        public T Padded(Insets padding) => piece.Changed(node => node.Require<Layout>().Padding = padding);

        /// <summary>Where the children of a row or column gather along it, and where each sits across it.</summary>
        public T Aligned(Align along, Align across = Align.Center) => piece.Changed(node =>
        {
            StackLayout stack = node.Require<StackLayout>();
            (stack.Along, stack.Across) = (along, across);
        });

        public T Named(string name) => piece.Changed(node => node.Name = name);

        public T Hidden() => piece.Changed(node => node.Active = false);

        public T Tinted(Color color) => piece.Changed(node => node.Require<Graphic>().Color = color);

        /// <summary>For text that stands over the world.</summary>
        public T Shadowed() => piece.With(new Shadow { Color = Theme.Ink.WithAlpha(0.45f), Distance = new Vector2(0, -3) });

        /// <summary>Adds components to the piece's node.</summary>
        public T With(params IEnumerable<Component> components) => piece.Changed(node => node.With(components));

        /// <summary>Adds pieces as children.</summary>
        public T Holding(params IEnumerable<EngineObject> children) => piece.Changed(node => node.With(children.Select(NodeOf)));

        private T Band(Vector2 edge, float y, float margin) => piece.Shaped(box =>
        {
            (box.AnchorMin, box.AnchorMax, box.Pivot) = (edge with { X = 0 }, edge with { X = 1 }, edge);
            (box.Size, box.Offset) = (box.Size with { X = -2 * margin }, new Vector2(0, y));
            box.Fit = box.Size.Y > 0 ? Axes.None : Axes.Vertical;
        });

        private T Shaped(Action<Box> shape) => piece.Changed(node => shape(node.Box));

        private T Changed(Action<Node> change)
        {
            change(NodeOf(piece));
            return piece;
        }
    }

    private static Node NodeOf(EngineObject piece) => piece as Node ?? ((Component)piece).Node;
}
