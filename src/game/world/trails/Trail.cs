/*
 * Records timed poses of the node, newest first, and turns them into a mesh each late frame.
 * OnLateFrame first drops aged points, then widens the thresholds of a long trail, samples the
 * node and rebuilds the ribbon. While the trail emits, points[0] follows the node and gets the
 * present time, and points[1] is the fixed pose from which distance and turn are measured. Expiry
 * goes on when emission stops by itself, but switching emit off clears the points at once. The
 * ribbon hangs on its own root node, which OnStarted makes and OnDestroyed removes.
 */
namespace Corvane.World;

/// <summary>A ribbon along its node's y axis, whose colour and width change as its points age.</summary>
public sealed class Trail : SamplingTrail
{
    private const int Capacity = 100;

    /// <summary>
    /// Built once for a full trail. The quad after point k uses only points k and k + 1, so a
    /// shorter trail can take a prefix.
    /// </summary>
    private static readonly int[] triangles = [.. Enumerable.Range(0, Capacity - 1).SelectMany(QuadAfter)];

    private readonly Point[] points = new Point[Capacity];
    /// <summary>
    /// Point i owns the places 2i and 2i + 1, here and in the two arrays below.
    /// </summary>
    private readonly Vector3[] vertices = new Vector3[2 * Capacity];
    private readonly Vector2[] uvs = new Vector2[2 * Capacity];
    private readonly Color[] meshColors = new Color[2 * Capacity];
    private MeshRenderer? trailObjRenderer;
    private PropertyId colorNameID;
    private Color orgColor = Color.White;

    /// <summary>For how many seconds a point lives.</summary>
    public float time { get; set; } = 1;

    /// <summary>Evenly spread over a point's life. A single colour fades out.</summary>
    public Color[] colors { get; set; } = [];

    /// <summary>Evenly spread over a point's life.</summary>
    public float[] widths { get; set; } = [];

    /// <summary>The degrees of turn that force a new point.</summary>
    public float maxAngle { get; set; } = 2;

    public float minVertexDistance { get; set; } = 0.1f;

    public float optimizeAngleInterval { get; set; } = 0.1f;

    public string colorName { get; set; } = "_TintColor";

    /// <summary>The root node that draws the ribbon, whose vertices are in the world's space.</summary>
    public Node? trailObj { get; private set; }

    public Mesh mesh { get; } = new();

    public override void StartClean()
    {
        if (instanceMaterial?.Has(colorNameID) == true)
            instanceMaterial.Set(colorNameID, orgColor);
        base.StartClean();
    }

    public override void insertPoint() => insertPoint(Node.Position, Node.Rotation, Time.Now);

    /// <summary>
    /// Here time is the moment of creation and hides the property of that name, which is a
    /// lifespan.
    /// </summary>
    public void insertPoint(Vector3 pos, Quaternion rot, float time)
    {
        MakeRoom(points);
        points[0] = new Point(pos, rot, time);
    }

    public override void Insert()
    {
        if (IsPointDue())
            insertPoint();
        else
            points[0].Set(Node);
    }

    /// <summary>Like <see cref="Insert"/>, but a new point is reached by a curve.</summary>
    public void InsertInterpolatedPoints()
    {
        if (IsPointDue())
            InsertCurve();
        else
            points[0].Set(Node);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        // The name is looked up only here, so a later change of colorName has no effect.
        colorNameID = colorName;
        instanceMaterial = material is null ? null : new Material(material);
        if (instanceMaterial?.Has(colorNameID) == true)
            orgColor = instanceMaterial.GetColor(colorNameID);

        trailObjRenderer = new MeshRenderer { Mesh = mesh, Materials = instanceMaterial is null ? [] : [instanceMaterial] };
        trailObj = Scene.Main.Add(new Node("Trail", trailObjRenderer) { Layer = Node.Layer });
    }

    protected override void OnLateFrame()
    {
        // StartClean can get here before OnStarted has made the renderer.
        if (trailObjRenderer is null)
            return;

        // Expired points go first, so that Thin judges the trail by the living ones.
        Expire();
        if (Thin())
            maxAngle += optimizeAngleInterval;
        if (!Sample())
            return;

        trailObjRenderer.Enabled = pointCount >= 2;
        if (trailObjRenderer.Enabled)
            Rebuild();
    }

    protected override void OnDestroyed()
    {
        // The ribbon's node is not a child of this one, so it has to be removed explicitly.
        trailObj?.Destroy();
        mesh.Destroy();
    }

    private protected override void Extend()
    {
        if (InterpolatedPoints >= 1)
            InsertInterpolatedPoints();
        else
            Insert();
    }

