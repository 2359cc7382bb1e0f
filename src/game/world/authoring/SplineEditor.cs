/*
 * Derives a chain of Bézier curves from child nodes and writes it to the Spline.
 * UpdateNodePositions tidies the nodes, places their handles and calls Rebuild if the fingerprint
 * of the result has changed or an update is forced; nothing here calls it, so it has to follow a
 * change to the children. GetFlyArea is separate and interpolates between FlyAreas by depth. Draw
 * shows the points the spline holds, which with split on are not those of the children.
 */
namespace Corvane.World;

/// <summary>Turns its node's children (a node, its two handles, the next node) into the track, and keeps the fly areas.</summary>
public sealed class SplineEditor : Behaviour
{
    public const string c1 = "c1";
    public const string c2 = "c2";

    private const string NodePrefix = "Node ";

    private int _oldHash;

    public Appearance m_Appearance { get; set; } = new();

    /// <summary>Rewrites the chain as curves of <see cref="targetLength"/>.</summary>
    public bool split { get; set; }

    public float targetLength { get; set; } = 5;

    public bool forceUpdate { get; set; } = true;

    public bool DrawGizmos { get; set; } = true;

    public bool DrawNodeControl { get; set; } = true;

    public bool DrawCenter { get; set; }

    public bool drawFreeflyArea { get; set; }

    public bool HideControlPoints { get; set; } = true;

    /// <summary>
    /// Must be above zero when DrawCenter is on, or Sweep.Depths throws.
    /// </summary>
    public float curveLineInterval { get; set; } = 5;

    public float BottomLine { get; set; } = -2;

    public float CircleY { get; set; }

    public float CircleRadius { get; set; } = 8;

    /// <summary>In order of depth. Without any, the circle and bottom line above hold everywhere.</summary>
    public List<FlyArea> FlyAreas { get; set; } = [];

    public Spline spline => field ??= Node.Require<Spline>();

    public int Length => spline.CurveCount;

    /// <summary>Handles reach a third of their node's z scale, in its own units. The last child repeats the first.</summary>
    public void UpdateNodePositions()
    {
        targetLength = float.Max(targetLength, 1);
        if (Node.Children.Count < 3)
            return;

        var points = new Vector3[Node.Children.Count];
        var rolls = new Quaternion[points.Length / 3];
        for (int i = 0; i < points.Length; i++)
            points[i] = i % 3 == 0 ? TidyNode(i, rolls) : PlaceHandle(i);

        int hash = Fingerprint(points, rolls);
        if (hash == _oldHash && !forceUpdate)
            return;

        (_oldHash, forceUpdate) = (hash, false);
        Rebuild(points, [.. rolls]);
    }

    /// <summary>Appends a node halfway between the last and the first.</summary>
    public void AddRoadPoint()
    {
        int count = Node.Children.Count;
        var added = new Node($"{NodePrefix}{count / 3 + 1}") { LocalScale = Vector3.Zero };
        Node.With(added, new Node(c1), new Node(c2));
        (added.Position, added.Rotation) = (Vector3.Zero, Quaternion.Identity);
        // With no more than one node before it, the new node stays at the origin with zero scale.
        if (count <= 3)
            return;

        (Node first, Node last) = (Node.Children[0], Node.Children[count - 3]);
        added.Position = (first.Position + last.Position) / 2;
        added.Rotation = Quaternion.Lerp(first.Rotation, last.Rotation, 0.5f);
        added.LocalScale = last.LocalScale;
    }

    public FlyArea GetFlyArea(float z, float splinelength)
    {
        // Wraps onto the lap, so 1050 on a track of 1000 looks up 50.
        float depth = splinelength > 0 ? Scalar.Repeat(z, splinelength) : z;
        if (FlyAreas.Count == 0)
            return new FlyArea(new Vector3(0, CircleY, depth), CircleRadius, BottomLine);

        // Finds the first area at or beyond the depth, which works only while FlyAreas is sorted
        // by z.
        int next = 0;
        while (next < FlyAreas.Count && depth > FlyAreas[next].position.Z)
            next++;
        // Past either end, the neighbour comes from the next or previous lap: with areas at 100
        // and 900 on a track of 1000, depth 950 lies a quarter of the way from 900 to 1100.
        return FlyArea.InverseLerp(
            next > 0 ? FlyAreas[next - 1] : Lapped(FlyAreas[^1], -splinelength),
            next < FlyAreas.Count ? FlyAreas[next] : Lapped(FlyAreas[0], splinelength),
            depth);
    }

