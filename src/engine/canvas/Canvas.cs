using Corvane.Engine.Rendering;

namespace Corvane.Engine.UI;

/// <summary>
/// A sheet of interface, drawn in the order of its tree. A root canvas covers the screen, with its origin in the middle,
/// unless a <see cref="WorldCanvas"/> hangs it in the world.
/// A nested one is a box like any other, except that it can be sorted apart; what it does not set, it inherits.
/// </summary>
public sealed class Canvas : Component
{
    [Authored] private int? _sortOrder;
    [Authored] private SortingLayer? _sortingLayer;

    /// <summary>The canvas is drawn over this camera's picture, and only while it runs; with none, over everything.</summary>
    public Camera? Camera { get => field.OrNull() ?? Outer?.Camera; set; }

    public SortingLayer SortingLayer
    {
        get => _sortingLayer ?? Outer?.SortingLayer ?? SortingLayer.Default;
        set => _sortingLayer = value;
    }

    public int SortOrder
    {
        get => _sortOrder ?? Outer?.SortOrder ?? 0;
        set => _sortOrder = value;
    }

    /// <summary>Of two canvases that sort alike, the farther is drawn first.</summary>
    public float PlaneDistance { get; set; } = 100;

    public bool IsRoot => Outer is null;

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float Scale =>
        Outer?.Scale ?? (Node.Get<CanvasScaler>() is { Enabled: true } scaler ? scaler.ScaleFor(Screen.Size) : 1);

    /// <summary>The screen's size in canvas units or, in the world, that of the canvas's box.</summary>
    public Vector2 Size => CoversScreen || !IsRoot ? Screen.Size / Scale : this.Box.Size;

    internal bool CoversScreen => IsRoot && Node.Get<WorldCanvas>() is null;

    internal Canvas? Outer => Node.Parent?.GetInParents<Canvas>();

    /// <summary>What this canvas, without those nested in it, showed in the last frame.</summary>
    internal List<DrawItem> Items { get; } = [];

    internal List<HitArea> HitAreas { get; } = [];

    internal (float Camera, SortingLayer, int, float) Rank =>
        (Camera?.Depth ?? float.MaxValue, SortingLayer, SortOrder, -PlaneDistance);

    protected override void OnCreated() => _ = this.Box;

    protected override void OnEnabled() => Canvases.Add(this);

    protected override void OnDisabled() => Canvases.Remove(this);
}
