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
        foreach (Camera camera in Camera.All)
        {
            if (Targets.Add((camera.Format, camera.Samples)))
            {
                Cast.AddRange(
                    Scene.All.SelectMany(scene => scene.Roots).SelectMany(root => root.GetAllInChildren<Renderer>(true)));
            }
        }

        while (Finished.TryDequeue(out Renderer? renderer))
            Cast.Add(renderer);

        // A worker may still be filling in the renderers that it has made.
        while (!Assets.IsBusy && Newcomers.TryDequeue(out Renderer? renderer))
            Cast.Add(renderer);
        if (Cast.Count > 0)
            Perform();
    }

    private static void Perform()
    {
        Lighting.Publish();
        foreach ((RenderFormat format, int samples) in Targets)
        {
            RenderTexture target = RenderTexture.Borrow(Size, Size, format, depth: true, samples);
            List.Begin(target, DrawList.Whole, eye: Vector3.Zero);
            foreach (Renderer renderer in Cast)
                Guard.Run(static renderer => renderer.Rehearse(List), renderer);
            Draw();
            List.Empty();
            target.Release();
        }

        Cast.Clear();
    }

    private static void Draw()
    {
        List.Batch();
        List.Thin(static call =>
            Rehearsed.Add((call.Mesh.SortId, call.Material.SortId, List.Target.Format, List.Target.Samples)));
        if (List.Calls.IsEmpty)
            return;

        // The loader links the programs that come later while the first calls are drawn.
        foreach (ref readonly DrawCall call in List.Calls)
            Graphics.Warm(call.Material, List.Pass);
        View.OfScreen.Publish(List);
        Graphics.Device?.Draw(List);
    }
}
