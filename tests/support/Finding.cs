namespace Corvane.Tests;

/// <summary>Finds what a test is sure of, and says what is missing when it is wrong.</summary>
internal static class Finding
{
    extension(Scene)
    {
        public static T Require<T>() where T : class =>
            Scene.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play.");
    }
}
