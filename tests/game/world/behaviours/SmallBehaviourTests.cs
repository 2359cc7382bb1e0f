namespace Corvane.Tests;

public sealed class SmallBehaviourTests
{
    [Fact]
    public void A_spin_about_x_goes_on_past_the_vertical() => Stage.Run(stage =>
    {
        Node wheel = Node.Spawn("Wheel", new RotationLocal { axis = new Vector3(180, 0, 0) });
        stage.StepFrames(60);

        Near.Equal(-Vector3.Forward, wheel.Forward, 0.01f);
    });

    [Fact]
    public void A_node_survives_one_return_but_not_two() => Stage.Run(stage =>
    {
        Node node = Node.Spawn("Hint", new RemoveOnNextEnable());
        stage.StepFrames(2);
        foreach (bool survives in new[] { true, false })
        {
            node.Active = false;
            node.Active = true;
            stage.Step();
            Assert.Equal(survives, node.IsAlive());
        }
    });

    [Fact]
    public void A_ground_tile_hides_before_it_leaps() => Stage.Run(stage =>
    {
        (Node viewer, var ground) = (Node.Spawn("Viewer"), new MeshRenderer());
        Node tile = Node.Spawn("Tile", ground, new TerrainMove { obj = viewer });
        foreach ((float viewerX, float tileX, bool shows) in new[] { (2200, 0, false), (2600, 4000, false), (3100, 4000, true) })
        {
            viewer.Position = Vector3.Right * viewerX;
            stage.Step();
            Assert.Equal((tileX, shows), (tile.Position.X, ground.Enabled));
        }
    });
}
