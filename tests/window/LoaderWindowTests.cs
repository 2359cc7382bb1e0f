namespace Corvane.Tests;

/// <summary>The loader's second context filling pictures while the window's context draws and shows frames.</summary>
public sealed class LoaderWindowTests
{
    // Memory that the C library frees is overwritten at once, so that a driver which reads what it has freed crashes
    // within a second rather than corrupting the heap once in a long while.
    private static readonly Dictionary<string, string> FreedMemorySpoilt = new() { ["MALLOC_PERTURB_"] = "165" };

    [Fact]
    public void Pictures_skies_and_shaders_warmed_while_frames_draw_pictures_come_through_whole() => WindowStage.Run(stage =>
    {
        Node.Spawn("Camera").Add<Camera>();
        var card = new MeshRenderer { Mesh = Meshes.Quad, Material = Materials.Unlit() };
        Node.Spawn("Card", card).Position = new(0, 0, 1);
        ShaderGlobals.SetKeyword("TEXTURED", true);

        // As a panel that opens warms its pictures and shaders, each frame warms fresh pictures, and now and then a shader,
        // and draws a picture warmed a frame before.
        var colors = new Color[] { new(1, 0, 0), new(0, 1, 0), new(0, 0, 1) };
        Texture? last = null;
        int frame = 0;
        for (double end = stage.Host.Seconds + 4; stage.Host.Seconds < end; frame++)
        {
            Color color = colors[frame % colors.Length];
            var picture = Texture.Paint(64 + frame % 7, 64, _ => color, mipmaps: frame % 2 == 0);
            Graphics.Warm(picture);
            for (int more = 0; more < 8; more++)
            {
                Graphics.Warm(Texture.Paint(128, 96 + more, _ => color, mipmaps: more % 2 == 0));
                Graphics.Warm(Cubemap.Paint(16, _ => color));
            }
            if (frame % 8 == 0)
                Graphics.Warm(new Material(new Shader($"flat{frame}.glsl", _ => Flat(frame))));
            if (last is not null)
                card.Material = new Material(Materials.Unlit()) { ["_MainTex"] = last };
            last = picture;
            stage.Step();
        }

        card.Material = new Material(Materials.Unlit()) { ["_MainTex"] = last! };
        Near.Equal(colors[(frame - 1) % colors.Length], stage.Screenshot().At(0.5f, 0.5f));
    }, variables: FreedMemorySpoilt);

    private static string Flat(int shade) =>
        $"#vertex\nvoid main() {{ gl_Position = vec4({shade}.0); }}\n"
        + $"#fragment\nout vec4 tint;\nvoid main() {{ tint = vec4({shade}.0); }}";
}
