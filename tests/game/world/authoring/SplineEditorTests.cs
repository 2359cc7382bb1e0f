/*
 * Covers the editable track: its child nodes are the source, and UpdateNodePositions turns them
 * into the spline's point array. Nodes and points share one layout, two control points between
 * neighbouring nodes, so node n sits at index 3n in both.
 */
namespace Corvane.Tests;

public sealed class SplineEditorTests
{
    [Fact]
    public void The_track_is_rebuilt_only_when_a_node_has_changed()
    {
        SplineEditor track = TestTracks.Ring(100, nodes: 4);
        Vector3[] before = track.spline.pos;
        track.UpdateNodePositions();
        Assert.Same(before, track.spline.pos);

        track.Node.Children[3].Position += Vector3.Up;
        track.UpdateNodePositions();
        // Children[3] is Node 1. Raising it lifts points 2 to 4, so the control points on either
        // side move along.
        Assert.Equal([0, 0, 1, 1, 1, 0], track.spline.pos[..6].Select(point => float.Round(point.Y)));
        Assert.Equal(["Node 0", "c1", "c2", "Node 1"], track.Node.Children.Take(4).Select(child => child.Name));
    }

    [Fact]
    public void An_added_node_lies_between_the_ends_and_a_closing_one_on_the_first()
    {
        SplineEditor track = TestTracks.Ring(100, nodes: 4);
        track.AddRoadPoint();
        track.Node.With(new Node("Closing"));
        track.UpdateNodePositions();

        Assert.Equal(5, track.Length);
        Near.Equal(new Vector3(50, 0, -50), track.spline.pos[12], 0.001f);
        Near.Equal(track.spline.pos[0], track.spline.pos[15]);
        Assert.Equal("Node 0", track.Node.Children[15].Name);
    }

    [Fact]
    public void Points_packed_into_a_texture_decode_again()
    {
        ReadOnlySpan<byte> pixels = BezierEditorHelper.EncodeBeizerToTexture([new Vector3(0, -123.4f, 77)], 1000).Pixels;
        // Zero maps to 0.5, and 0.5 × 255 = 127.5 leaves 127 plus a half for the next byte, and so
        // on.
        Assert.Equal([127, 127, 127, 127], pixels[..4].ToArray());
        // For -123.4 the stored value is 0.3766; times 255 that is 96.03, so 96 goes in the first
        // byte and the remainder in the following ones.
        Assert.Equal(-123.4f, 1000 * ((pixels[4] + pixels[5] / 255f + pixels[6] / 65025f) / 255 - 0.5f), 0.05f);
    }
}
