namespace Corvane.Tests;

/// <summary>Finds what a test is sure of, and says what is missing when it is wrong.</summary>
internal static class Finding
{
    extension(Scene)
    {
        public static T Require<T>() where T : class =>
            Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play.");
    }

    extension(Canvases)
    {
        /// <summary>The upright rectangle that holds a node's box on the screen, however the node is turned.</summary>
        public static Rect OnScreen(Node node)
        {
            Rect box = node.Box.Rect;
            Vector2[] corners = [box.Min, box.Max, new(box.X, box.Max.Y), new(box.Max.X, box.Y)];
            corners = [.. corners.Select(corner => Canvases.ToScreen(node, corner))];
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }
}
