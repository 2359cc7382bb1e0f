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
        /// <summary>Where a node's box is on the screen.</summary>
        public static Rect OnScreen(Node node) =>
            Rect.Between(Canvases.ToScreen(node, node.Box.Rect.Min), Canvases.ToScreen(node, node.Box.Rect.Max));
    }
}
