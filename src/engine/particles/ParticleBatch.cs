using System.Runtime.InteropServices;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.Particles;

/// <summary>The flat particles in one camera's view that can share a draw call, gathered into one mesh.</summary>
internal sealed class ParticleBatch
{
    // Made at the start, with room for the busiest moment of a song, so that no burst allocates in the middle of one.
    private const int ReservedBatches = 4;
    private const int ReservedQuads = 1024;

    private static readonly List<ParticleBatch> Batches = [.. Enumerable.Range(0, ReservedBatches).Select(_ => new ParticleBatch())];
    private static int _inUse;

    private readonly Mesh _mesh = new() { Name = "Particles" };
    private readonly List<Vector3> _positions = [];
    private readonly List<Color> _colors = [];
    private readonly List<Vector4> _corners = [];
    private readonly List<Vector4> _details = [];
    private readonly List<int> _triangles = [];
    private (Material Material, PropertyBlock? Properties, int SortingOrder) _state;

    private ParticleBatch()
    {
        for (int quad = 0; quad < ReservedQuads; quad++)
            Add(default, default, default, default, default);
        Fill();
        _mesh.Clear();
        Clear();
    }

    /// <summary>Premultiplied, to serve light and smoke alike. It follows additive things, so as not to split them.</summary>
    public static Material FlatMaterial { get; } =
        new(Shader.Load("particle")) { Name = "Particles", Blend = BlendMode.Premultiplied, Queue = RenderQueue.Additive + 1 };

    public static Material MeshMaterial { get; } =
        new(Shader.Load("unlit")) { Name = "Mesh particles", Blend = BlendMode.Additive, Keywords = { "ADDITIVE" } };

    public static ParticleBatch For(Renderer emitter)
    {
        var state = (emitter.Material, emitter.Properties, emitter.SortingOrder);
        for (int i = 0; i < _inUse; i++)
        {
            if (Batches[i]._state == state)
                return Batches[i];
        }

        if (_inUse == Batches.Count)
            Batches.Add(new ParticleBatch());
        Batches[_inUse]._state = state;
        return Batches[_inUse++];
    }

    /// <summary>Hands over what has been gathered since the last camera.</summary>
    public static void SubmitAll(DrawList list)
    {
        for (int i = 0; i < _inUse; i++)
            Batches[i].Submit(list);
        _inUse = 0;
    }

    /// <param name="details">The look, the progress of its life, its cover and a number of its own.</param>
    public void Add(Vector3 center, Vector3 right, Vector3 up, Color color, Vector4 details)
    {
        int first = _positions.Count;
        _positions.AddRange(center - right - up, center - right + up, center + right + up, center + right - up);
        _corners.AddRange(new(0, 0, 0, 0), new(0, 1, 0, 0), new(1, 1, 0, 0), new(1, 0, 0, 0));
        _colors.AddRange(color, color, color, color);
        _details.AddRange(details, details, details, details);
        _triangles.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    private void Submit(DrawList list)
    {
        Fill();
        list.Add(_mesh, _state.Material, Matrix4x4.Identity, properties: _state.Properties, sortingOrder: _state.SortingOrder);
        Clear();
    }

    private void Fill()
    {
        _mesh.SetPositions(CollectionsMarshal.AsSpan(_positions));
        _mesh.SetColors(CollectionsMarshal.AsSpan(_colors));
        _mesh.SetUvs(0, CollectionsMarshal.AsSpan(_corners));
        _mesh.SetUvs(1, CollectionsMarshal.AsSpan(_details));
        _mesh.SetTriangles(CollectionsMarshal.AsSpan(_triangles));
    }

    private void Clear()
    {
        _positions.Clear();
        _colors.Clear();
        _corners.Clear();
        _details.Clear();
        _triangles.Clear();
    }
}
