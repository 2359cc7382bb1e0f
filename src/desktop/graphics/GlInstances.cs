using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>The buffer that holds a draw list's transforms and tints.</summary>
internal sealed unsafe class GlInstances(GL gl)
{
    public const uint FirstLocation = 6;
    public const uint Locations = 4;

    private readonly uint _buffer = gl.GenBuffer();

    public void Upload(ReadOnlySpan<DrawInstance> instances)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
    }

    /// <summary>Makes the bound mesh's instances begin here; a draw call of OpenGL 3.3 cannot say so itself.</summary>
    public void PointAt(int firstInstance)
    {
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        for (uint i = 0; i < Locations; i++)
        {
            long offset = firstInstance * sizeof(DrawInstance) + i * sizeof(Vector4);
            gl.VertexAttribPointer(
                FirstLocation + i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(DrawInstance), (void*)offset);
        }
    }
}
