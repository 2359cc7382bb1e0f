using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>Everything drawn into one target from one point of view.</summary>
/// <param name="room">How much the list holds before it first grows, which it would do in the frame that needs more.</param>
public sealed class DrawList(int room = 0)
{
    internal static readonly Rect Whole = new(0, 0, 1, 1);

    private readonly List<(DrawCall Call, DrawInstance Instance)> _added = new(room);
    private readonly List<ulong> _keys = new(room);
    private readonly List<int> _order = new(room);
    private readonly List<DrawCall> _calls = new(room);
    private readonly List<DrawInstance> _instances = new(room);
    private RenderTexture? _target;
    private Vector3? _eye;

    public RenderTexture Target => _target ?? throw new InvalidOperationException("The list has not been begun.");

    /// <summary>The part of the target that is cleared and drawn in, from 0 to 1 each way.</summary>
    public Rect Viewport { get; private set; }

    public Color? ClearColor { get; private set; }

    /// <summary>Whether the list shows a camera's view: depth is then cleared, and materials may test and write it.</summary>
    public bool UsesDepth => _eye is not null;

    /// <summary>Which pass of the materials' shaders is drawn.</summary>
    public int Pass { get; private set; }

    public ReadOnlySpan<DrawCall> Calls => CollectionsMarshal.AsSpan(_calls);

    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(_instances);

    public DrawStats Stats { get; private set; }

    internal bool IsEmpty => _added.Count == 0;

    /// <summary>Adds a submesh. Its mesh, material and block are read when the whole list is drawn, not now.</summary>
    public void Add(
        Mesh mesh, Material material, in Matrix4x4 transform, int submesh = 0,
        PropertyBlock? properties = null, Color? tint = null, int sortingOrder = 0)
    {
        if (mesh.Triangles(submesh).IsEmpty)
            return;

        var instance = new DrawInstance(transform, tint ?? Color.White);
        var call = new DrawCall(mesh, submesh, material, properties, instance.IsMirrored);
        if (_eye is { } eye)
        {
            float distance = Vector3.Distance(eye, Vector3.Transform(mesh.Bounds.Center, transform));
            _keys.Add(SortKey.Of(call, sortingOrder, distance, _added.Count));
        }

        _order.Add(_added.Count);
        _added.Add((call, instance));
    }

    /// <summary>Starts afresh. With an eye the list is sorted as seen from there; without one it keeps its order.</summary>
    internal void Begin(RenderTexture target, Rect viewport, int pass = 0, Color? clearColor = null, Vector3? eye = null)
    {
        (_target, Viewport, Pass, ClearColor, _eye) = (target, viewport, pass, clearColor, eye);
        _added.Clear();
        _keys.Clear();
        _order.Clear();
    }

    /// <summary>Lets go of everything in the list, which would otherwise keep its meshes and materials alive until it is next used.</summary>
    internal void Empty()
    {
        (_target, _eye) = (null, null);
        _added.Clear();
        _keys.Clear();
        _order.Clear();
        _calls.Clear();
        _instances.Clear();
    }

    /// <summary>Sorts what was added, and joins neighbours that differ only in their instance into single calls.</summary>
    internal void Batch()
    {
        if (UsesDepth)
            CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_order));

        _calls.Clear();
        _instances.Clear();
        int triangles = 0;
        foreach (int index in _order)
        {
            ref (DrawCall Call, DrawInstance Instance) item = ref CollectionsMarshal.AsSpan(_added)[index];
            if (_calls.Count == 0 || !Calls[^1].CanJoin(item.Call))
                _calls.Add(item.Call with { FirstInstance = _instances.Count });
            CollectionsMarshal.AsSpan(_calls)[^1].InstanceCount++;
            _instances.Add(item.Instance);
            triangles += item.Call.Mesh.Triangles(item.Call.Submesh).Length / 3;
        }

        Stats = new DrawStats(_calls.Count, triangles);
    }

    /// <summary>Keeps only the wanted calls, each cut down to a single instance.</summary>
    internal void Thin(Predicate<DrawCall> isWanted)
    {
        int kept = 0;
        for (int i = 0; i < _calls.Count; i++)
        {
            if (isWanted(_calls[i]))
                _calls[kept++] = _calls[i] with { InstanceCount = 1 };
        }

        CollectionsMarshal.SetCount(_calls, kept);
    }
}
