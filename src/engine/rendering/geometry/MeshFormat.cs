/*
 * Stores a mesh as one block of deflated bytes behind its length. Write packs what WriteBody lays
 * out, and ReadMesh takes the same fields back in the same order, so the two must change together.
 * Both rest on WriteArray and ReadArray, which copy raw memory behind an item count, so the memory
 * layout of an element type is part of the format.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Meshes in bundles: the channels as they lie in memory and the indices as differences, all deflated.</summary>
public static class MeshFormat
{
    public static void Write(this BinaryWriter writer, Mesh mesh)
    {
        using var packed = new MemoryStream();
        // This scope must end before ToArray, because disposing the writer flushes the last
        // deflated bytes; the memory stream itself stays open.
        using (var body = new BinaryWriter(new DeflateStream(packed, CompressionLevel.Optimal, leaveOpen: true)))
            WriteBody(body, mesh);
        writer.WriteArray<byte>(packed.ToArray());
    }

    public static Mesh ReadMesh(this BinaryReader reader)
    {
        using var body =
            new BinaryReader(new DeflateStream(new MemoryStream(reader.ReadArray<byte>()), CompressionMode.Decompress));
        var mesh = new Mesh { Name = body.ReadString(), IndexFormat = (IndexFormat)body.ReadByte() };
        mesh.SetPositions(body.ReadArray<Vector3>());
        mesh.SetNormals(body.ReadArray<Vector3>());
        mesh.SetTangents(body.ReadArray<Vector4>());
        mesh.SetColors(body.ReadArray<Color>());
        mesh.SetUvs(0, body.ReadArray<Vector4>());
        mesh.SetUvs(1, body.ReadArray<Vector4>());
        // Comes after the positions, because setting those discards the bounds.
        mesh.Bounds = body.ReadArray<Bounds>()[0];
        mesh.SubmeshCount = body.ReadInt32();
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            int[] indices = body.ReadArray<int>();
            // Runs forwards, so that each step is added to an index already restored.
            for (int i = 1; i < indices.Length; i++)
                indices[i] += indices[i - 1];
            mesh.SetTriangles(indices, submesh);
        }

        return mesh;
    }

    public static void WriteArray<T>(this BinaryWriter writer, ReadOnlySpan<T> items) where T : unmanaged
    {
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items));
    }

    public static T[] ReadArray<T>(this BinaryReader reader) where T : unmanaged
    {
        // The length counts items, not bytes. A stream that ends early makes ReadExactly throw.
        var items = new T[reader.ReadInt32()];
        reader.BaseStream.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    private static void WriteBody(BinaryWriter body, Mesh mesh)
    {
        body.Write(mesh.Name);
        body.Write((byte)mesh.IndexFormat);
        body.WriteArray(mesh.Positions);
        body.WriteArray(mesh.Normals);
        body.WriteArray(mesh.Tangents);
        body.WriteArray(mesh.Colors);
        body.WriteArray(mesh.Uvs(0));
        body.WriteArray(mesh.Uvs(1));
        body.WriteArray([mesh.Bounds]);
        body.Write(mesh.SubmeshCount);
        for (int submesh = 0; submesh < mesh.SubmeshCount; submesh++)
        {
            int[] steps = [.. mesh.Triangles(submesh)];
            // Runs backwards over a copy, so that the index subtracted is still a whole one: 0, 1,
            // 2, 2, 1, 3 becomes 0, 1, 1, 0, -1, 2.
            for (int i = steps.Length - 1; i > 0; i--)
                steps[i] -= steps[i - 1];
            body.WriteArray<int>(steps);
        }
    }
}