    /// <summary>Draws what the drawing switches ask for.</summary>
    public void Draw(ILineDrawing drawing)
    {
        if (!DrawGizmos)
            return;

        drawing.DrawStartPos(spline);
        if (DrawCenter)
            drawing.DrawPath(Line(LaneUtils.MIN_LANE_X), Line(0), Line(LaneUtils.MAX_LANE_X), m_Appearance.areaColor);
        if (drawFreeflyArea)
            drawing.DrawFlyAreas(spline, FlyAreas);
        for (int i = 0; DrawNodeControl && i < spline.pos.Length; i++)
        {
            if (i % 3 == 0 || !HideControlPoints)
                drawing.Sphere(spline.pos[i], i % 3 == 0 ? 4 : 2, m_Appearance.nodeColor);
        }
    }

    /// <summary>
    /// Each call samples the same depths, so that DrawPath can pair the three lines by index.
    /// </summary>
    private Vector3[] Line(float x) =>
        [.. Sweep.Depths(spline.totalLength, curveLineInterval)
            .Select(z => spline.GetTransformWithXYOffset(new(x, 0, z)).position)];

    private static FlyArea Lapped(FlyArea area, float lap) => area.AtDepth(area.position.Z + lap);

    private Vector3 TidyNode(int child, Quaternion[] rolls)
    {
        (Node node, Node first) = (Node.Children[child], Node.Children[0]);
        if (child == Node.Children.Count - 1)
            (node.Position, node.Rotation, node.LocalScale) = (first.Position, first.Rotation, first.LocalScale);

        // The remainder sends a closing child back to slot 0: child 6 of seven gives 6 / 3 % 2 =
        // 0.
        int number = child / 3 % rolls.Length;
        rolls[number] = node.LocalRotation;
        node.Name = $"{NodePrefix}{number}";
        return node.Position;
    }

    private Vector3 PlaceHandle(int child)
    {
        bool isOutgoing = child % 3 == 1;
        // An outgoing handle belongs to the node before it and an incoming one to the node after,
        // wrapping to child 0 where the chain ends on a handle. A z scale of 30 puts them at local
        // z 10 and -10.
        Node owner = Node.Children[isOutgoing ? child - 1 : (child + 1) % Node.Children.Count];
        Node handle = Node.Children[child];
        handle.Name = isOutgoing ? c1 : c2;
        return handle.Position = owner.ToWorldPoint(new Vector3(0, 0, owner.LocalScale.Z / (isOutgoing ? 3 : -3)));
    }

    /// <summary>
    /// Covers split and targetLength, so that changing either rebuilds the track just as moving a
    /// node does. HashCode is seeded anew in each process, so the result must not be stored.
    /// </summary>
    private int Fingerprint(Vector3[] points, Quaternion[] rolls) =>
        HashCode.Combine(points.Aggregate(0, HashCode.Combine), rolls.Aggregate(0, HashCode.Combine), targetLength, split);

    private void Rebuild(Vector3[] points, List<Quaternion> rolls)
    {
        // The split receives the same list, so rolls is copied to spline.rot only afterwards and
        // includes whatever the split does to it.
        spline.pos = split ? [.. BezierUtil.SplitBeizerToFixedLength(points, rolls, targetLength, 0, 0)] : points;
        spline.rot = [.. rolls];
        spline.CalculateLengths();
    }

    /// <summary>The colours of the authoring drawings.</summary>
    public sealed class Appearance
    {
        public Color nodeColor { get; set; } = new(0, 1, 0);

        public Color areaColor { get; set; } = new(0, 1, 0);
    }
}
