using System.Diagnostics;
using Corvane.Desktop;

namespace Corvane.Bench;

/// <summary>
/// A bare scene, drawn in the window of a run just after it, with as many draw calls, triangles and effects as the run's
/// heaviest frame: what any scene that heavy costs on this machine, against which the run's frames are read.
/// </summary>
/// <remarks>
/// Its bands cover the screen once with flat colour, so what the run costs beyond it is its overdraw, its shading and its
/// own work, and not the machine.
/// </remarks>
internal sealed class Anchor
{
    private const int WarmingFrames = 60;
    private const int MeasuredFrames = 600;
    private const float Distance = 10;

    private readonly DesktopHost _host;
    private readonly Camera _camera;
    private readonly List<double> _costs = new(MeasuredFrames);
    private readonly List<double> _intervals = new(MeasuredFrames);

    private Anchor(DesktopHost host, Camera like)
    {
        _host = host;
        foreach (Scene scene in Scene.All)
        {
            foreach (Node root in scene.Roots)
                root.Active = false;
        }

        _camera = new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 1,
            ClearMode = ClearMode.Color,
            BackgroundColor = Color.Hex(0x202040),
            AllowsHdr = like.AllowsHdr,
            AllowsMultisampling = like.AllowsMultisampling,
        };
        Scene.Open("Anchor", new Node("Camera", [_camera, .. EffectsLike(like)]));
    }

    /// <summary>What the heaviest frame drew, and what the anchor drew in its own.</summary>
    public DrawStats Target { get; private init; }

    public DrawStats Drawn { get; private set; }

    public IReadOnlyList<double> Costs => _costs;

    public IReadOnlyList<double> Intervals => _intervals;

    /// <summary>Hides whatever the window shows, and draws the anchor in its place.</summary>
    public static Anchor Draw(DesktopHost host, Camera like, DrawStats heaviest)
    {
        var anchor = new Anchor(host, like) { Target = heaviest };

        // What the frame draws besides the bands, such as the copy of the camera's picture, is known only once it has.
        anchor.Fill(heaviest);
        anchor.RunFrame();
        anchor.Fill(heaviest - (Graphics.LastFrame - heaviest));
        for (int frame = 0; frame < WarmingFrames; frame++)
            anchor.RunFrame();

        anchor._costs.Clear();
        anchor._intervals.Clear();
        for (int frame = 0; frame < MeasuredFrames; frame++)
            anchor.RunFrame();
        anchor.Drawn = Graphics.LastFrame;
        return anchor;
    }

    private void RunFrame()
    {
        _host.WaitUntilDue();
        long begun = Stopwatch.GetTimestamp();
        FrameLoop.Step();
        _host.Window.Swap();
        _costs.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        _intervals.Add(1000 * Time.UnscaledDelta);
    }

    // The same bloom, on the same terms, as the camera of the run.
    private static IEnumerable<Component> EffectsLike(Camera like)
    {
        if (like.Node.Get<MobileBloom>() is { Enabled: true } cheap)
        {
            yield return new MobileBloom
            {
                material = cheap.material,
                BloomDiffusion = cheap.BloomDiffusion,
                BloomColor = cheap.BloomColor,
                BloomAmount = cheap.BloomAmount,
                BloomThreshold = cheap.BloomThreshold,
                BloomSoftness = cheap.BloomSoftness,
            };
        }

        if (like.Node.Get<PostProcessLayer>() is { Enabled: true } && like.Node.Get<PostProcessVolume>() is { Enabled: true } volume)
        {
            yield return new PostProcessLayer();
            yield return new PostProcessVolume { Bloom = volume.Bloom };
        }
    }

    /// <summary>Lays bands across the camera's view, top to bottom, one draw call each, sharing the triangles out.</summary>
    private void Fill(DrawStats bands)
    {
        _camera.Node.DestroyChildrenNow();
        var material = new Material(Shaders.Unlit);
        int count = int.Max(bands.DrawCalls, 1);
        for (int band = 0; band < count; band++)
        {
            int triangles = bands.Triangles / count + (band < bands.Triangles % count ? 1 : 0);
            Mesh mesh = Band(band, count, triangles);
            _camera.Node.With(new Node($"Band {band}", new MeshRenderer { Mesh = mesh, Material = material }));
        }
    }

    private Mesh Band(int band, int count, int triangles)
    {
        int quads = int.Max(1, (triangles + 1) / 2);
        (float width, float height) = (2 * _camera.Aspect, 2f / count);
        float bottom = -1 + band * height;
        var positions = new Vector3[2 * (quads + 1)];
        for (int column = 0; column <= quads; column++)
        {
            float x = -width / 2 + width * column / quads;
            (positions[2 * column], positions[2 * column + 1]) = (new(x, bottom, Distance), new(x, bottom + height, Distance));
        }

        var indices = new List<int>(3 * triangles);
        for (int quad = 0; indices.Count < 3 * triangles; quad++)
        {
            int corner = 2 * quad;
            indices.AddRange([corner, corner + 1, corner + 3]);
            if (indices.Count < 3 * triangles)
                indices.AddRange([corner, corner + 3, corner + 2]);
        }

        var mesh = new Mesh();
        mesh.SetPositions(positions);
        mesh.SetColors([.. positions.Select(point => Color.Lerp(Color.Hex(0x3050A0), Color.Hex(0xA0C0FF), (point.X / width) + 0.5f))]);
        mesh.SetTriangles([.. indices]);
        return mesh;
    }
}
