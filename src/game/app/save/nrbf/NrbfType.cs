namespace Corvane;

/// <summary>The name under which a type is saved: one of the game's, or one of the system library's.</summary>
internal sealed record NrbfType(string Name, bool IsSystem = false, bool IsStruct = false)
{
    public const string GameLibrary = "Corvane.Game";

    private string QualifiedName => $"[{Name}, {(IsSystem ? "mscorlib" : GameLibrary)}]";

    public static NrbfType Of<T>() => new($"Corvane.{typeof(T).Name}");

    public static NrbfType Generic(string name, params NrbfType[] arguments) => new(
        $"System.Collections.Generic.{name}`{arguments.Length}[{string.Join(",", arguments.Select(type => type.QualifiedName))}]",
        IsSystem: true);
}
