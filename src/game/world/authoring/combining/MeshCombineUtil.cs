/*
 * Appends pieces of meshes to growing lists, with one entry for each vertex in every channel, and
 * builds a Mesh from them at the end. Combine does this in one call, while a caller with its own
 * loop can repeat AddMeshInstance and then call CreateCombinedMesh. Indices are gathered by target
 * submesh and point into the shared vertex lists, so those lists must stay equally long and keep
 * their order.
 */
namespace Corvane.World;

/// <summary>Merges pieces of meshes into one new mesh. Channels that a piece lacks are filled in.</summary>
public sealed class MeshCombineUtil
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector4> _tangents = [];
    private readonly List<Vector4> _uv = [];
    private readonly List<Vector4> _uv1 = [];
    private readonly List<Color> _colors = [];
    private readonly Dictionary<int, List<int>> _triangles = [];

    public static Mesh Combine(IEnumerable<MeshInstance> instances)
    {
        var util = new MeshCombineUtil();
        util.AddMeshInstances(instances);
        return util.CreateCombinedMesh();
    }

    public void AddMeshInstances(IEnumerable<MeshInstance> instances)
    {
        // Read once into an array, because the sums and the loop below each pass over it.
        // Reserving the totals first spares the lists repeated growth.
        MeshInstance[] kept = [.. instances.Where(instance => instance.mesh.IsAlive())];
        PrepareForAddingVertices(kept.Sum(instance => instance.mesh.VertexCount));
        foreach (IGrouping<int, MeshInstance> target in kept.GroupBy(instance => instance.targetSubMeshIndex))
            PrepareForAddingTriangles(target.Key, target.Sum(instance => instance.mesh.Triangles(instance.subMeshIndex).Length));
        foreach (MeshInstance instance in kept)
            AddMeshInstance(instance);
    }

    public void AddMeshInstance(MeshInstance instance)
    {
        PrepareForAddingVertices(instance.mesh.VertexCount);
        ReadOnlySpan<int> indices = instance.mesh.Triangles(instance.subMeshIndex);
        PrepareForAddingTriangles(instance.targetSubMeshIndex, indices.Length);
        // The shift is the vertex count before this mesh's own are added, so AddVertices has to
        // come last. With 4 vertices held, index 2 becomes 6. All the mesh's vertices are then
        // copied, whichever submesh was asked for, so the shift is enough.
        foreach (int index in indices)
            _triangles[instance.targetSubMeshIndex].Add(_vertices.Count + index);
        AddVertices(instance.mesh, instance.transform);
    }

    public void PrepareForAddingVertices(int numVertices)
    {
        int count = _vertices.Count + numVertices;
        _vertices.EnsureCapacity(count);
        _normals.EnsureCapacity(count);
        _tangents.EnsureCapacity(count);
        _uv.EnsureCapacity(count);
        _uv1.EnsureCapacity(count);
        _colors.EnsureCapacity(count);
    }

    public void PrepareForAddingTriangles(int targetSubmeshIndex, int numIndices)
    {
        // Creates the list that AddMeshInstance then looks up without a check, so the call does
        // more than reserve room.
        if (!_triangles.TryGetValue(targetSubmeshIndex, out List<int>? indices))
            _triangles[targetSubmeshIndex] = indices = [];
        indices.EnsureCapacity(indices.Count + numIndices);
    }

    public Mesh CreateCombinedMesh()
    {
        // 65,535 vertices still fit 16-bit indices; from 65,536 on they take 32 bits.
        var mesh = new Mesh
        {
            Name = "Combined Mesh",
            IndexFormat = _vertices.Count > ushort.MaxValue ? IndexFormat.UInt32 : IndexFormat.UInt16,
        };
        mesh.SetPositions([.. _vertices]);
        mesh.SetNormals([.. _normals]);
        mesh.SetColors([.. _colors]);
        mesh.SetUvs(0, [.. _uv]);
        mesh.SetUvs(1, [.. _uv1]);
        mesh.SetTangents([.. _tangents]);
        foreach ((int submesh, List<int> indices) in _triangles)
            mesh.SetTriangles([.. indices], submesh);
        return mesh;
    }

    private void AddVertices(Mesh mesh, Matrix4x4 transform)
    {
        // The transposed inverse keeps normals at right angles to their surface when the scale is
        // uneven.
        var forNormals = Matrix4x4.Transpose(transform.Inverted);
        for (int i = 0; i < mesh.VertexCount; i++)
        {
            Vector4 tangent = At(mesh.Tangents, i);
            _vertices.Add(Vector3.Transform(mesh.Positions[i], transform));
            _normals.Add(Vector3.TransformNormal(At(mesh.Normals, i), forNormals).Normalized);
            _tangents.Add(new Vector4(Vector3.TransformNormal(tangent.AsVector3(), forNormals).Normalized, tangent.W));
            _uv.Add(At(mesh.Uvs(0), i));
            // Falls back on the first set's coordinates for this vertex, so it has to follow the
            // line that adds them.
            _uv1.Add(At(mesh.Uvs(1), i, _uv[^1]));
            _colors.Add(At(mesh.Colors, i, Color.Clear));
        }

        // A channel whose length differs from the vertex count is treated as missing for the whole
        // mesh, and each vertex gets the fallback.
        T At<T>(ReadOnlySpan<T> channel, int vertex, T fallback = default) where T : struct =>
            channel.Length == mesh.VertexCount ? channel[vertex] : fallback;
    }

    /// <summary>One submesh of a source, where it goes in the combined mesh's space, and which submesh receives it.</summary>
    public sealed record MeshInstance(Mesh mesh, Matrix4x4 transform, int subMeshIndex = 0, int targetSubMeshIndex = 0);
}
