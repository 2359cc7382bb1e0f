using System.Runtime.CompilerServices;

namespace Corvane.Tests;

/// <summary>Reads pixels back from a real window. The camera stands at the origin and looks along +z.</summary>
public sealed class RenderingTests
{
    private static readonly Color Red = new(1, 0, 0), Green = new(0, 1, 0), Blue = new(0, 0, 1);

    [Fact]
    public void X_is_right_y_is_up_and_fronts_wind_clockwise() => WindowStage.Run(stage =>
    {
        Watch();
        Card(Red, new(2, 0, 10));
        Card(Green, new(0, 3, 10));
        Card(Blue, new(-2, 0, 10)).Node.Turn(new(0, 180, 0));
        Card(Blue, new(0, -3, 10)).Node.LocalScale = new(-1, 1, 1);

        Texture shot = stage.Screenshot();
        Near.Equal(Red, shot.At(0.81f, 0.5f));
        Near.Equal(Green, shot.At(0.5f, 0.76f));
        Near.Equal(Color.Black, shot.At(0.19f, 0.5f));
        Near.Equal(Blue, shot.At(0.5f, 0.24f));
    });

    [Fact]
    public void Near_things_cover_far_ones_and_masks_hide_layers() => WindowStage.Run(stage =>
    {
        Camera camera = Watch();
        Card(Red, new(0, 0, 8)).Node.Layer = 9;
        Card(Green, new(0, 0, 9));
        Near.Equal(Red, Middle(stage));

        camera.CullingMask = ~(1 << 9);
        Near.Equal(Green, Middle(stage));

        Card(Red.WithAlpha(0.5f), new(0, 0, 5), Materials.Translucent());
        Card(Blue.WithAlpha(0.5f), new(0, 0, 6), Materials.Translucent());
        Near.Equal(new Color(0.5f, 0.25f, 0.25f), Middle(stage));

        Node.Spawn("Above", new Camera { Depth = 1, ClearMode = ClearMode.DepthOnly, CullingMask = 1 << 9 });
        Near.Equal(Red, Middle(stage));
    });

    [Fact]
    public void Changes_to_meshes_textures_and_keywords_reach_the_screen() => WindowStage.Run(stage =>
    {
        Watch();
        var coverage = new Texture(3, 3, TextureFormat.R8) { Filter = TextureFilter.Point };
        MeshRenderer card = Card(Red, new(0, 0, 5), new Material(Materials.Translucent()) { ["_MainTex"] = coverage });
        Near.Equal(Red, Middle(stage));

        ShaderGlobals.SetKeyword("TEXTURED", true);
        Near.Equal(Color.Black, Middle(stage));

        coverage.Write(1, 1, 1, 1, [128]);
        Near.Equal(new Color(0.5f, 0, 0), Middle(stage));

        // The card's corners move to the end of more vertices than 16 bits can number.
        Mesh mesh = card.Mesh = new Mesh();
        Near.Equal(Color.Black, Middle(stage));
        mesh.SetPositions([.. new Vector3[70_000], .. Meshes.Quad.Positions]);
        mesh.SetTriangles([.. Meshes.Quad.Triangles().ToArray().Select(index => index + 70_000)]);
        ShaderGlobals.SetKeyword("TEXTURED", false);
        Near.Equal(Red, Middle(stage));
    });

    [Fact]
    public void The_sky_blends_and_a_camera_photographs_it_faithfully() => WindowStage.Run(stage =>
    {
        Camera camera = Watch();
        Cubemap compass = Cubemap.Paint(32, way => new Color(way.X / 2 + 0.5f, way.Y / 2 + 0.5f, way.Z / 2 + 0.5f));
        Lighting.Sky = Materials.Sky(compass);
        var copy = new Cubemap(32);
        Assert.True(camera.RenderTo(copy));
        for (int face = 0; face < Cubemap.FaceCount; face++)
            Near.Equal(compass.GetPixel(face, 5, 9), copy.GetPixel(face, 5, 9));

        Lighting.Sky[ShaderId.TEX_CubemapB] = Cubemap.Paint(1, _ => Red);

        // Half way the mean is (0.75, 0.25, 0.5), less half of the white in it.
        (float, Color)[] blends = [(0, new Color(0.5f, 0.5f, 1)), (0.5f, new Color(0.625f, 0.125f, 0.375f)), (1, Red)];
        foreach ((float blend, Color seen) in blends)
        {
            Lighting.Sky[ShaderId.FLOAT_CubemapT] = blend;
            Near.Equal(seen, Middle(stage));
        }
    });

