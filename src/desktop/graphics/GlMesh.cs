/*
 * Copies a mesh into OpenGL buffers and draws its submeshes as instanced triangles. Bind uploads
 * again only when the mesh's version has changed, and records the submesh ranges and index width
 * that Draw then uses. Bind must therefore come before Draw, with GlInstances.PointAt between them
 * to aim the instance attributes of the bound vertex array. Vertex arrays are not shared between
 * contexts, so all of this belongs to the window's context.
 */
using System.Buffers;
using Silk.NET.OpenGL;

namespace Corvane.Desktop;

/// <summary>A mesh on the device: its channels one after another in one buffer, and its submeshes likewise in another.</summary>
internal sealed unsafe class GlMesh : IDisposable
{
    // What a shader reads from a channel that the mesh lacks: position, normal, tangent, colour, and two texture coordinates.
    private static readonly Vector4[] Defaults = [default, Vector4.UnitY, new(1, 0, 0, 1), Vector4.One, default, default];

    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly bool[] _hasChannel = new bool[Defaults.Length];
    /// <summary>
    /// Counted in indices, not bytes; Draw converts.
    /// </summary>
    private readonly List<(int First, int Count)> _submeshes = [];
    private int? _version;
    private bool _isWide;

    public GlMesh(GL gl)
    {
        (_gl, _array, _vertices, _indices) = (gl, gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        // The vertex array remembers this binding, so Bind restores it and UploadIndices need not
        // bind the buffer itself.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        for (uint i = 0; i < GlInstances.Locations; i++)
        {
            gl.EnableVertexAttribArray(GlInstances.FirstLocation + i);
            // A divisor of 1 advances these attributes once an instance instead of once a vertex.
            gl.VertexAttribDivisor(GlInstances.FirstLocation + i, 1);
        }
    }

    /// <summary>
    /// The first upload is marked static; a mesh that comes back with a new version is treated as
    /// one that keeps changing.
    /// </summary>
    private BufferUsageARB Usage => _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw;

    public void Bind(Mesh mesh)
    {
        _gl.BindVertexArray(_array);
        if (_version != mesh.Version)
        {
            UploadVertices(mesh);
            UploadIndices(mesh);
            // Set after both uploads, because Usage reads the old value during them.
            _version = mesh.Version;
        }

        // These constants belong to the context, not to the vertex array, so they are set at each
        // Bind.
        for (uint location = 0; location < Defaults.Length; location++)
        {
            Vector4 fallback = Defaults[location];
            if (!_hasChannel[location])
                _gl.VertexAttrib4(location, fallback.X, fallback.Y, fallback.Z, fallback.W);
        }
    }

    public void Draw(int submesh, int instances)
    {
        (int first, int count) = _submeshes[submesh];
        // The offset is in bytes: a submesh starting at index 300 lies at 600 with short indices
        // and at 1200 with wide ones.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, _isWide ? DrawElementsType.UnsignedInt : DrawElementsType.UnsignedShort,
            (void*)(first * (_isWide ? sizeof(int) : sizeof(ushort))), (uint)instances);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_vertices);
        _gl.DeleteBuffer(_indices);
    }

    private void UploadVertices(Mesh mesh)
    {
        // Four vertices with positions, normals and one set of coordinates take 8 * 12 + 4 * 16 =
        // 160 bytes. A channel that Upload skips is still counted, which only leaves room unused
        // at the end.
        int size = (mesh.Positions.Length + mesh.Normals.Length) * sizeof(Vector3)
            + (mesh.Tangents.Length + mesh.Colors.Length + mesh.Uvs(0).Length + mesh.Uvs(1).Length) * sizeof(Vector4);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, Usage);

        nint offset = 0;
        Upload(0, mesh.Positions);
        Upload(1, mesh.Normals);
        Upload(2, mesh.Tangents);
        Upload(3, mesh.Colors);
        Upload(4, mesh.Uvs(0));
        Upload(5, mesh.Uvs(1));

        void Upload<T>(uint location, ReadOnlySpan<T> channel) where T : unmanaged
        {
            // A channel shorter than the vertex count would let the device read on into the next
            // one, so it counts as missing.
            _hasChannel[location] = !channel.IsEmpty && channel.Length >= mesh.VertexCount;
            if (!_hasChannel[location])
            {
                // The vertex array may still have it enabled from an earlier version of the mesh.
                _gl.DisableVertexAttribArray(location);
                return;
            }

            _gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, channel);
            _gl.EnableVertexAttribArray(location);
            // Three or four floats, by the size of T, tightly packed. The call also ties the
            // attribute to the buffer bound now, which must be the vertex buffer.
            _gl.VertexAttribPointer(location, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, (void*)offset);
            offset += channel.Length * sizeof(T);
        }
    }

    private void UploadIndices(Mesh mesh)
    {
        _isWide = mesh.IndexFormat == IndexFormat.UInt32 || mesh.VertexCount > ushort.MaxValue;
        if (_isWide)
            UploadIndices<uint>(mesh);
        else
            UploadIndices<ushort>(mesh);
    }

    private void UploadIndices<T>(Mesh mesh) where T : unmanaged, IBinaryInteger<T>
    {
        T[] packed = ArrayPool<T>.Shared.Rent(mesh.IndexCount);
        int count = 0;
        _submeshes.Clear();
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            // The start is noted before the copy moves count: submeshes of 6 and 9 indices give
            // (0, 6) and (6, 9).
            _submeshes.Add((count, mesh.Triangles(submesh).Length));
            foreach (int index in mesh.Triangles(submesh))
                packed[count++] = T.CreateTruncating(index);
        }

        // The rented array may be longer than asked for, so only the first count entries are sent.
        // OpenGL copies them before returning, and the array can go back to the pool.
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, new ReadOnlySpan<T>(packed, 0, count), Usage);
        ArrayPool<T>.Shared.Return(packed);
    }
}
