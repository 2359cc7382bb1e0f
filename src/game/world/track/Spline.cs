namespace Corvane.World;

/// <summary>The track: a closed chain of cubic curves, addressed by depth, the distance along it, which wraps.</summary>
public sealed class Spline : Behaviour
{
    public const int precision = 20;
    public const float precisionMultiply = 1f / precision;

    private const float SearchStep = 10;
    private const int SearchRounds = 3;

    private SplineEditor? _splineEditor;

    /// <summary>In the world, three to a node: the node, its outgoing handle and the next node's incoming one.</summary>
    public Vector3[] pos { get; set; } = [];

    /// <summary>One roll for each node.</summary>
    public Quaternion[] rot { get; set; } = [];

    public WallMode wallMode { get; set; } = WallMode.Quad;

    /// <summary>The depth at which a run starts.</summary>
    public float StartPosition { get; set; }

    public float totalLength { get; set; }

    /// <summary>The depth at the end of each of a curve's <see cref="precision"/> samples, curve after curve.</summary>
    public float[] accumulatedLengthsPrecision { get; set; } = [];

    public int index { get; set; }

    public int CurveCount => pos.Length / 3;

    public void CalculateLengths()
    {
        accumulatedLengthsPrecision = new float[CurveCount * precision];
        totalLength = 0;
        for (int i = 0; i < accumulatedLengthsPrecision.Length; i++)
        {
            (int curve, int sample) = int.DivRem(i, precision);
            totalLength +=
                BezierUtil.BezierApproxLength(pos, 3 * curve, sample * precisionMultiply, (sample + 1) * precisionMultiply);
            accumulatedLengthsPrecision[i] = totalLength;
        }
    }

    /// <summary>The curve's number plus the parameter on it.</summary>
    public float GetWrappedCurvePosition(float distance)
    {
        (int curve, float t) = Locate(distance);
        return curve + t;
    }

    public Vector3 GetPosition(float z) => BezierUtil.GetPosition(this, z);

    public PositionAndOrientation GetTransform(float z) => BezierUtil.GetSplineTransform(this, z);

    public PositionAndOrientation GetTransformWithXYOffset(Vector3 xyOffset) =>
        BezierUtil.GetSplineTransformWithXYOffset(this, xyOffset);

    /// <summary>The offset pose on a tunnel that has rolled about the track by some degrees.</summary>
    public PositionAndOrientation GetRotatedTransform(Vector3 posInSpline, float rotation)
    {
        PositionAndOrientation pose = GetTransform(posInSpline.Z);
        pose.quaternion *= Quaternion.Around(Vector3.Forward, rotation);
        return pose.Shifted(posInSpline.X, posInSpline.Y);
    }

    public PositionAndOrientation GetRotatedTransform2(Vector3 posInSpline, float rotation) =>
        GetRotatedTransform(posInSpline, rotation);

    public FlyArea GetFlyArea(float z) => (_splineEditor ??= Node.GetOrAdd<SplineEditor>()).GetFlyArea(z, totalLength);

    /// <summary>Searches no further than 40 units from the nearest node or handle. The result is not wrapped.</summary>
    public float GetClosestZPositionToWorld(Vector3 position)
    {
        if (accumulatedLengthsPrecision.Length == 0)
            return 0;

        int nearest = 0;
        for (int i = 1; i < pos.Length; i++)
        {
            if (Vector3.DistanceSquared(pos[i], position) < Vector3.DistanceSquared(pos[nearest], position))
                nearest = i;
        }

        return SearchClosestZToPosition(position, NodeToZ(nearest));
    }

    /// <summary>Keeps the curve and the parameter apart, since their sum loses precision on a long track.</summary>
    internal (int Curve, float T) Locate(float z)
    {
        if (totalLength <= 0)
            return default;

        float[] ends = accumulatedLengthsPrecision;
        float depth = Scalar.Repeat(z, totalLength);
        int found = FirstAbove(ends, depth);
        if (found == ends.Length)
            return default;

        (int curve, int sample) = int.DivRem(found, precision);
        return (curve, (sample + Scalar.InverseLerp(found > 0 ? ends[found - 1] : 0, ends[found], depth)) * precisionMultiply);
    }

    protected override void OnCreated()
    {
        if (accumulatedLengthsPrecision.Length == 0 || totalLength == 0)
            CalculateLengths();
    }

    private static int FirstAbove(float[] ascending, float value)
    {
        (int first, int end) = (0, ascending.Length);
        while (first < end)
        {
            int middle = (first + end) / 2;
            (first, end) = ascending[middle] > value ? (first, middle) : (middle + 1, end);
        }

        return first;
    }

    private float NodeToZ(int point) => accumulatedLengthsPrecision[precision * point / 3 % accumulatedLengthsPrecision.Length];

    private float SearchClosestZToPosition(Vector3 point, float z)
    {
        float step = SearchStep;
        for (int round = 0; round < SearchRounds; round++)
        {
            if (DistanceAt(z + step) < DistanceAt(z))
                z += step;
            else if (DistanceAt(z - step) < DistanceAt(z))
                z -= step;
            else
                step *= 0.75f;
        }

        return Scalar.Lerp(z + step, z - step, ClosestPointToLine(point, GetPosition(z + step), GetPosition(z - step)));

        float DistanceAt(float depth) => Vector3.DistanceSquared(GetPosition(depth), point);
    }

    private static float ClosestPointToLine(Vector3 point, Vector3 a, Vector3 b) =>
        a == b ? 0 : Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b);
}
