/*
 * Pins down the conventions of the maths types: the handedness of space, the order of Euler
 * angles, world places under a parent and the ends of curves. Other code that turns or places
 * nodes depends on these signs and orders. No stage is needed, since the nodes here never join a
 * scene.
 */
namespace Corvane.Tests;

public sealed class SpaceTests
{
    [Fact]
    public void Space_is_left_handed_and_euler_angles_turn_about_z_then_x_then_y()
    {
        Near.Equal(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        Near.Equal(-Vector3.Up, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z takes right to up, x takes up to forward, and y takes forward back to right; another
        // order would end elsewhere.
        Near.Equal(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        // Angles are read back between 0 and 360, so -30 becomes 330.
        Near.Equal(new Vector3(330, 200, 350), Quaternion.Euler(-30, 200, -10).EulerAngles, 0.01f);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    public void Looking_turns_forward_to_any_direction(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z).Normalized, Quaternion.Looking(new Vector3(x, y, z)) * Vector3.Forward);

    [Fact]
    public void A_node_follows_its_parent_and_can_keep_its_place_under_another()
    {
        var child = new Node("Child") { LocalPosition = new(0, 0, 1) };
        var parent = new Node("Parent", child) { LocalScale = new(2), LocalEulerAngles = new(0, 90, 0) };
        // The scale makes (0, 0, 1) into (0, 0, 2), and the quarter turn about y carries that to
        // (2, 0, 0).
        Near.Equal(new Vector3(2, 0, 0), child.Position);

        parent.Position = new(0, 5, 0);
        child.SetParent(new Node("Other") { LocalPosition = new(7), LocalEulerAngles = new(20, 30, 40) }, keepWorldPlace: true);

        Near.Equal(new Vector3(2, 5, 0), child.Position);
        Near.Equal(Vector3.Right, child.Forward);
        Near.Equal(new Vector3(2), child.WorldScale);
    }

    [Theory]
    [InlineData(false, -1, 2)]
    [InlineData(false, 0.5f, 3)]
    [InlineData(false, 9, 0)]
    [InlineData(true, 3.5f, 3)]
    [InlineData(true, -1, 2)]
    public void A_curve_holds_its_ends_unless_it_loops(bool loops, float time, float expected)
    {
        // The loop is 3 long: 3.5 reads as 0.5, which gives 3, and -1 reads as 2, halfway from 4
        // to 0. Without looping, -1 also gives 2, but as the held first value.
        var curve = Curve.Linear((0, 2), (1, 4), (3, 0));

        Assert.Equal(expected, (loops ? curve.Looping() : curve).Evaluate(time), 4);
    }
}
