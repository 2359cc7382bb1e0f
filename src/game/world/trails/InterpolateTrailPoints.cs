/*
 * Supplies points that round off a trail's bends in two ways: a Bézier curve built from a, b and c
 * alone, and a Catmull-Rom curve that first predicts a fourth point. Trail fills the gap before a
 * new point with the Bézier, while Draw previews the Catmull-Rom curve and its predicted point.
 * The calculations are static and depend only on their arguments.
 */
namespace Corvane.World;

/// <summary>Curves from b to c for a trail that came through a. On a node, it lets an author look at one.</summary>
public sealed class InterpolateTrailPoints : Behaviour
{
    public int Num { get; set; } = 3;

    public List<Node> points { get; set; } = [];

    public static Vector3[] CalculateInterpolatedPoints(Vector3 a, Vector3 b, Vector3 c, int num)
    {
        var curve = new Vector3[int.Max(num, 0)];
        CalculateInterpolatedPoints(a, b, c, curve);
        return curve;
    }

    /// <summary>Fills the span with points strictly between b and c, in order from b.</summary>
    public static void CalculateInterpolatedPoints(Vector3 a, Vector3 b, Vector3 c, Span<Vector3> curve)
    {
        // The first handle continues the way from a to b, so the curve leaves b without a kink.
        // Dividing by one more than the count leaves out both ends: three points lie at 0.25, 0.5
        // and 0.75.
        for (int i = 0; i < curve.Length; i++)
            curve[i] = BezierUtil.CubicPositionInPath(b, Ahead(a, b), (b + c) / 2, c, (i + 1f) / (curve.Length + 1));
    }

    /// <summary>
    /// Evenly spaced points continue evenly: 0, 2 and 4 give 3 and 5 as the inner results, and then
    /// 6.
    /// </summary>
    public static Vector3 Predict4th(Vector3 a, Vector3 b, Vector3 c) => Ahead(Ahead(a, b), Ahead(b, c));

    public static Vector3[] CalculateInterpolatedPointsCathmull(Vector3 a, Vector3 b, Vector3 c, int num, out Vector3 d)
    {
        d = Predict4th(a, b, c);
        var curve = new Vector3[int.Max(num, 0)];
        for (int i = 0; i < curve.Length; i++)
            curve[i] = BezierUtil.CatmullRom(a, b, c, d, (i + 1f) / (num + 1));
        return curve;
    }

    public void Draw(ILineDrawing drawing)
    {
        if (points is not [var a, var b, var c, ..])
            return;

        // The calculated points leave out b, so the line has to start there itself.
        Vector3 from = b.Position;
        foreach (Vector3 to in CalculateInterpolatedPointsCathmull(a.Position, from, c.Position, Num, out _))
        {
            drawing.Line(from, to, Color.White);
            from = to;
        }

        foreach (Node point in points)
            DrawUnitCube(drawing, point.Position, Color.White);
        DrawUnitCube(drawing, Predict4th(a.Position, b.Position, c.Position), new Color(1, 0, 0));
    }

    private static void DrawUnitCube(ILineDrawing drawing, Vector3 center, Color color)
    {
        Vector3[] corners = [new(-1, -1, -1), new(-1, 1, -1), new(1, 1, -1), new(1, -1, -1)];
        // Halved corners make a square of side 1, half a unit off the centre.
        Vector3[] face = [.. corners.Select(corner => center + corner / 2)];
        drawing.Loop(face, color);
        drawing.Loop([.. face.Select(corner => corner + Vector3.Forward)], color);
        foreach (Vector3 corner in face)
            drawing.Line(corner, corner + Vector3.Forward, color);
    }

    private static Vector3 Ahead(Vector3 from, Vector3 to) => to + (to - from) / 2;
}
