/*
 * Builds small tracks for the spline tests, either from ready-made points or, for the ring, from
 * child nodes that the editor turns into points.
 */
namespace Corvane.Tests;

/// <summary>Tracks simple enough to reckon with.</summary>
internal static class TestTracks
{
    /// <summary>Along +z from the origin, in ten curves.</summary>
    public static SplineEditor Straight(float length) =>
        Editor([.. Enumerable.Range(0, 31).Select(i => Vector3.Forward * (length * i / 30))]);

    /// <summary>Round the origin, starting at +x and heading along +z.</summary>
    public static SplineEditor Ring(float radius, int nodes = 12)
    {
        var editor = new SplineEditor();
        var track = new Node("Track", new Spline(), editor);
        for (int i = 0; i < nodes; i++)
        {
            var heading = Quaternion.Euler(0, -360f * i / nodes, 0);
            // The square of the Z scale comes to three times the handle length that lets a Bézier
            // curve follow a circular arc, 4/3 * radius * tan(angle / 4). For radius 100 and 12
            // nodes that is 52.7 against a handle of 17.6.
            var reach = new Vector3(1, 1, float.Sqrt(4 * radius * float.Tan(float.Pi / 2 / nodes)));
            // Each curve takes three children: the node itself and two unnamed ones after it.
            track.With(
                new Node("") { LocalPosition = heading * Vector3.Right * radius, LocalRotation = heading, LocalScale = reach },
                new Node(""),
                new Node(""));
        }

        editor.UpdateNodePositions();
        return editor;
    }

    private static SplineEditor Editor(Vector3[] points)
    {
        var spline = new Spline { pos = points };
        spline.CalculateLengths();
        // Adding up curve lengths leaves small float errors; a whole number lets tests compare
        // wrapped depths exactly.
        spline.totalLength = float.Round(spline.totalLength);
        return new Node("Track", spline).Add<SplineEditor>();
    }
}
