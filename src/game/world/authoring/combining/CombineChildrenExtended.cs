/*
 * Cuts the list of mesh renderers into runs that fit a vertex and an index limit, and turns each
 * run into one node per material. In CombineWithVertexLimit, EndOfGroup finds where a run ends,
 * Take retires its sources and hands over their pieces, and MeshCombineUtil merges these. Nothing
 * is disabled, destroyed or created until the sequence is read, so callers that want only the
 * effect pass it to Finish.
 */
namespace Corvane.World;

/// <summary>Replaces the meshes below its node with a few large ones beside it, one for each material and group.</summary>
public sealed class CombineChildrenExtended : Behaviour
{
    private const int VertexLimit = 65_000;
    private const int SavedVertexLimit = 30_000;
    private const int IndexLimit = 21_000;

    public int frameToWait { get; set; }

    public bool combineOnStart { get; set; }

    /// <summary>Destroys the sources' nodes instead of disabling their renderers.</summary>
    public bool destroyAfterOptimized { get; set; }

    private List<MeshRenderer> Sources => Node.GetAllInChildren<MeshRenderer>(includeInactive: true);

    /// <summary>The work is done as the sequence is read.</summary>
    public IEnumerable<Node> Combine() => CombineWithVertexLimit(Sources, VertexLimit, 0, IndexLimit);

    /// <param name="triangleLimit">Counts indices, three to a triangle.</param>
    public IEnumerable<Node> CombineWithVertexLimit(
        IReadOnlyList<MeshRenderer> filters, int vertexLimit, int index, int triangleLimit)
    {
        // Destroying a source takes those below it along, so every place is noted first.
        Matrix4x4[] places = [.. filters.Select(filter => filter.Node.LocalToWorld * Node.WorldToLocal)];
        (Node? parent, Scene? scene) = (Node.Parent, Node.Scene);
        while (index < filters.Count)
        {
            int end = EndOfGroup(filters, index, vertexLimit, triangleLimit);
            // ToList retires all the run's sources before its first combined node is made, so a
            // reader has to go on to the end to get every material of the run.
            var group = Enumerable.Range(index, end - index).SelectMany(i => Take(filters[i], places[i])).ToList();
            foreach (var pieces in group.GroupBy(piece => piece.Material, piece => piece.Instance))
            {
                var renderer = new MeshRenderer { Material = pieces.Key, Mesh = MeshCombineUtil.Combine(pieces) };
                var combined = new Node($"Combined {Name} ({index} - {end})", renderer);
                combined.SetParent(parent);
                yield return parent is null && scene is not null ? scene.Add(combined) : combined;
            }

            index = end;
        }
    }

    public IEnumerator<Wait> CombineLate()
    {
        for (int frame = 0; frame < frameToWait; frame++)
            yield return Wait.NextFrame;
        Finish(Combine());
    }

    public void MenuCombineNow()
    {
        Log.Info("Combine Now");
        Finish(Combine());
        Log.Info("Done");
    }

    public void CombineAndSave() => Finish(CombineWithVertexLimit(Sources, SavedVertexLimit, 0, IndexLimit));

    public void CallCombineOnAllChilds()
    {
        // Clearing combineOnStart afterwards keeps this component's own OnStarted from combining
        // the same meshes again.
        foreach (CombineChildrenExtended other in Node.GetAllInChildren<CombineChildrenExtended>().Where(other => other != this))
            Finish(other.Combine());
        (Enabled, combineOnStart) = (false, false);
    }

    protected override void OnStarted()
    {
        if (combineOnStart)
            StartRoutine(CombineLate());
    }

    private static void Finish(IEnumerable<Node> combining) => _ = combining.ToList();

    /// <summary>A group stays below both limits, but always takes its first mesh.</summary>
    private static int EndOfGroup(IReadOnlyList<MeshRenderer> filters, int start, int vertexLimit, int indexLimit)
    {
        (int vertices, int indices) = (0, 0);
        for (int i = start; i < filters.Count; i++)
        {
            // Reaches stands before the test of i so that the first mesh is counted although it
            // cannot end the run. Index counts of 12,000 and 9,000 add up to 21,000, which reaches
            // IndexLimit, so the second mesh opens the next run; 8,999 would still have fitted.
            if ((Reaches(ref vertices, filters[i].Mesh?.VertexCount ?? 0, vertexLimit, "vertexLimit") && i > start)
                || (Reaches(ref indices, filters[i].Mesh?.IndexCount ?? 0, indexLimit, "triangleLimit") && i > start))
            {
                return i;
            }
        }

        return filters.Count;
    }

    private static bool Reaches(ref int sum, int added, int limit, string limitName)
    {
        // Such a mesh ends up in a run of its own, because the sum it leaves ends the run at the
        // next mesh.
        if (added >= limit)
            Log.Warning($"Mesh does not fit {limitName} {limit} adding anyway");
        return (sum += added) >= limit;
    }

    private (Material Material, MeshCombineUtil.MeshInstance Instance)[] Take(MeshRenderer source, Matrix4x4 place)
    {
        if (source.Mesh is not { } mesh)
            return [];

        // A renderer without a mesh has already returned and stays as it was. For the rest
        // combineOnStart, not the calling method, decides between Destroy and DestroyNow.
        if (!destroyAfterOptimized)
            source.Enabled = false;
        else if (combineOnStart)
            source.Node.Destroy();
        else
            source.Node.DestroyNow();
        // Materials beyond the submesh count share the last submesh: three materials on two
        // submeshes take 0, 1 and 1.
        return [.. source.Materials.Select((material, i) =>
            (material, new MeshCombineUtil.MeshInstance(mesh, place, int.Min(i, mesh.SubmeshCount - 1))))];
    }
}
