/*
 * Keeps one entry per added renderer in a dense list, where the renderer's Slot is its index, or
 * -1 once removed. Add and Invalidate only mark an entry stale. SubmitVisible measures stale
 * entries as it walks the list, then submits the renderers that pass the frustum, layer and portal
 * tests.
 */
using System.Runtime.InteropServices;

namespace Corvane.Engine.Rendering;

/// <summary>The enabled renderers' bounding spheres, packed for culling. Only those that changed are measured again.</summary>
internal static class RendererIndex
{
    private static readonly List<Entry> Entries = [];

    public static void Add(Renderer renderer)
    {
        renderer.Slot = Entries.Count;
        Entries.Add(new Entry { Renderer = renderer, IsStale = true });
    }

    public static void Remove(Renderer renderer)
    {
        // The last entry fills the gap, so nothing shifts but the order changes: removing slot 1
        // of 4 moves slot 3 there. Slot becomes -1 at the end because the renderer may itself be
        // the last entry.
        Entry last = Entries[^1];
        Entries[renderer.Slot] = last;
        last.Renderer.Slot = renderer.Slot;
        Entries.RemoveAt(Entries.Count - 1);
        renderer.Slot = -1;
    }

    public static void Invalidate(Renderer renderer)
    {
        if (renderer.Slot >= 0)
            CollectionsMarshal.AsSpan(Entries)[renderer.Slot].IsStale = true;
    }

    public static bool AnySeenBy(Camera camera)
    {
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
        {
            if (camera.Sees(entry.Renderer.Node.Layer))
                return true;
        }

        return false;
    }

    public static void SubmitVisible(DrawList list, Camera camera, in View view)
    {
        var frustum = new Frustum(view.ViewProjection);
        bool usesPortals = camera.UsesOcclusionCulling && OcclusionArea.Expects(view.Position);
        foreach (ref Entry entry in CollectionsMarshal.AsSpan(Entries))
        {
            // A new mesh version is enough to force a fresh measure; renderers other than
            // MeshRenderer record no mesh and depend on Invalidate.
            if (entry.IsStale || (entry.Mesh is not null && entry.Mesh.Version != entry.MeshVersion))
                entry.Measure();

            if (frustum.Touches(entry.Center, entry.Radius)
                && camera.Sees(entry.Renderer.Node.Layer)
                && !(usesPortals && OcclusionPortal.Hides(entry.Center, entry.Radius, view.Position)))
            {
                Guard.Run(static call => call.Renderer.Submit(call.list, call.camera), (entry.Renderer, list, camera));
            }
        }
    }

    private struct Entry
    {
        public Renderer Renderer;
        public Mesh? Mesh;
        public int MeshVersion;
        public Vector3 Center;
        public float Radius;
        public bool IsStale;

        /// <summary>
        /// Half the diagonal of the bounds reaches their corners: a size of (2, 2, 1) gives a
        /// radius of 1.5.
        /// </summary>
        public void Measure()
        {
            Bounds bounds = Renderer.Bounds;
            Mesh = (Renderer as MeshRenderer)?.Mesh;
            (Center, Radius, MeshVersion, IsStale) = (bounds.Center, bounds.Size.Length() / 2, Mesh?.Version ?? 0, false);
        }
    }
}
