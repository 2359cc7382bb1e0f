using System.Diagnostics.CodeAnalysis;

namespace Corvane.Engine;

/// <summary>Lets a destroyed object count as missing.</summary>
public static class Lifetime
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    /// <summary>The object, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? thing) where T : EngineObject => thing.IsAlive() ? thing : null;
}
