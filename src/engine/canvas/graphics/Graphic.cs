using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>Something drawn in a box. Its mesh is built again only after a change, and only while it can be seen.</summary>
public abstract class Graphic : Behaviour, IMeasured
{
    private bool _dirty = true;
    private Rect _builtFor;
    private Color _tintFrom = Color.White, _tintTo = Color.White;
    private float _tintAge, _tintDuration;

    public Color Color { get; set => Change(ref field, value); } = Color.White;

    /// <summary>Only the alpha of <see cref="Color"/>.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Multiplies the colour. It is how a control shows its state without disturbing what was authored.</summary>
    public Color Tint => _tintAge >= _tintDuration ? _tintTo : Color.Lerp(_tintFrom, _tintTo, _tintAge / _tintDuration);

    /// <summary>A material to draw with in place of the canvas's own; it costs a draw call.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether the pointer stops at this graphic. A control answers in its whole box regardless.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Null draws plain colour.</summary>
    public virtual Texture? Texture => null;

    public virtual Material? MaterialForDrawing => Material;

    public virtual float PreferredWidth => 0;

    internal CanvasMesh Mesh { get; } = new();

    internal Rect MeshBounds { get; private set; }

    internal int MeshVersion { get; private set; }

    private protected virtual bool IsStale => false;

    public virtual float PreferredHeight(float width) => 0;

    /// <summary>Whether a point of the box, in the node's space, is on the graphic.</summary>
    public virtual bool Contains(Vector2 point) => true;

    public void MarkDirty() => _dirty = true;

    /// <summary>Fades <see cref="Tint"/> in unscaled time.</summary>
    public void FadeTint(Color tint, float seconds) => (_tintFrom, _tintTo, _tintAge, _tintDuration) = (Tint, tint, 0, seconds);

    /// <summary>Fills an empty mesh for the box's rectangle.</summary>
    protected abstract void Build(CanvasMesh mesh, Rect rect);

    /// <summary>Sets a field that the mesh depends on.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return false;

        current = value;
        return _dirty = true;
    }

    protected override void OnCreated() => _ = this.Box;

    internal void AgeTint(float seconds) => _tintAge += seconds;

    internal void UpdateMesh(Rect rect)
    {
        if (!_dirty && rect == _builtFor && !IsStale)
            return;

        (_dirty, _builtFor) = (false, rect);
        MeshVersion++;
        Mesh.Clear();
        try
        {
            Build(Mesh, rect);
            ApplyEffects();
        }
        catch (Exception error)
        {
            Mesh.Clear();
            Log.Error(error);
        }

        MeshBounds = Mesh.Bounds();
    }

    /// <summary>Builds the mesh, without limits to its size, for the sake of the storage that it leaves behind.</summary>
    private protected void BuildUnseen()
    {
        UpdateMesh(default);
        MarkDirty();
    }

    private void ApplyEffects()
    {
        if (!IsAttached)
            return;

        foreach (Component component in Node.Components)
        {
            if (component is VertexEffect { Enabled: true } effect)
                effect.Modify(Mesh);
        }
    }
}
