namespace Corvane.Engine.UI;

/// <summary>The box of a node, or of the node that a component is on.</summary>
public static class BoxExtensions
{
    extension(Node node)
    {
        /// <summary>A node that was given no box gets one that fills its parent.</summary>
        public Box Box =>
            node.Get<Box>() ?? node.Add(new Box { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, IsImplied = true });
    }

    extension(Component component)
    {
        public Box Box => component.Node.Box;
    }
}
