/*
 * Holds the shader values and keywords shared by the whole program. Material.Resolve looks here
 * after the block and the material, before the shader's default. ResolveKeywords joins both
 * keyword sets, so a material cannot turn off one set here.
 */
namespace Corvane.Engine.Rendering;

/// <summary>The values and keywords that every shader sees, unless its material says otherwise.</summary>
public static class ShaderGlobals
{
    private static readonly HashSet<string> Keywords = [];

    internal static PropertyBlock Properties { get; } = new();

    /// <summary>
    /// An id never set gives a zero vector, not the shader's default.
    /// </summary>
    public static ShaderValue Get(PropertyId id) => Properties[id];

    public static void Set(PropertyId id, ShaderValue value) => Properties.Set(id, value);

    public static void Set(PropertyId id, ReadOnlySpan<float> numbers) => Properties.Set(id, numbers);

    public static void Set(PropertyId id, ReadOnlySpan<Vector4> vectors) => Properties.Set(id, vectors);

    public static void Set(PropertyId id, in Matrix4x4 matrix) => Properties.Set(id, matrix);

    public static bool HasKeyword(string keyword) => Keywords.Contains(keyword);

    public static void SetKeyword(string keyword, bool on) => _ = on ? Keywords.Add(keyword) : Keywords.Remove(keyword);
}
