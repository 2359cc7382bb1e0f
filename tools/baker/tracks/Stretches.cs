namespace Corvane.Baker;

/// <summary>Prepares a mesh as long as the track for a <see cref="TrackRenderer"/>.</summary>
internal static class Stretches
{
    private const float Length = 300;

    /// <summary>Gives each stretch a submesh. Like vertices become one, and a triangle that is there twice is kept once.</summary>
    /// <param name="depthOf">Reads a vertex's depth from its second texture coordinates.</param>
    public static Mesh Cut(Mesh whole, float trackLength, Func<Vector4, float> depthOf)
    {
        int count = (int)MathF.Ceiling(trackLength / Length);
        OrderedDictionary<Vertex, int> numbers = [];
        ILookup<int, Vertex[]> stretches = whole.Triangles().ToArray()
            .Select(i => new Vertex(whole.Positions[i], whole.Normals[i], whole.Uvs(0)[i], whole.Uvs(1)[i]))
            .Chunk(3)
            .ToLookup(face => int.Min((int)(face.Average(vertex => depthOf(vertex.Uv1)) / trackLength * count), count - 1));

        var mesh = new Mesh();
        for (int i = 0; i < count; i++)
            mesh.SetTriangles([.. stretches[i].Select(face => Array.ConvertAll(face, Number)).DistinctBy(Unordered).SelectMany(face => face)], i);
        mesh.SetPositions([.. numbers.Keys.Select(vertex => vertex.Position)]);
        mesh.SetNormals([.. numbers.Keys.Select(vertex => vertex.Normal)]);
        mesh.SetUvs(0, [.. numbers.Keys.Select(vertex => vertex.Uv0)]);
        mesh.SetUvs(1, [.. numbers.Keys.Select(vertex => vertex.Uv1)]);
        return mesh;

        int Number(Vertex vertex) => numbers.TryAdd(vertex, numbers.Count) ? numbers.Count - 1 : numbers[vertex];
    }

    private static (int Least, int Most, int Sum) Unordered(int[] face) => (face.Min(), face.Max(), face.Sum());

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector4 Uv0, Vector4 Uv1);
}
