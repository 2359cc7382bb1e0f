using System.Runtime.InteropServices;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Keeps all canvases in one mesh, a submesh to a batch, and hands it to the renderer.</summary>
internal sealed class CanvasRenderer
{
    private static readonly PropertyId MainTex = "_MainTex";

    private readonly Batcher _batcher = new();
    private readonly Mesh _mesh = new() { Name = "Canvases", IndexFormat = IndexFormat.UInt32 };
    private readonly List<PropertyBlock> _textures = [];
    private readonly Material _plain = Standard(), _sprite = Standard("SPRITE"), _text = Standard("TEXT");
    private List<DrawItem> _items = [], _previous = [];

    public CanvasRenderer() => Graphics.Overlay += Draw;

    public int BatchCount => _batcher.Count;

    public int RebuildCount { get; private set; }

    public void Show(List<Canvas> canvases)
    {
        (_items, _previous) = (_previous, _items);
        _items.Clear();
        foreach (Canvas canvas in canvases)
            _items.AddRange(canvas.Items);

        if (!CollectionsMarshal.AsSpan(_items).SequenceEqual(CollectionsMarshal.AsSpan(_previous)))
            Rebuild();
    }

    private static Material Standard(params string[] keywords)
    {
        var material = new Material(Shader.Load("canvas")) { Blend = BlendMode.Premultiplied };
        material.Keywords.UnionWith(keywords);
        return material;
    }

    private void Rebuild()
    {
        RebuildCount++;
        _batcher.Build(_items);
        _mesh.Clear();
        _mesh.SetPositions(CollectionsMarshal.AsSpan(_batcher.Positions));
        _mesh.SetColors(CollectionsMarshal.AsSpan(_batcher.Colors));
        _mesh.SetUvs(0, CollectionsMarshal.AsSpan(_batcher.UVs));
        _mesh.SetUvs(1, CollectionsMarshal.AsSpan(_batcher.UV2s));
        for (int i = 0; i < _batcher.Count; i++)
        {
            if (i == _textures.Count)
                _textures.Add(new PropertyBlock());
            _textures[i][MainTex] = _batcher[i].Finish.Texture ?? Texture.White;
            _mesh.SetTriangles(CollectionsMarshal.AsSpan(_batcher[i].Indices), i);
        }
    }

    private void Draw(DrawList list, Camera? camera)
    {
        for (int i = 0; i < _batcher.Count; i++)
        {
            if (_batcher[i].Finish.Camera == camera)
                list.Add(_mesh, MaterialFor(_batcher[i].Finish), Matrix4x4.Identity, i, _textures[i]);
        }
    }

    private Material MaterialFor(Finish finish) =>
        finish.Material ?? (finish.Texture is null ? _plain : finish.Texture == GlyphAtlas.Texture ? _text : _sprite);
}
