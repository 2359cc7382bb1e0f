/*
 * Works out positions, directions and poses on cubic curves for both the track and the trails. The
 * span overloads take the index of a curve's first node, fetch its four points through At, and
 * hand them to the plain overloads. The depth methods first ask Spline.Locate for a curve and a
 * parameter, and multiply the curve by three to reach its node. No state is kept here, but a
 * lookup by depth needs the spline's lengths to have been calculated.
 */
namespace Corvane.World;

/// <summary>Cubic curves, alone or chained in an array as node, outgoing handle, incoming handle, node and so on.</summary>
public static partial class BezierUtil
{
    private const int Chords = 100;

    public static Vector3 CubicPositionInPath(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        // Measured from the first point, so that rounding does not make a ship tremble far from the origin.
        float rest = 1 - t;
        // The four weights sum to one, so p0 keeps what the others leave: at t = 0.5 they take
        // 0.375, 0.375 and 0.125, and p0 has 0.125.
        return p0 + (3 * rest * rest * t * (p1 - p0) + 3 * rest * t * t * (p2 - p0) + t * t * t * (p3 - p0));
    }

    public static Vector3 CubicPositionInPath(ReadOnlySpan<Vector3> points, int offset, float t) =>
        offset < 0 || points.IsEmpty
            ? Vector3.Zero
            : CubicPositionInPath(At(points, offset), At(points, offset + 1), At(points, offset + 2), At(points, offset + 3), t);

    public static Vector3 CubicDerivative(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float rest = 1 - t;
        return 3 * rest * rest * (p1 - p0) + 6 * rest * t * (p2 - p1) + 3 * t * t * (p3 - p2);
    }

    public static Vector3 CubicDerivative(ReadOnlySpan<Vector3> points, int offset, float t) =>
        offset < 0 || points.IsEmpty
            ? Vector3.Zero
            : CubicDerivative(
                At(points, offset), At(points, offset + 1), At(points, offset + 2), At(points, offset + 3), Scalar.Clamp01(t));

    /// <summary>
    /// Passes through p1 at t = 0 and p2 at t = 1; p0 and p3 only bend it.
    /// </summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * (2 * p1 + t * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * p1 - p0 - 3 * p2 + p3))));

    /// <summary>
    /// Rolls are stored one to a node, so the curve's number is used as it is, without the factor
    /// of three.
    /// </summary>
    public static Quaternion RotationInPath(ReadOnlySpan<Quaternion> rolls, int curveIndex, float t) =>
        curveIndex < 0 || rolls.IsEmpty
            ? Quaternion.Identity
            : Quaternion.Mix(At(rolls, curveIndex), At(rolls, curveIndex + 1), EaseInOutQuadZeroToOne(t));

    /// <summary>
    /// Two parabolas that meet at 0.5: 0.25 gives 0.125, and 0.75 gives 0.875.
    /// </summary>
    public static float EaseInOutQuadZeroToOne(float t) => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t);

    public static float EaseInOutQuad(float t, float begin, float change, float duration) =>
        begin + change * EaseInOutQuadZeroToOne(t / duration);

    public static float BezierApproxLength(ReadOnlySpan<Vector3> points, int offset, float fromT, float toT)
    {
        float length = 0;
        Vector3 last = CubicPositionInPath(points, offset, fromT);
        for (int i = 1; i <= Chords; i++)
        {
            Vector3 next = CubicPositionInPath(points, offset, fromT + (toT - fromT) / Chords * i);
            float chord = Vector3.Distance(last, next);
            // A NaN chord counts as zero, since it would otherwise spoil this sum and each
            // accumulated length after it.
            length += float.IsNaN(chord) ? 0 : chord;
            last = next;
        }

        return length;
    }

    public static Vector3 GetPosition(Spline spline, float z)
    {
        (int curve, float t) = spline.Locate(z);
        return CubicPositionInPath(spline.pos, 3 * curve, t);
    }

    public static PositionAndOrientation GetSplineTransform(Spline spline, float z)
    {
        (int curve, float t) = spline.Locate(z);
        return GetSplineTransform(spline, curve, t);
    }

    public static PositionAndOrientation GetSplineTransform(Spline spline, int curveIndex, float t) => new(
        CubicPositionInPath(spline.pos, 3 * curveIndex, t),
        Quaternion.Looking(
            CubicDerivative(spline.pos, 3 * curveIndex, t), RotationInPath(spline.rot, curveIndex, t) * Vector3.Up));

    public static PositionAndOrientation GetSplineTransformWithXYOffset(Spline spline, Vector3 posInSpline) =>
        GetSplineTransform(spline, posInSpline.Z).Shifted(posInSpline.X, posInSpline.Y);

    /// <summary>
    /// Wrapping closes the track: with six points, the second curve ends at index 6, which is node
    /// 0.
    /// </summary>
    private static T At<T>(ReadOnlySpan<T> ring, int index) => ring[index % ring.Length];
}
