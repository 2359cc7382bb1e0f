/*
 * Lays randomly picked templates end to end along a spline, as a coroutine that can spread over
 * many frames. For each piece, CreateSplineMesh copies a mesh, lets DeformMeshToSpline bend it at
 * the cursor and move the cursor on, and adopts it as a child; Finish may then merge the children.
 * Both iterators share the cursor, the status, the dice and the start of the time slice, so two
 * builds must not run at once on the same object.
 */
namespace Corvane.World;

/// <summary>Fills the length of the track with copies of template pieces, each bent onto it.</summary>
public sealed class SplineMesh : Behaviour
{
    private const int MaxPieces = 5000;
    private const int Seed = 5000;
    private const float Slice = 0.03f;
    private const float Patience = 30;
    private const string Done = "Done";

    private readonly Dice _dice = new(Seed);
    private float _sliceStart;

    public SplineEditor? feed { get; set; }

    /// <summary>Each is modelled from z = 0 to its length; one is picked at random for every piece.</summary>
    public List<MeshRenderer?> Templates { get; set; } = [];

    public float splineOffsetY { get; set; }

    public bool recalculateNormals { get; set; }

    public Vector3 scale { get; set; } = Vector3.One;

    public bool useSpacing { get; set; }

    /// <summary>The gaps to pick from.</summary>
    public List<float> spacing { get; set; } = [];

    public bool BakeToOneMesh { get; set; }

    public bool BakeZIntoUV2 { get; set; }

    /// <summary>The depth at which the first piece starts.</summary>
    public float z { get; set; }

    public bool FlipUv { get; set; } = true;

    public bool AdjustUvs { get; set; }

    /// <summary>In z, the depth at which the next piece starts.</summary>
    public Vector3 cursor { get; private set; }

    /// <summary>
    /// Returns to Done only through Finish; a build that bails out leaves its last message and the
    /// pieces made so far.
    /// </summary>
    public string status { get; private set; } = Done;

    public List<Node> combinedMeshes { get; } = [];

    public Vector3 pieceSize => (Templates[0]?.Mesh?.Bounds.Size ?? Vector3.Zero) * scale;

    private Spline Track => feed?.spline ?? throw new InvalidOperationException($"{this} has no track to follow.");

    private bool IsSliceOver => Time.Real - _sliceStart > Slice;

    public void RemoveAllChildren() => Node.DestroyChildrenNow();

    public IEnumerator<Wait> CreateSplineMesh()
    {
        RemoveAllChildren();
        (status, cursor, _sliceStart) = ("About to update", new Vector3(0, 0, z), Time.Real);
        // Seeding for each build makes a rebuild with the same settings pick the same pieces and
        // gaps.
        _dice.Seed(Seed);

        int count = 0;
        // On a track of 100 with z at 0, pieces of 30 start at 0, 30, 60 and 90; the vertices of
        // the last that reach past 100 are flattened onto the end by DeformMeshToSpline.
        for (; cursor.Z < Track.totalLength + z && count < MaxPieces; count++)
        {
            if (Templates.ElementAtOrDefault(_dice.Range(0, Templates.Count)).OrNull() is not { Mesh: { } shape } template)
            {
                Log.Warning("Can not CreateSplineMesh, Templates contained null");
                yield break;
            }

            (float start, Mesh piece, status) = (cursor.Z, shape.Copy(), $"Piece {count}");
            for (IEnumerator<Wait> bending = DeformMeshToSpline(piece, count); bending.MoveNext();)
                yield return bending.Current;
            Adopt(template, piece);
            // Without an advance, further pieces could pile up on the same spot until MaxPieces.
            if (cursor.Z <= start)
            {
                Log.Warning("Bailing CreateSplineMesh, part did not have z length ");
                yield break;
            }
        }

        Finish(count);
    }

    /// <summary>Bends a piece onto the track at the cursor and moves the cursor on, pausing after each slice of time.</summary>
    public IEnumerator<Wait> DeformMeshToSpline(Mesh piece, int index)
    {
        // Measured before the vertices are bent, while z still runs along the piece. The gap
        // counts as part of the length, and spacing needs an entry if useSpacing is on.
        float length = piece.Bounds.Size.Z * scale.Z + (useSpacing ? spacing[_dice.Range(0, spacing.Count)] : 0);
        Vector3[] points = [.. piece.Positions];
        var depths = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 offset = cursor + scale * points[i] + Vector3.Up * splineOffsetY;
            depths[i].X = offset.Z = float.Min(offset.Z, Track.totalLength + z);
            points[i] = Track.GetTransformWithXYOffset(offset).position;
            if (!IsSliceOver)
                continue;

            status = $"vert {i}/{points.Length}";
            yield return Wait.NextFrame;
            // Restarted after the wait, so that the time between frames does not use up the next
            // slice.
            _sliceStart = Time.Real;
        }

        piece.SetPositions(points);
        if (AdjustUvs)
        {
            // Adding the index makes v run on from piece to piece: with FlipUv, a v of 0.25 on
            // piece 2 of length 10 becomes (0.75 + 2) * 10 = 27.5.
            piece.SetUvs(
                0, [.. piece.Uvs(0).ToArray().Select(uv => uv with { Y = ((FlipUv ? 1 - uv.Y : uv.Y) + index) * length })]);
        }
        if (BakeZIntoUV2)
            piece.SetUvs(1, depths);
        if (recalculateNormals)
            piece.RecalculateNormals();
        cursor += Vector3.Forward * length;
    }

    /// <summary>
    /// Another scale would stretch the children, whose vertices are already in place on the track.
    /// </summary>
    protected override void OnFrame() => Node.LocalScale = Vector3.One;

    private void Adopt(MeshRenderer template, Mesh piece)
    {
        Node copy = template.Node.CloneDormant();
        copy.Require<MeshRenderer>().Mesh = piece;
        copy.SetParent(Node);

        // The bent vertices are in the world already.
        (copy.Position, copy.Rotation, copy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void Finish(int count)
    {
        combinedMeshes.Clear();
        if (count == MaxPieces)
            Log.Warning($"SplineMesh did not complete, reached maxInstances {MaxPieces}");
        else if (BakeToOneMesh)
            Merge();

        if (Time.Real - _sliceStart > Patience)
            Log.Warning($"Timeout with instantiate count: {count}");
        status = Done;
    }

    private void Merge()
    {
        CombineChildrenExtended combiner = Node.GetOrAdd<CombineChildrenExtended>();
        combiner.destroyAfterOptimized = true;
        combinedMeshes.AddRange(combiner.Combine());
        // Under this node, the merged meshes are cleared by RemoveAllChildren at the next build.
        foreach (Node combined in combinedMeshes)
            combined.SetParent(Node);
    }
}
