/*
 * Checks the geometry of drawing effects, the hit area of a circle, flip-book playback and canvas
 * settings that outlive a scene. Outlines and the UV modifier work on a CanvasMesh built by hand
 * and need no stage. The other tests show nodes on a stage and step it before reading, since
 * changed settings take effect in a step.
 */
using TextEffects;

namespace Corvane.Tests;

public sealed class EffectTests
{
    [Fact]
    public void Outlines_draw_their_copies_evenly_behind_the_graphic()
    {
        (Shadow Outline, int Copies)[] cases =
            [(new Outline8(), 8), (new BoxOutline { halfSampleCountX = 2, halfSampleCountY = 0 }, 14), (new CircleOutline(), 10)];
        // The box outline has 5 columns and 3 rows without the middle, 5 * 3 - 1 = 14, so a half
        // count of 0 is treated as 1.
        foreach ((Shadow outline, int copies) in cases)
        {
            var mesh = new CanvasMesh();
            mesh.AddQuad(new Rect(0, 0, 10, 10), Color.White, default);

            outline.Modify(mesh);

            // A quad has six vertices, so the first of every six stands for one copy.
            CanvasVertex[] corners = [.. mesh.Vertices.Chunk(6).Select(copy => copy[0])];
            Assert.Equal(copies + 1, corners.DistinctBy(corner => corner.Position).Count());
            // The copies must come first in the mesh and the graphic last, or they would be drawn
            // over it.
            Assert.Equal([.. Enumerable.Repeat(outline.Color, copies), Color.White], corners.Select(corner => corner.Color));
            // Offsets that are spread evenly cancel out, so the positions add up to zero.
            Assert.InRange(corners.Aggregate(Vector2.Zero, (sum, corner) => sum + corner.Position).Length(), 0, 1e-4f);
        }
    }

    [Fact]
    public void A_circle_is_hit_only_where_it_is_drawn() => Stage.Run(stage =>
    {
        var circle = new CircleImage { sprite = Art.Star, thickness = 10 };
        stage.Show(new Node("Circle", Box.Sized(100, 100), circle));
        IEnumerable<bool> Hits()
        {
            stage.Step();
            // The ring lies between 40 and 50 from the centre, so (0, 45) is in it and (0, 5) in
            // the hole. (45, 45) is about 64 away: inside the box but outside the circle.
            return ((Vector2[])[new(0, 5), new(0, 45), new(0, -45), new(45, 45)]).Select(circle.Contains);
        }

        Assert.Equal([true, true, true, false], Hits());
        circle.fill = false;
        Assert.Equal([false, true, true, false], Hits());
        (circle.fill, circle.fillPercent) = (true, 0.5f);
        Assert.Equal([false, true, false, false], Hits());
    });

    [Fact]
    public void A_flip_book_wraps_or_stops_at_its_end() => Stage.Run(stage =>
    {
        Sprite[] frames = [Art.Digit(0), Art.Digit(1), Art.Digit(2)];
        var (image, book) = (new Image(), new FrameAnimator { Frames = frames, Framerate = -20 });
        int finishes = 0;
        book.FinishEvent += () => finishes++;
        book.Reset();
        stage.Show(new Node("Book", image, book));
        int Turn()
        {
            // 0.06 second is a little more than one frame at 20 per second, so each turn moves by
            // one picture.
            stage.Step(0.06f);
            return Array.IndexOf(frames, image.Sprite);
        }

        // The negative rate plays backwards from the last picture and wraps from 0 to 2.
        Assert.Equal([1, 0, 2, 1], [Turn(), Turn(), Turn(), Turn()]);
        (book.Framerate, book.Loop) = (20, false);
        Assert.Equal([2, 2, 2], [Turn(), Turn(), Turn()]);
        // The wrap and the stop each count as a finish, and the stop also disables the book.
        Assert.Equal((2, false), (finishes, book.Enabled));
    });

    [Fact]
    public void A_custom_image_tells_its_material_and_its_corners_on_a_canvas_that_outlives_its_scene() => Stage.Run(stage =>
    {
        var image = new CustomImage { Material = new Material(Shader.Load("canvas")) };
        var (scaler, byWidth) =
            (new CanvasScaler { ReferenceSize = new Vector2(270, 960), Match = 1 }, new CanvasScalerAspectRatio());
        var canvas = new Node(
            "Canvas", new Canvas(), scaler, byWidth, new DontDestroyOnload(), new Node("Image", image, new DontDestroyOnload()));
        Scene.Open("Passing", canvas);
        stage.Step();
        Assert.Equal((1, image.Material), (canvas.Require<Canvas>().Scale, image.modifiedMaterial));

        Scene.Unload("Passing");
        byWidth.Enabled = true;
        stage.StepFrames(2);
        // The image carries DontDestroyOnload as well, yet must stay a child of its canvas and not
        // be moved out on its own.
        Assert.Equal((2, canvas), (canvas.Require<Canvas>().Scale, image.Node.Parent));

        var quad = new CanvasMesh();
        quad.AddQuad(new Rect(0, 0, 5, 5), Color.White, default);
        new VerIndexAtlasUV1().Modify(quad);
        // The quad is 5 units wide and starts at zero, so dividing by 5 gives corners from 0 to 1.
        Assert.All(quad.Vertices, corner => Assert.Equal(corner.Position / 5, corner.UV2));
    });
}
