/*
 * Checks what reaches the screen and from which values it is drawn: draw calls and culling, camera
 * mapping, trails, and the lookup, copying and blending of material values. The culling test steps
 * a frame and reads Graphics.LastFrame, whose draw calls and triangles stand for what was visible.
 * The material tests ask the materials directly and need no frame.
 */
namespace Corvane.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void Copies_share_a_call_and_culling_follows_nodes_meshes_and_portals() => Stage.Run(stage =>
    {
        Node.Spawn("Camera", new Camera { ClearMode = ClearMode.DepthOnly, UsesOcclusionCulling = true });
        Mesh mesh = new MeshBuilder().Box(Vector3.Zero, Vector3.One).ToMesh();
        Material[] materials = [Materials.Lit(), Materials.Lit()];
        Node row = Node.Spawn("Row", Enumerable.Range(0, 100).Select(i =>
            new Node("Box", new MeshRenderer { Mesh = mesh, Material = materials[i % 2] }) { Position = new(0, 0, 10 + i) }));
        // One call for each of the two materials, and 100 boxes of 12 triangles.
        Assert.Equal(new DrawStats(2, 1200), Drawn());

        row.Children[0].Active = false;
        // Even an empty property block takes a renderer out of the shared call, so there are 3
        // calls, while the inactive box takes 12 triangles away.
        row.Children[1].Require<Renderer>().Properties = new PropertyBlock();
        Assert.Equal(new DrawStats(3, 1188), Drawn());

        row.Position = new(0, 0, -500);
        Assert.Equal(default, Drawn());

        // The boxes are still behind the camera, but their bounds now lie 500 further on, at z 11
        // to 109. Culling goes by the bounds and not by the vertices, so they are drawn again.
        mesh.Bounds = new Bounds(new(0, 0, 500), Vector3.One);
        Assert.Equal(1188, Drawn().Triangles);

        // The closed portal begins at 108.5 - 50 = 58.5. Boxes at 11 to 59 are not wholly behind
        // that front, which leaves 49; the one at 60 starts at 59.5 and is hidden.
        Node.Spawn("Portal", new OcclusionPortal { Size = new(10, 10, 100), IsOpen = false }).Position = new(0, 0, 108.5f);
        Assert.Equal(49 * 12, Drawn().Triangles);

        DrawStats Drawn()
        {
            stage.Step();
            return Graphics.LastFrame;
        }
    });

    [Fact]
    public void A_camera_maps_points_to_its_view_and_back() => Stage.Run(_ =>
    {
        Camera camera = Node.Spawn("Camera").Add(new Camera { FieldOfView = 90, Viewport = new(0.5f, 0, 0.5f, 1) });
        camera.Node.Turn(new(0, 90, 0));
        // Turned to face +x, the camera sees the point 10 ahead and 10 up. At 90 degrees the
        // view's half height there is also 10, so it lies on the upper edge. The result is
        // relative to the camera's own viewport, not to the whole screen.
        Near.Equal(new Vector3(0.5f, 1, 10), camera.WorldToViewport(new(10, 10, 0)));
        Near.Equal(new Vector3(7, 1, -2), camera.ViewportToWorld(camera.WorldToViewport(new(7, 1, -2))));
    });

    [Theory]
    [InlineData(540, 960, 60)]
    [InlineData(400, 1000, 78.15f)]
    [InlineData(960, 540, 60)]
    public void A_camera_keeps_its_width_in_view_on_a_narrower_screen(int width, int height, float verticalAngle) =>
        Stage.Run(stage =>
        {
            stage.Host.ScreenSize = (width, height);
            Camera camera = Node.Spawn("Camera").Add(new Camera { FieldOfView = 60, NarrowestAspect = 9 / 16f });
            // Below an aspect of 9 / 16 the width is held and the angle opens: at 0.4, tan(30°) *
            // 0.5625 / 0.4 = 0.812, which is half of 78.15 degrees. On wider screens the angle
            // stays 60.
            float halfWidth = 10 * float.Tan(float.Pi / 6) * float.Max(9 / 16f, camera.Aspect);

            Assert.Equal(verticalAngle, camera.VerticalAngle, 0.01f);
            Near.Equal(new Vector3(1, 0.5f, 10), camera.WorldToViewport(new(halfWidth, 0, 10)));
        });

    [Fact]
    public void A_trail_is_as_long_as_its_lifetime_and_dies_away() => Stage.Run(stage =>
    {
        TrailRenderer trail = Node.Spawn("Comet").Add(new TrailRenderer { Lifetime = 0.5f, MinPointDistance = 4 });
        for (int frame = 1; frame <= 100; frame++)
        {
            trail.Node.Position = new(frame, 0, 0);
            stage.Step();
        }

        Near.Equal(new Vector3(100, 0, 0), trail.Points[0]);
        // Half a second is 30 frames of 1 unit, so the tail is at 70. It must follow the age to
        // within 0.01, much finer than the 4 units between points.
        Near.Equal(new Vector3(70, 0, 0), trail.Points[^1], 0.01f);

        trail.Emitting = false;
        stage.StepFor(0.6f);
        Assert.True(trail.Points.IsEmpty);
    });

    [Fact]
    public void A_value_comes_from_the_block_the_material_the_globals_or_the_shader_in_that_order() => Stage.Run(_ =>
    {
        (Material material, PropertyBlock block, PropertyId id) = (Materials.Lit(), new(), ShaderId.FLOAT_Game_RimPower);
        // Ordered from the weakest source to the strongest, and each stays set while the next is
        // added. The first sets nothing and so reads the shader's own 3.
        Action[] overrides = [() => { }, () => ShaderGlobals.Set(id, 4), () => material[id] = 5, () => block[id] = 6];
        foreach ((int rank, Action set) in overrides.Index())
        {
            set();
            Assert.Equal(3 + rank, material.Resolve(id, block).Vector.X);
        }
    });

    [Fact]
    public void A_renderers_own_material_is_shared_with_neither_the_original_nor_a_clone() => Stage.Run(_ =>
    {
        Material shared = Materials.Unlit();
        shared.Set(ShaderId.ARRAY_Holes, [1f, 2f]);
        MeshRenderer renderer = Node.Spawn("Road").Add(new MeshRenderer { Material = shared });
        // The first use of OwnMaterial must copy the array as well, or the shared material would
        // change too.
        renderer.OwnMaterial.Set(ShaderId.ARRAY_Holes, [3f, 4f]);
        renderer.Clone().OwnMaterial.Set(ShaderId.ARRAY_Holes, [5f, 6f]);

        Assert.Equal([1f, 2f], shared[ShaderId.ARRAY_Holes].Numbers.ToArray());
        Assert.Equal([3f, 4f], renderer.OwnMaterial[ShaderId.ARRAY_Holes].Numbers.ToArray());
    });

    [Fact]
    public void Blending_materials_counts_the_shaders_defaults_and_keeps_textures()
    {
        var from = new Material(Shaders.Unlit) { ["_EmissionGain"] = 3, ["_MainTex"] = new Texture(1, 1) };
        var to = new Material(Shaders.Unlit) { ["_Color"] = Color.Black };
        var blend = new Material(Shaders.Unlit) { ["_MainTex"] = Texture.White };
        blend.Lerp(from, to, 0.25f);

        // The target sets no gain, so the shader's default of 1 is used: 3 + (1 - 3) * 0.25 = 2.5.
        // The colour likewise goes from default white a quarter of the way to black.
        Assert.Equal(2.5f, blend.GetFloat("_EmissionGain"));
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f), blend.GetColor("_Color"));
        Assert.Same(Texture.White, blend["_MainTex"].Texture);
    }
}