    /// <summary>
    /// Two triangles with the same winding share the diagonal: point 0 gives 0, 1, 2 and 3, 2, 1.
    /// </summary>
    private static int[] QuadAfter(int point) =>
        [2 * point, 2 * point + 1, 2 * point + 2, 2 * point + 3, 2 * point + 2, 2 * point + 1];

    /// <summary>The two of so many evenly spread entries that an age lies between, and how far between.</summary>
    private static (int Before, int After, float Share) Bracket(int count, float age)
    {
        // Three entries at age 0.75 give place 1.5, halfway between entries 1 and 2. At age 1 the
        // cap keeps After on the last entry. The count must be at least one, which the callers
        // check.
        float place = age * (count - 1);
        return ((int)place, int.Min((int)place + 1, count - 1), place - (int)place);
    }

    private void Expire()
    {
        // Points run from new to old, so the first expired one decides, and the smaller pointCount
        // ends the loop: if points[3] has expired, points 0 and 1 remain.
        for (int i = 0; i < pointCount; i++)
        {
            // The last living point goes with the expired ones.
            if (points[i].timeAlive > time)
                pointCount = int.Max(i - 1, 0);
        }
    }

    private bool IsPointDue()
    {
        float distance = Vector3.Distance(points[1].position, Node.Position);
        // A turn on the spot adds nothing. With the default limits, a node 0.5 away needs a turn
        // of over 2 degrees, and one beyond 1 needs none.
        return distance > minVertexDistance
            && (distance > maxVertexDistance || Quaternion.Angle(Node.Rotation, points[1].rotation) > maxAngle);
    }

    private void InsertCurve()
    {
        // A copy, because each insertion below shifts the array and puts another point in the
        // first place.
        Point head = points[0];
        float step = (Time.Now - head.timeCreated) / (InterpolatedPoints + 1);
        // Capped at the list's capacity, which bounds the stack space and drops only points that
        // could not be kept.
        Span<Vector3> curve = stackalloc Vector3[int.Clamp(InterpolatedPoints, 0, Capacity)];
        InterpolateTrailPoints.CalculateInterpolatedPoints(points[1].position, head.position, Node.Position, curve);
        for (int k = 0; k < curve.Length; k++)
        {
            insertPoint(
                curve[k], Quaternion.Lerp(head.rotation, Node.Rotation, Scalar.Clamp01(step * k)), head.timeCreated + step * k);
        }
        insertPoint();
    }

    private void Rebuild()
    {
        for (int i = 0; i < pointCount; i++)
        {
            Point point = points[i];
            float age = Scalar.InverseLerp(0, time, point.timeAlive);
            // Runs from 0 at the newest point to 1 at the oldest, by time and not by distance.
            float u = Scalar.InverseLerp(points[0].timeCreated, points[pointCount - 1].timeCreated, point.timeCreated);
            Vector3 halfWidth = point.rotation * Vector3.Up * (WidthAt(age) / 2);
            (vertices[2 * i], vertices[2 * i + 1]) = (point.position + halfWidth, point.position - halfWidth);
            (uvs[2 * i], uvs[2 * i + 1]) = (new Vector2(u, 0), new Vector2(u, 1));
            meshColors[2 * i] = meshColors[2 * i + 1] = ColorAt(age);
        }

        mesh.SetPositions(vertices.AsSpan(0, 2 * pointCount));
        mesh.SetColors(meshColors.AsSpan(0, 2 * pointCount));
        mesh.SetUvs(0, uvs.AsSpan(0, 2 * pointCount));
        // Each gap between points takes six indices: five points have ten vertices and 24 indices.
        mesh.SetTriangles(triangles.AsSpan(0, 6 * (pointCount - 1)));
    }

    private Color ColorAt(float age)
    {
        if (colors.Length < 2)
            return Color.Lerp(colors is [var only] ? only : Color.White, Color.Clear, age);

        var (before, after, share) = Bracket(colors.Length, age);
        return Color.Lerp(colors[before], colors[after], share);
    }

    private float WidthAt(float age)
    {
        if (widths.Length == 0)
            return 1;

        var (before, after, share) = Bracket(widths.Length, age);
        return float.Lerp(widths[before], widths[after], share);
    }

    /// <summary>Where the node was at one moment.</summary>
    public record struct Point(Vector3 position, Quaternion rotation, float timeCreated)
    {
        public readonly float timeAlive => Time.Now - timeCreated;

        /// <summary>
        /// Assigning to this changes points[0] in place, since an array element is a variable and
        /// not a copy.
        /// </summary>
        public void Set(Node trans) => this = new Point(trans.Position, trans.Rotation, Time.Now);
    }
}
