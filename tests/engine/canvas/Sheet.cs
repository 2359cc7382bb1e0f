namespace Corvane.Tests;

/// <summary>Small canvases for the tests.</summary>
internal static class Sheet
{
    /// <summary>Puts nodes on a canvas 750 units wide that answers the pointer.</summary>
    public static Node Open(params Node[] children) => Node.Spawn(
        "Canvas",
        [new Canvas(), new CanvasScaler { ReferenceSize = new(750, 1334) }, new Raycaster(), new EventSystem(), .. children]);

    public static Node Show(this Stage stage, params Node[] children)
    {
        Node canvas = Open(children);
        stage.Step();
        return canvas;
    }

    public static Node ButtonNode(string text, Box box) =>
        new(text, box, new Image(), new Button(), new Node("Text", new Label { Text = text }));

    /// <summary>Where a node's box lies, to a tenth of a unit, from its parent's lower left corner.</summary>
    public static Rect Place(this Node node)
    {
        Vector2 corner = node.Box.Rect.Min - node.Parent!.Box.Rect.Min + new Vector2(node.LocalPosition.X, node.LocalPosition.Y);
        return new Rect(Vector2.Round(corner * 10) / 10, Vector2.Round(node.Box.Rect.Size * 10) / 10);
    }

    /// <summary>The part of the canvas that a graphic covered in the last frame, in canvas units.</summary>
    public static Vector2 InkSize(this Graphic graphic) =>
        Canvases.Visible.Single(shown => shown.Graphic == graphic).Area.Size * 750 / Screen.Width;

    /// <summary>Rows that show their numbers, and count how often one is filled.</summary>
    public sealed class Rows(int count) : IListSource
    {
        public int Count { get; set; } = count;

        public int Fills { get; private set; }

        public int GetItemCount() => Count;

        public void SetCell(Node cell, int index)
        {
            cell.GetInChildren<Label>()!.SetNumber(index, "Row ");
            Fills++;
        }
    }
}
