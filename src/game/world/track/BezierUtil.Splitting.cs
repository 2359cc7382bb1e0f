namespace Corvane.World;

// Cutting curves into shorter ones, for the authoring tools.
public static partial class BezierUtil
{
    private const int SplitPasses = 14;

    /// <summary>Six points: the first part's node and handles, then the second's, which ends where the curve did.</summary>
    public static Vector3[] SplitBezier(ReadOnlySpan<Vector3> points, float t, int offset)
    {
        Vector3 q0 = Vector3.Mix(points[offset], points[offset + 1], t);
        Vector3 q1 = Vector3.Mix(points[offset + 1], points[offset + 2], t);
        Vector3 q2 = Vector3.Mix(points[offset + 2], At(points, offset + 3), t);
        Vector3 r0 = Vector3.Mix(q0, q1, t);
        Vector3 r1 = Vector3.Mix(q1, q2, t);
        return [points[offset], q0, r0, Vector3.Mix(r0, r1, t), r1, q2];
    }

    /// <summary>The parameter at which a curve has run for the wanted length, found by repeated correction.</summary>
    public static float FindSplitPosition(ReadOnlySpan<Vector3> points, float wantedLength, float lengthOfCurve, int offset)
    {
        float t = wantedLength / lengthOfCurve;
        for (int pass = 0; pass < SplitPasses; pass++)
            t += (wantedLength - BezierApproxLength(SplitBezier(points, t, offset), 0, 0, 1)) / lengthOfCurve;
        return t;
    }

    /// <summary>The same, found by walking along the curve; 1 if it is too short.</summary>
    public static float FindSplitPosition_second(
        ReadOnlySpan<Vector3> points, float wantedLength, float lengthOfCurve, int offset)
    {
        float walked = 0;
        for (int i = 1; i <= Chords - 2 && wantedLength < lengthOfCurve; i++)
        {
            float chord = Vector3.Distance(
                CubicPositionInPath(points, offset, (i - 1f) / Chords), CubicPositionInPath(points, offset, (float)i / Chords));
            walked += chord;
            if (walked > wantedLength)
                return (i - (walked - wantedLength) / chord) / Chords;
        }

        return 1;
    }

    /// <summary>Rewrites a chain as curves of about one length. The points are used up, and each new node gets a roll.</summary>
    public static List<Vector3> SplitBeizerToFixedLength(
        Vector3[] points, List<Quaternion> rolls, float wantedLength, int offset, int rotOffset)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(wantedLength);

        // The last curve of a closed chain ends on the first node, which the cutting is about to overwrite.
        Vector3[] chain = points.Length > 0 && points.Length % 3 == 0 ? [.. points, points[0]] : points;
        List<Vector3> output = [];
        for (; points.Length - offset > 2; rotOffset++)
        {
            float length = BezierApproxLength(chain, offset, 0, 1);
            if (wantedLength < length)
            {
                float t = FindSplitPosition(chain, wantedLength, length, offset);
                output.AddRange(CutOff(chain, t, offset));
                rolls.Insert(
                    rotOffset + 1, Quaternion.Mix(rolls[rotOffset % rolls.Count], rolls[(rotOffset + 1) % rolls.Count], t));
            }
            else if (points.Length - offset >= 6)
            {
                output.AddRange(chain.AsSpan(offset, 3));
                offset += 3;
                Shorten(chain, wantedLength - length, offset);
            }
            else
            {
                break;
            }
        }

        output.AddRange(chain.AsSpan(offset..points.Length));
        return output;
    }

    private static void Shorten(Vector3[] chain, float by, int offset)
    {
        float length = BezierApproxLength(chain, offset, 0, 1);
        CutOff(chain, length > by ? FindSplitPosition(chain, by, length, offset) : 1, offset);
    }

    /// <summary>Leaves the rest of the curve in its place and returns the part before the cut.</summary>
    private static Vector3[] CutOff(Vector3[] chain, float t, int offset)
    {
        Vector3[] parts = SplitBezier(chain, t, offset);
        parts.AsSpan(3).CopyTo(chain.AsSpan(offset));
        return parts[..3];
    }
}
