using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Triangles whose fronts wind clockwise. Rewriting a mesh reuses its storage, so it may be done every frame.</summary>
public sealed class Mesh : Asset
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Vector4> _tangents = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector4>[] _uvs = [[], []];
    private readonly List<List<int>> _submeshes = [[]];
    private Bounds? _bounds;

    /// <summary>Rises with every change.</summary>
    public int Version { get; private set; }

    public int VertexCount => _positions.Count;

    public ReadOnlySpan<Vector3> Positions => CollectionsMarshal.AsSpan(_positions);

    public ReadOnlySpan<Vector3> Normals => CollectionsMarshal.AsSpan(_normals);

    public ReadOnlySpan<Vector4> Tangents => CollectionsMarshal.AsSpan(_tangents);

    public ReadOnlySpan<Color> Colors => CollectionsMarshal.AsSpan(_colors);

    public IndexFormat IndexFormat
    {
        get;
        set
        {
            field = value;
            Version++;
        }
    }

    public int SubmeshCount
    {
        get;
        set
        {
            while (_submeshes.Count < value)
                _submeshes.Add([]);
            for (int i = value; i < field; i++)
                _submeshes[i].Clear();
            field = value;
            Version++;
        }
    } = 1;

    /// <summary>The length of all the submeshes' index lists together.</summary>
    public int IndexCount
    {
        get
        {
            int count = 0;
            foreach (List<int> indices in _submeshes)
                count += indices.Count;
            return count;
        }
    }

    /// <summary>The box round the positions. A box given by hand holds until the positions are next set.</summary>
    public Bounds Bounds
    {
        get => _bounds ??= Bounds.Around(Positions);
        set
        {
            _bounds = value;
            Version++;
        }
    }

    internal int SortId { get; } = SortKey.NextId();

    /// <summary>Texture coordinates 0 or 1. Those given as pairs have zeros for z and w.</summary>
    public ReadOnlySpan<Vector4> Uvs(int channel) => CollectionsMarshal.AsSpan(_uvs[channel]);

    public ReadOnlySpan<int> Triangles(int submesh = 0) => CollectionsMarshal.AsSpan(_submeshes[submesh]);

    public void SetPositions(ReadOnlySpan<Vector3> positions)
    {
        Replace(_positions, positions);
        _bounds = null;
    }

    public void SetNormals(ReadOnlySpan<Vector3> normals) => Replace(_normals, normals);

    public void SetTangents(ReadOnlySpan<Vector4> tangents) => Replace(_tangents, tangents);

    public void SetColors(ReadOnlySpan<Color> colors) => Replace(_colors, colors);

    public void SetUvs(int channel, ReadOnlySpan<Vector4> uvs) => Replace(_uvs[channel], uvs);

    public void SetUvs(int channel, ReadOnlySpan<Vector2> uvs)
    {
        Replace(_uvs[channel], []);
        foreach (Vector2 uv in uvs)
            _uvs[channel].Add(new Vector4(uv, 0, 0));
    }

    /// <summary>Makes room for so many indices in a submesh, so that setting them later allocates nothing.</summary>
    public void ReserveTriangles(int count, int submesh)
    {
        while (_submeshes.Count <= submesh)
            _submeshes.Add([]);
        _submeshes[submesh].EnsureCapacity(count);
    }

    /// <summary>Sets one submesh's indices, adding submeshes up to it if need be.</summary>
    public void SetTriangles(ReadOnlySpan<int> indices, int submesh = 0)
    {
        SubmeshCount = int.Max(SubmeshCount, submesh + 1);
        Replace(_submeshes[submesh], indices);
    }

    public Mesh Copy()
    {
        var copy = new Mesh { Name = Name, IndexFormat = IndexFormat, _bounds = _bounds };
        copy._positions.AddRange(_positions);
        copy._normals.AddRange(_normals);
        copy._tangents.AddRange(_tangents);
        copy._colors.AddRange(_colors);
        copy.SetUvs(0, Uvs(0));
        copy.SetUvs(1, Uvs(1));
        for (int i = 0; i < SubmeshCount; i++)
            copy.SetTriangles(Triangles(i), i);
        return copy;
    }

    public void Clear()
    {
        SetPositions([]);
        _normals.Clear();
        _tangents.Clear();
        _colors.Clear();
        _uvs[0].Clear();
        _uvs[1].Clear();
        _submeshes[0].Clear();
        SubmeshCount = 1;
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their areas.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[VertexCount];
        foreach (List<int> indices in _submeshes)
        {
            for (int i = 0; i + 2 < indices.Count; i += 3)
            {
                (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
                Vector3 normal = Vector3.Cross(_positions[b] - _positions[a], _positions[c] - _positions[a]);
                normals[a] += normal;
                normals[b] += normal;
                normals[c] += normal;
            }
        }

        SetNormals(Array.ConvertAll(normals, normal => normal.Normalized));
    }

    private void Replace<T>(List<T> channel, ReadOnlySpan<T> values)
    {
        CollectionsMarshal.SetCount(channel, values.Length);
        values.CopyTo(CollectionsMarshal.AsSpan(channel));
        Version++;
    }
}
