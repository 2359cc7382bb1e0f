namespace Corvane.Engine.Rendering;

/// <summary>A component that cameras draw.</summary>
public abstract class Renderer : Component
{
    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(1e12f));
    private Material[]? _ownMaterials;

    protected Renderer() => Rehearsal.Expect(this);

    /// <summary>The materials, one for each submesh, shared with whatever else uses them.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>The first of the shared materials.</summary>
    [Transient]
    public Material Material
    {
        get => Materials[0];
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The materials, replaced on first use by instances that belong to this renderer alone.</summary>
    public Material[] OwnMaterials
    {
        get
        {
            if (_ownMaterials != Materials)
                Materials = _ownMaterials = Array.ConvertAll(Materials, material => new Material(material));
            return Materials;
        }
    }

    public Material OwnMaterial => OwnMaterials[0];

    /// <summary>Values that override the materials'. Only renderers with the same block, or none, share a draw call.</summary>
    [Transient]
    public PropertyBlock? Properties { get; set; }

    /// <summary>A colour for this renderer alone that costs no draw call of its own.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Within a queue, lower orders are drawn first, whatever their distance. From -128 to 127.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The box in the world outside which nothing is drawn; unless overridden, the renderer is never culled.</summary>
    public virtual Bounds Bounds => Everywhere;

    /// <summary>Its place in the <see cref="RendererIndex"/>, or -1 while it is disabled.</summary>
    internal int Slot { get; set; } = -1;

    /// <summary>Adds what the camera should see. It is drawn before the next camera asks, so meshes may face this one.</summary>
    protected internal abstract void Submit(DrawList list, Camera camera);

    /// <summary>Adds a sample of everything that it may draw later, to warm it. The renderer may be dormant.</summary>
    protected internal virtual void Rehearse(DrawList list)
    {
        foreach (Material material in Materials)
            list.Add(ScreenTriangle.Mesh, material, Matrix4x4.Identity, properties: Properties);
    }

    /// <summary>Adds a mesh to the list with this renderer's properties, tint and sorting order.</summary>
    protected void Draw(DrawList list, Mesh mesh, Material material, in Matrix4x4 transform, int submesh = 0) =>
        list.Add(mesh, material, transform, submesh, Properties, Tint, SortingOrder);

    /// <summary>Tells the cameras that <see cref="Bounds"/> has changed. A move of the node does so by itself.</summary>
    protected void InvalidateBounds() => RendererIndex.Invalidate(this);

    protected override void OnEnabled() => RendererIndex.Add(this);

    protected override void OnDisabled() => RendererIndex.Remove(this);

    protected internal override void OnMoved() => InvalidateBounds();
}
