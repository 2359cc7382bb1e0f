/*
 * Turns the items of the canvases it is shown into one mesh and adds that mesh to draw lists. Show
 * compares the new items with those of the call before and rebuilds only if they differ; the draw
 * methods just walk the finished batches. Batch, submesh and entry in _textures share one index,
 * which must stay in step.
 */
using System.Runtime.InteropServices;
using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Keeps canvases in one mesh, a submesh to a batch, and hands it to the renderer.</summary>
internal sealed class CanvasRenderer
{
    // More items than a busy screen shows, so that the lists never grow in the frame that a popup first appears.
    private const int Room = 128;
    private static readonly PropertyId MainTex = "_MainTex";
    private static readonly Material Plain = Standard(), Sprite = Standard("SPRITE"), Text = Standard("TEXT");

    private readonly Batcher _batcher = new();
    private readonly Mesh _mesh = new() { Name = "Canvases", IndexFormat = IndexFormat.UInt32 };
    private readonly List<PropertyBlock> _textures = [];
    /// <summary>
    /// The two lists trade places on each Show, so that the old items are kept for comparison
    /// without a new list.
    /// </summary>
    private List<DrawItem> _items = new(Room), _previous = new(Room);

    public int BatchCount => _batcher.Count;

    public int RebuildCount { get; private set; }

    public void Show(List<Canvas> canvases)
    {
        (_items, _previous) = (_previous, _items);
        _items.Clear();
        foreach (Canvas canvas in canvases)
            _items.AddRange(canvas.Items);

        // Order counts too: the same items in another sequence are rebuilt, as they may overlap
        // differently.
        if (!CollectionsMarshal.AsSpan(_items).SequenceEqual(CollectionsMarshal.AsSpan(_previous)))
            Rebuild();
    }

    /// <summary>Adds what belongs over a camera's picture or, given none, over everything.</summary>
    public void DrawOver(DrawList list, Camera? camera)
    {
        for (int i = 0; i < _batcher.Count; i++)
        {
            // A null camera matches just the batches whose canvases have none.
            if (_batcher[i].Finish.Camera == camera)
                list.Add(_mesh, MaterialFor(_batcher[i].Finish), Matrix4x4.Identity, i, _textures[i]);
        }
    }

    public void DrawInWorld(DrawList list, Renderer owner)
    {
        for (int i = 0; i < _batcher.Count; i++)
        {
            // Batches are not filtered by camera here, and the owner's transform places them in
            // the world.
            list.Add(
                _mesh, MaterialFor(_batcher[i].Finish), owner.Node.LocalToWorld, i, _textures[i], owner.Tint, owner.SortingOrder);
        }
    }

    /// <summary>Sprites first, which the first screen draws with.</summary>
    public static void Warm()
    {
        Graphics.Warm(Sprite);
        Graphics.Warm(Text);
        Graphics.Warm(Plain);
    }

    /// <summary>
    /// A graphic's own material wins; otherwise the texture decides, with the glyph atlas marking
    /// text.
    /// </summary>
    public static Material MaterialFor(Finish finish) =>
        finish.Material ?? (finish.Texture is null ? Plain : finish.Texture == GlyphAtlas.Texture ? Text : Sprite);

    public void Destroy() => _mesh.Destroy();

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
            // Reached only when there are more batches than ever before. Blocks and reserved
            // indices are kept afterwards, so _textures may be longer than the batch count.
            if (i == _textures.Count)
            {
                _textures.Add(new PropertyBlock());
                _mesh.ReserveTriangles(Batch.IndexRoom, i);
            }
            // Blocks are reused, so a batch without a texture must overwrite the one left from an
            // earlier build.
            _textures[i][MainTex] = _batcher[i].Finish.Texture ?? Texture.White;
            _mesh.SetTriangles(CollectionsMarshal.AsSpan(_batcher[i].Indices), i);
        }
    }
}
