/*
 * Flies nodes along +z and looks at what their trails leave behind: a ribbon mesh, a line with
 * interpolated points, and a trail renderer whose width is faded in and out. Fly moves the node
 * and then steps the stage once per frame, so speed is given as distance per frame. Ages and fades
 * follow the stage's time, about sixty frames to the second.
 */
namespace Corvane.Tests;

public sealed class TrailTests
{
    [Fact]
    public void A_ribbon_waits_for_its_node_to_leave_then_narrows_with_age_and_expires() => Stage.Run(stage =>
    {
        var trail = new Trail { emit = true, widths = [1, 0], time = 0.5f, material = Materials.Unlit() };
        Node ship = Node.Spawn("Ship", trail);
        Fly(stage, ship, frames: 3, step: 0.1f);
        // Three steps of 0.1 are too little movement for the ribbon to take its first point.
        Assert.Equal(0, trail.pointCount);

        Fly(stage, ship, frames: 1, step: 2);
        // A ribbon that has just begun has hardly any length, and a division by zero would show up
        // here as a coordinate that is not finite.
        Assert.All(trail.mesh.Uvs(0).ToArray(), uv => Assert.True(float.IsFinite(uv.X)));
        Fly(stage, ship, frames: 15, step: 2);
        // The last two vertices are the edges of the oldest point. At about 15 of its 30 frames it
        // is halfway from width 1 to 0.
        Assert.Equal(0.5f, Vector3.Distance(trail.mesh.Positions[^1], trail.mesh.Positions[^2]), 0.01f);
        Fly(stage, ship, frames: 100, step: 2);
        // Points live for half a second, so however long the flight, only about 30 remain.
        Assert.InRange(trail.pointCount, 29, 31);

        trail.emit = false;
        stage.Step();
        Assert.False(trail.trailObj?.Require<MeshRenderer>().Enabled);
        // The ribbon's mesh hangs on an object of its own, which has to go as well once the ship
        // is destroyed.
        ship.Destroy();
        stage.StepFrames(2);
        Assert.False(trail.trailObj.IsAlive());
    });

    [Fact]
    public void Interpolation_adds_its_curve_points_before_each_new_one() => Stage.Run(stage =>
    {
        var trail = new Trail { emit = true, InterpolatedPoints = 2 };
        Node ship = Node.Spawn("Ship", trail);
        Fly(stage, ship, frames: 2, step: 3);
        int before = trail.pointCount;
        Fly(stage, ship, frames: 1, step: 3);

        // One frame adds the two interpolated points and then the new one.
        Assert.Equal(before + 3, trail.pointCount);
    });

    [Fact]
    public void A_line_follows_its_node_and_goes_a_second_after_it_is_faded_out() => Stage.Run(stage =>
    {
        GameTime.Instance.StartGameTime();
        (var trail, var line) = (new LineTrails { InterpolatedPoints = 1 }, new LineRenderer { Material = Materials.Unlit() });
        Node dolphin = Node.Spawn("Dolphin", line, trail);
        Fly(stage, dolphin, frames: 30, step: 2);
        Assert.Equal((32, dolphin.Position), (line.Points.Count, line.Points[0]));
        // The newest point comes first, and since the flight goes along +z, depth falls from there
        // to the tail.
        Assert.Equal(line.Points.OrderByDescending(point => point.Z), line.Points);

        trail.Fade(false);
        stage.StepFor(0.9f);
        Assert.True(dolphin.Active);
        stage.StepFor(0.2f);
        // By 1.1 s the node has switched itself off and dropped its points; at 0.9 s it was still
        // active.
        Assert.Equal((false, 0), (dolphin.Active, trail.pointCount));
    });

    [Fact]
    public void A_fading_trail_stops_at_no_width() => Stage.Run(stage =>
    {
        GameTime.Instance.StartGameTime();
        var trail = new TrailRenderer { StartWidth = 0.4f, Material = Materials.Unlit() };
        var fader = new TrailRendererValueChanger();
        Node.Spawn("Wing tip", trail, fader);

        fader.Show(true, 0);
        stage.StepFrames(30);
        // Thirty frames are half a second, which brings the width to half of the 0.4 it started
        // with.
        Assert.Equal(0.2f, trail.StartWidth, 0.01f);
        stage.StepFor(1);
        Assert.Equal((0.4f, true), (trail.StartWidth, trail.Emitting));

        fader.Show(false, 0.5f);
        stage.StepFor(1);
        // The second of stepping outlasts the fade, and the width must rest at exactly 0 instead
        // of running below it.
        Assert.Equal((0, false, 0), (trail.StartWidth, trail.Emitting, trail.Material.GetColor(ShaderId.COLOR_TintColor).A));
    });

    private static void Fly(Stage stage, Node node, int frames, float step)
    {
        for (int i = 0; i < frames; i++)
        {
            node.Position += Vector3.Forward * step;
            stage.Step();
        }
    }
}
