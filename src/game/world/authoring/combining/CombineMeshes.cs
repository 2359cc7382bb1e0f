namespace Corvane.World;

/// <summary>Merges the meshes below its node, as many as fit, into that of the node named after it plus " Combined".</summary>
public sealed class CombineMeshes : Behaviour
{
    private const int VertexLimit = 32_766;

    /// <summary>Combines once, in the next frame.</summary>
    public bool WaitCombine { get; set; }

    public void Combine()
    {
        var util = new MeshCombineUtil();
        int vertices = 0;
        foreach (MeshRenderer source in Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (source.Mesh is not { } mesh)
                continue;
            if ((vertices += mesh.VertexCount) > VertexLimit)
                break;

            util.AddMeshInstance(new MeshCombineUtil.MeshInstance(mesh, source.Node.LocalToWorld));
            source.Node.Active = true;
        }

        string name = $"{Name} Combined";
        (Scene.FindNode(name) ?? Node.Spawn(name)).GetOrAdd<MeshRenderer>().Mesh = util.CreateCombinedMesh();
    }

    protected override void OnFrame()
    {
        if (!WaitCombine)
            return;

        WaitCombine = false;
        Combine();
    }
}
