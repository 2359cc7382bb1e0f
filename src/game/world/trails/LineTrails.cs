/*
 * Keeps up to twenty places of the node, newest first, and redraws a smooth line through them each
 * late frame. The first point moves with the node, and Insert leaves it behind as a fixed one when
 * the node gets too far from points[1]. UpdateSplineWhole then fills splinePoints, with a straight
 * stretch from the head to points[1] and a Catmull-Rom curve beyond. Fade only sets flags and a
 * start time; OnLateFrame sees when the second is over.
 */
namespace Corvane.World;

/// <summary>Runs its node's line smoothly through the places where the node has been.</summary>
public sealed class LineTrails : SamplingTrail
{
    private const int Capacity = 20;
    private const float FadeSeconds = 1;

    private readonly Vector3[] points = new Vector3[Capacity];
    private Vector3[] splinePoints = [];
    private LineRenderer? trailObj;
    private bool fade;
    private bool fadeTo;
    private double timeFade;

    // How far the newest point has come towards being left behind, squared.
    private float uvAdjustment;

    public bool SmoothSamplePosition { get; set; }

    public static Vector3 Predict4th(Vector3 a, Vector3 b, Vector3 c) => InterpolateTrailPoints.Predict4th(a, b, c);

    public void SetMaterial(Material mat)
    {
        material = mat;
        // Without a renderer the right side is not evaluated either, so instanceMaterial keeps its
        // value until OnStarted sets it from material.
        trailObj?.Material = instanceMaterial = mat;
    }

    /// <summary>Fading out freezes the line, and a second later clears it and switches the node off.</summary>
    public void Fade(bool active)
    {
        (fade, fadeTo, timeFade, _emit) = (true, active, GameTime.Instance.time, active);
        // The field _emit was set above, not the property, which would clear the points that the
        // frozen line still needs.
        if (active)
            Node.Active = true;
    }

    public override void insertPoint()
    {
        MakeRoom(points);
        points[0] = GetCurrentPosition();
    }

    public void insertPoint(Vector3 pos)
    {
        MakeRoom(points);
        points[0] = pos;
    }

    public override void Insert()
    {
        // Both distances are squared, so half of maxVertexDistance gives 0.25; TryTrace takes the
        // root.
        float reach = Vector3.DistanceSquared(points[1], Node.Position) / (maxVertexDistance * maxVertexDistance);
        uvAdjustment = reach <= 1 ? reach : 0;
        if (reach > 1)
            insertPoint();
        else
            points[0] = GetCurrentPosition();
    }

    /// <summary>
    /// Halfway between the node and the straight continuation of the last two fixed points: with
    /// those at 1 and 0 and the node at 3, the result is 2.5.
    /// </summary>
    public Vector3 GetCurrentPosition() =>
        SmoothSamplePosition && pointCount > 2 ? (Node.Position + 2 * points[1] - points[2]) / 2 : Node.Position;

    /// <summary>The place on the curve at a fractional index into the points.</summary>
    public Vector3 GetPoint(float t) => CurveFrom((int)t, t);

    public void UpdateSplineWhole()
    {
        int length = (InterpolatedPoints + 1) * (pointCount - 4);
        if (InterpolatedPoints < 0 || length < 2)
            return;

        // Sized for a full list of points, so that a growing trail does not need a new array each
        // time.
        if (splinePoints.Length < length)
            splinePoints = new Vector3[(InterpolatedPoints + 1) * Capacity];
        Span<Vector3> line = splinePoints.AsSpan(0, length);
        if (TryTrace(line))
            trailObj?.SetPoints(line);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        trailObj = Node.Require<LineRenderer>();
        if (material is null)
            material = instanceMaterial = trailObj.Materials.FirstOrDefault();
        else
            trailObj.Material = instanceMaterial = new Material(material);
    }

    protected override void OnEnabled()
    {
        pointCount = 0;
        emit = true;
    }

    protected override void OnLateFrame()
    {
        if (trailObj is null)
            return;

        Thin();
        // This comes before Sample, so that an ended fade has cleared the points by the time the
        // renderer is switched below.
        if (fade && GameTime.Instance.time >= timeFade + FadeSeconds)
            EndFade();
        if (!Sample())
            return;

        trailObj.Enabled = pointCount >= 4;
        if (trailObj.Enabled)
            UpdateSplineWhole();
    }

    protected override void OnDestroyed() => (trailObj, material, instanceMaterial) = (null, null, null);

    private void EndFade()
    {
        fade = false;
        if (fadeTo)
            return;

        emit = false;
        Node.Active = false;
    }

    /// <summary>Straight back to the last fixed point, then along the curve. False if the straight overfills the line.</summary>
    private bool TryTrace(Span<Vector3> line)
    {
        float step = 1f / (InterpolatedPoints + 1);
        float reach = float.Sqrt(uvAdjustment);
        float along = step * maxVertexDistance;
        line[0] = points[0];
        int next = 1;
        for (; along <= reach; along += step)
        {
            if (next == line.Length)
                return false;

            line[next++] = Vector3.Mix(points[0], points[1], along / reach);
        }

        // Carries the spacing over from the straight part. With a step of 0.25, a reach of 0.5 and
        // maxVertexDistance at 1, t starts at 0.25 and the first curve point is at 1.25. Nothing
        // is written up to 1, as that stretch is already drawn and its curve would need a point
        // before points[0].
        for (float t = along - reach; next < line.Length; t += step)
        {
            if (t > 1)
                line[next++] = CurveFrom(int.Min(pointCount - 3, (int)t), t);
        }

        return true;
    }

    private Vector3 CurveFrom(int i, float t) =>
        BezierUtil.CatmullRom(points[i - 1], points[i], points[i + 1], points[i + 2], t - i);
}
