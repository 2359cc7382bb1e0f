namespace Corvane.Engine.Physics;

/// <summary>Finds whether one volume met another on the straight way by which it has come to where it is.</summary>
internal struct Sweep
{
    private const int Refinements = 24;

    private readonly Volume _mover;
    private readonly Volume _other;
    private readonly Vector3 _start;
    private readonly Vector3 _travel;

    // The part of the way, from 0 to 1, in which no axis tried so far has kept the two apart.
    private float _from;
    private float _to = 1;

    private Sweep(in Volume mover, in Volume other, Vector3 travel) =>
        (_mover, _other, _start, _travel) = (mover, other, mover.Center - travel - other.Center, travel);

    /// <summary>About how far along the way, from 0 to 1, they met; null if they did not.</summary>
    /// <param name="travel">The mover's way as seen from the other.</param>
    public static float? Meeting(in Volume mover, in Volume other, Vector3 travel)
    {
        float reach = mover.Reach + other.Reach + travel.Length();
        if (Vector3.DistanceSquared(mover.Center, other.Center) > reach * reach)
            return null;

        Sweep sweep = other.IsBall ? new(other, mover, -travel) : new(mover, other, travel);
        return (sweep._mover.IsBall ? sweep.BallMeets() : sweep.BoxesMeet()) ? sweep._from : null;
    }

    public static bool Overlap(in Volume a, in Volume b) => Meeting(a, b, Vector3.Zero) is not null;

    private bool BoxesMeet()
    {
        for (int i = 0; i < 3; i++)
        {
            if (!Narrow(_mover.Axis(i)) || !Narrow(_other.Axis(i)))
                return false;

            for (int j = 0; j < 3; j++)
            {
                if (!Narrow(Vector3.Cross(_mover.Axis(i), _other.Axis(j)).Normalized))
                    return false;
            }
        }

        return true;
    }

    private bool BallMeets()
    {
        if (!Narrow(_other.Axis(0)) || !Narrow(_other.Axis(1)) || !Narrow(_other.Axis(2)))
            return false;

        // The axes leave the rounded corners in doubt. The gap has one lowest point along the way, so close in on that.
        (float low, float high) = (_from, _to);
        for (int i = 0; i < Refinements; i++)
        {
            (float early, float late) = (float.Lerp(low, high, 1 / 3f), float.Lerp(low, high, 2 / 3f));
            (float earlyGap, float lateGap) = (GapAt(early), GapAt(late));
            if (float.Min(earlyGap, lateGap) <= 0)
                return true;

            (low, high) = earlyGap < lateGap ? (low, late) : (early, high);
        }

        return false;
    }

    private readonly float GapAt(float along) => _other.DistanceTo(_start + _travel * along) - _mover.Radius;

    /// <summary>Keeps the part of the way in which the two shadows on an axis overlap, and tells whether any is left.</summary>
    private bool Narrow(Vector3 axis)
    {
        float reach = _mover.ExtentAlong(axis) + _other.ExtentAlong(axis);
        (float start, float speed) = (Vector3.Dot(_start, axis), Vector3.Dot(_travel, axis));
        if (speed == 0)
            return float.Abs(start) <= reach;

        (float a, float b) = ((-reach - start) / speed, (reach - start) / speed);
        (_from, _to) = (float.Max(_from, float.Min(a, b)), float.Min(_to, float.Max(a, b)));
        return _from <= _to;
    }
}
