using Corvane.Desktop;
using Silk.NET.OpenGL;

namespace Corvane.Bench;

/// <summary>The objects of the current OpenGL context, counted by asking the driver about every name that it may have given out.</summary>
internal readonly record struct GlCensus(int Programs, int Textures, int Others)
{
    private const int Names = 500_000;

    public int All => Programs + Textures + Others;

    public static GlCensus Take()
    {
        GL gl = GL.GetApi(GameWindow.FindGLFunction);
        return new GlCensus(
            Count(gl.IsProgram), Count(gl.IsTexture),
            Count(gl.IsBuffer) + Count(gl.IsVertexArray) + Count(gl.IsFramebuffer) + Count(gl.IsRenderbuffer));
    }

    private static int Count(Func<uint, bool> exists) => Enumerable.Range(1, Names).Count(name => exists((uint)name));
}
