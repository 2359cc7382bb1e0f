using Corvane.Desktop;
using Silk.NET.OpenGL;

namespace Corvane.Bench;

/// <summary>The objects of the current OpenGL context, found by asking the driver about every name that it may have given out.</summary>
internal sealed record GlCensus(IReadOnlySet<uint> Programs, IReadOnlySet<uint> Textures, int Others)
{
    private const int Names = 500_000;

    public int All => Programs.Count + Textures.Count + Others;

    public static GlCensus Take()
    {
        GL gl = GL.GetApi(GameWindow.FindGLFunction);
        return new GlCensus(
            Living(gl.IsProgram), Living(gl.IsTexture),
            Living(gl.IsBuffer).Count + Living(gl.IsVertexArray).Count + Living(gl.IsFramebuffer).Count + Living(gl.IsRenderbuffer).Count);
    }

    /// <summary>
    /// The programs and textures that are here now and were not before. A count alone would let one that was deleted hide
    /// one that was made; a name given up and given out again to a new object is still not seen.
    /// </summary>
    public (int Programs, int Textures) MadeSince(GlCensus before) =>
        (Programs.Except(before.Programs).Count(), Textures.Except(before.Textures).Count());

    private static HashSet<uint> Living(Func<uint, bool> exists) =>
        [.. Enumerable.Range(1, Names).Select(name => (uint)name).Where(exists)];
}
