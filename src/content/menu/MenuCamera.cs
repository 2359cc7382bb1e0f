namespace Corvane.Content;

/// <summary>Lists cover the lower part of every menu, so a sub-scene is drawn only above them, and fades into plain ink.</summary>
internal static class MenuCamera
{
    public const float Sight = 1700;

    private const float Depth = -2;
    private const float VeilDistance = 1.5f;

    private static readonly Color Ink = Color.Hex(0x0D0828);

    public static Node Backing() =>
        new("Backing", new Camera { Depth = Depth - 1, ClearMode = ClearMode.Color, BackgroundColor = Ink, CullingMask = 0 });

    /// <param name="share">How much of the screen's height it fills, from the top.</param>
    /// <param name="fieldOfView">The vertical angle of that part.</param>
    /// <param name="fade">How much of that part, from its foot, fades to ink.</param>
    public static Node Create(float share, float fieldOfView, float fade)
    {
        var camera = new Camera
        {
            Depth = Depth,
            Viewport = new Rect(0, 1 - share, 1, share),
            FieldOfView = fieldOfView,
            NearClip = 1,
            FarClip = Sight,
            AllowsMultisampling = true,
        };
        float halfHeight = VeilDistance * MathF.Tan(fieldOfView / 2 * Scalar.ToRadians);
        Node veil = new("Veil", Veil(fade)) { LocalPosition = new(0, 0, VeilDistance), LocalScale = new Vector3(halfHeight) };
        return new Node("BackgroundCamera", camera, new BackgroundSceneCamera(), veil);
    }

    private static MeshRenderer Veil(float fade)
    {
        const int Bands = 8;
        const float Reach = 3;
        var veil = new MeshBuilder();
        for (int band = 0; band < Bands; band++)
        {
            veil.Triangle(Corner(-Reach, band), Corner(-Reach, band + 1), Corner(Reach, band + 1))
                .Triangle(Corner(-Reach, band), Corner(Reach, band + 1), Corner(Reach, band));
        }

        var material = new Material(Materials.Translucent()) { Queue = RenderQueue.Additive + 100, TestsDepth = false, ["_Fog"] = 0f };
        return new MeshRenderer { Mesh = veil.ToMesh("Veil"), Material = material };

        (Vector3, Color) Corner(float x, int band) =>
            (new Vector3(x, 2 * fade * band / Bands - 1.001f, 0), Ink.WithAlpha(Scalar.SmoothStep(Bands, 0, band)));
    }
}