    [Fact]
    public void Light_fog_and_reflections_shade_a_lit_surface() => WindowStage.Run(stage =>
    {
        Watch();
        Lighting.AmbientColor = new Color(0, 0, 0.2f);
        Node sun = Node.Spawn("Sun", new Light { Color = Red, Intensity = 0.8f });
        Material material = Card(Color.White, new(0, 0, 50), Materials.Lit()).Material;
        Near.Equal(new Color(0.8f, 0, 0.2f), Middle(stage));

        sun.Turn(new(0, 60, 0));
        Near.Equal(new Color(0.4f, 0, 0.2f), Middle(stage));

        material[ShaderId.FLOAT_Game_Metallic] = 0.6f;
        Node.Spawn("Probe", new ReflectionProbe { CustomCubemap = Cubemap.Paint(1, way => way.Z < 0 ? Blue : Red) });
        Near.Equal(new Color(0.4f, 0, 0.8f), Middle(stage));

        (Fog.Enabled, Fog.Mode, Fog.Color, Fog.Start, Fog.End) = (true, FogMode.Linear, Green, 25, 75);
        Near.Equal(new Color(0.2f, 0.5f, 0.4f), Middle(stage));
    });

    [Fact]
    public void Only_colours_above_one_bloom_and_the_overlay_lies_above_them() => WindowStage.Run(stage =>
    {
        Camera camera = Watch();
        camera.AllowsHdr = true;
        camera.Node.With(new PostProcessLayer(), new PostProcessVolume { Bloom = { Vignette = 0 } });
        MeshRenderer card = Card(Red, new(0, 0, 5));
        Near.Equal(Color.Black, stage.Screenshot().At(0.68f, 0.5f));

        card.Tint = Red.Brightened(4);
        Assert.InRange(stage.Screenshot().At(0.68f, 0.5f).R, 0.2f, 1);

        Material paint = Materials.Unlit(Green);
        var lowerLeftQuarter = Matrix4x4.CreateScale(Screen.Width, Screen.Height, 1);
        Graphics.Overlay += (list, _) => list.Add(Meshes.Quad, paint, lowerLeftQuarter);
        Texture shot = stage.Screenshot();
        Near.Equal(Green, shot.At(0.48f, 0.48f));
        Near.Equal(Red, shot.At(0.48f, 0.52f));
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Slanting_edges_are_smoothed(bool multisampled) => WindowStage.Run(stage =>
    {
        Watch().AllowsMultisampling = multisampled;
        Card(Color.White, new(0, 0, 5)).Node.Turn(new(0, 0, 20));

        Texture shot = stage.Screenshot();
        int inBetween = Enumerable.Range(0, shot.Width * shot.Height)
            .Count(i => shot.GetPixel(i % shot.Width, i / shot.Width).R is > 0.1f and < 0.9f);
        Assert.InRange(inBetween, 250, 2000);
    });

    [Fact]
    public void A_shader_that_does_not_compile_is_reported_by_file_and_line_before_it_is_seen() => WindowStage.Run(stage =>
    {
        var files = new Dictionary<string, string>
        {
            ["main.glsl"] = "#vertex\nvoid main() { }\n#fragment\n#include \"part.glsl\"\nvoid main() { }",
            ["part.glsl"] = "// Fine.\nfloat broken() { return missing; }",
        };
        Watch();
        Card(Red, new(0, 0, 5), new Material(new Shader("main.glsl", file => files[file]))).Node.Active = false;
        Card(Green, new(0, 0, 6));

        Near.Equal(Green, Middle(stage));
        stage.Log.Expect("part.glsl:2");
    });

    [Fact]
    public void Every_shader_compiles_with_each_of_its_keywords_and_passes() => WindowStage.Run(_ =>
    {
        var target = new RenderTexture(1, 1);
        foreach (Shader shader in Assets.KeysOf<Shader>().Select(Assets.Get<Shader>))
        {
            // Files without a fragment program are there to be included.
            string source = shader.Source(ShaderStage.Fragment, 0, 0);
            int passes = !source.Contains("void main") ? 0 : source.Contains("PASS ==") ? 4 : 1;
            foreach (string keyword in shader.Keywords.Append(""))
            {
                for (int pass = 0; pass < passes; pass++)
                    Graphics.Blit(Texture.White, target, new Material(shader) { Keywords = { keyword } }, pass);
            }
        }
    });

    [Fact]
    public void A_moment_without_a_camera_shows_the_last_picture_and_not_a_black_flash() => WindowStage.Run(stage =>
    {
        Camera camera = Watch();
        Card(Red, new(0, 0, 5));
        stage.Step();
        camera.Enabled = false;
        stage.StepFrames(6);
        Near.Equal(Red, Middle(stage));

        stage.StepFrames(10);
        Near.Equal(Color.Black, Middle(stage));
    });

    [Fact]
    public void Flip_books_and_canvases_can_stand_in_the_world() => WindowStage.Run(stage =>
    {
        Watch();
        var page = new Texture(1, 1);
        page.Write(0, 0, 1, 1, [0, 255, 0, 255]);
        var book = new FrameAnimator { Frames = [new Sprite { Texture = page, Size = new Vector2(100) }] };
        Node.Spawn("Book", new SpriteRenderer(), book).Position = new Vector3(-2, 0, 10);
        var sign =
            new Node("Sign", Box.Sized(200, 100), new Canvas(), new WorldCanvas(), new Node("Face", new Image { Color = Blue }));
        (sign.LocalPosition, sign.LocalScale) = (new Vector3(2, 0, 10), new Vector3(0.01f));
        Scene.Main.Add(sign);
        stage.StepFor(0.2f);

        Texture shot = stage.Screenshot();
        Near.Equal(Green, shot.At(0.19f, 0.5f));
        Near.Equal(Blue, shot.At(0.81f, 0.5f));
        Near.Equal(Color.Black, shot.At(0.81f, 0.56f));
        Near.Equal(Color.Black, shot.At(0.5f, 0.5f));

        Card(Red, new(1, 0, 5));
        Near.Equal(Red, stage.Screenshot().At(0.81f, 0.5f));
    });

    [Fact]
    public void A_tree_is_let_go_once_it_has_been_warmed_and_destroyed() => WindowStage.Run(stage =>
    {
        WeakReference[] parts = WarmAndDestroy();
        stage.Step();
        GC.Collect();
        Assert.DoesNotContain(parts, part => part.IsAlive);

        // In a method of its own, so that no local of the test holds on to any of them.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference[] WarmAndDestroy()
        {
            (Mesh mesh, Material material) = (new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh(), Materials.Lit());
            Node tree = Node.Spawn("Tree", new Node("Box", new MeshRenderer { Mesh = mesh, Material = material }));
            Graphics.Warm(tree);
            tree.DestroyNow();
            return [new(mesh), new(material)];
        }
    });

    [Fact]
    public void A_tree_finished_on_a_worker_is_rehearsed_while_the_rest_of_its_scene_is_still_being_built() =>
        WindowStage.Run(stage =>
        {
            using var scenery = new ManualResetEventSlim();
            var track = new Understudy();
            Assets.Install(new AssetCatalog().AddScene("Level", () =>
            {
                Node early = Graphics.WarmAhead(new Node("Track", track));
                scenery.Wait();
                return new Node("Level", early);
            }));
            AssetHandle<Scene> level = Assets.LoadScene("Level");

            stage.StepUntil(() => track.Rehearsals > 0);
            Assert.True(Assets.IsBusy);
            scenery.Set();
            stage.StepUntil(() => level.IsDone);
            Assert.True(level.Succeeded);
        });

    [Fact]
    public void A_trail_allocates_nothing_as_it_first_grows_to_its_full_length() => WindowStage.Run(stage =>
    {
        Watch();
        Card(Red, new(0, 0, 20));
        Material material = Materials.Unlit();
        Fly(Comet());
        Node comet = Comet();
        stage.Step();

        // The first trail has warmed what every trail shares; the second has only its own storage to make.
        long before = GC.GetAllocatedBytesForCurrentThread();
        Fly(comet);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        Node Comet() => Node.Spawn("Comet", new TrailRenderer { Material = material, Lifetime = 0.3f, MinPointDistance = 0 });

        void Fly(Node comet)
        {
            for (int frame = 1; frame <= 40; frame++)
            {
                comet.Position = new(frame * 0.1f, 0, 10);
                stage.Step();
            }
        }
    });

    private sealed class Understudy : Renderer
    {
        public int Rehearsals { get; private set; }

        protected override void Submit(DrawList list, Camera camera)
        {
        }

        protected override void Rehearse(DrawList list) => Rehearsals++;
    }

    private static Camera Watch() => Node.Spawn("Camera").Add<Camera>();

    private static MeshRenderer Card(Color color, Vector3 position, Material? material = null)
    {
        var card = new MeshRenderer { Mesh = Meshes.Quad, Material = material ?? Materials.Unlit(), Tint = color };
        Node.Spawn("Card", card).Position = position;
        return card;
    }

    private static Color Middle(WindowStage stage) => stage.Screenshot().At(0.5f, 0.5f);
}
