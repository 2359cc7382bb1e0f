using System.Collections.Concurrent;

namespace Corvane.Engine.Rendering;

/// <summary>Draws things into a tiny target before they are seen: drivers compile only on meeting the very state used.</summary>
internal static class Rehearsal
{
    private const int Size = 4;
    private static readonly ConcurrentQueue<Renderer> Newcomers = [];
    private static readonly ConcurrentQueue<Renderer> Finished = [];
    private static readonly HashSet<(RenderFormat Format, int Samples)> Targets = [(RenderFormat.Rgba8, 1)];
    private static readonly HashSet<(int Mesh, int Material, RenderFormat, int Samples)> Rehearsed = [];
    private static readonly List<Renderer> Cast = [];
    private static readonly DrawList List = new();

    /// <summary>Notes a renderer that has just been made, on any thread.</summary>
    public static void Expect(Renderer renderer)
    {
        if (Graphics.Device is not null)
            Newcomers.Enqueue(renderer);
    }

    /// <summary>Notes, on any thread, a tree that is finished though its load goes on, so that it need not wait for the load.</summary>
    public static void Expect(Node finished)
    {
        if (Graphics.Device is null)
            return;

        var renderers = new List<Renderer>();
        finished.Collect(renderers, includeInactive: true);
        foreach (Renderer renderer in renderers)
            Finished.Enqueue(renderer);
    }

    public static void Run(Node root)
    {
        root.Collect(Cast, includeInactive: true);
        Perform();
    }

    /// <summary>Rehearses the newcomers, and everything again when a camera brings a new kind of target.</summary>
    public static void CatchUp()
    {
        RehearseAhead();
        foreach (Camera camera in Camera.All)
        {
            if (Targets.Add((camera.Format, camera.Samples)))
            {
                Cast.AddRange(
                    Scene.All.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<Renderer>(true)));
            }
        }

        // A worker may still be filling in the renderers that it has made.
        while (!Assets.IsBusy && Newcomers.TryDequeue(out Renderer? renderer))
            Cast.Add(renderer);
        if (Cast.Count > 0)
            Perform();
    }

    /// <summary>
    /// Draws what workers have finished before its scene opens, and so before the scene publishes what its shaders share.
    /// None of it counts as rehearsed: it is drawn again with the rest, which costs little where nothing has changed since.
    /// </summary>
    private static void RehearseAhead()
    {
        while (Finished.TryDequeue(out Renderer? renderer))
            Cast.Add(renderer);
        if (Cast.Count > 0)
            Perform(isAhead: true);
    }

    private static void Perform(bool isAhead = false)
    {
        Lighting.Publish();
        foreach ((RenderFormat format, int samples) in Targets)
        {
            RenderTexture target = RenderTexture.Borrow(Size, Size, format, depth: true, samples);
            List.Begin(target, DrawList.Whole, eye: Vector3.Zero);
            foreach (Renderer renderer in Cast)
                Guard.Run(static renderer => renderer.Rehearse(List), renderer);
            Draw(isAhead);
            List.Empty();
            target.Release();
        }

        Cast.Clear();
    }

    private static void Draw(bool isAhead)
    {
        List.Batch();
        List.Thin(isAhead ? static call => !Rehearsed.Contains(KeyOf(call)) : static call => Rehearsed.Add(KeyOf(call)));
        if (List.Calls.IsEmpty)
            return;

        // The loader links the programs that come later while the first calls are drawn.
        foreach (ref readonly DrawCall call in List.Calls)
            Graphics.Warm(call.Material, List.Pass);
        View.OfScreen.Publish(List);
        Graphics.Device?.Draw(List);
    }

    private static (int, int, RenderFormat, int) KeyOf(DrawCall call) =>
        (call.Mesh.SortId, call.Material.SortId, List.Target.Format, List.Target.Samples);
}
