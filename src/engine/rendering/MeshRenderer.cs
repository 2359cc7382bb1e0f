namespace Corvane.Engine.Rendering;

/// <summary>Draws a mesh at its node. Renderers with the same mesh and material share one draw call.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            InvalidateBounds();
        }
    }

    /// <summary>Meshes that may take the place of <see cref="Mesh"/> later, rehearsed with it so that none is new when it is first shown.</summary>
    public Mesh[] Alternatives { get; set; } = [];

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    protected internal override void Submit(DrawList list, Camera camera) => DrawSubmeshes(list, Mesh, Node.LocalToWorld);

    protected internal override void Rehearse(DrawList list)
    {
        if (Mesh is { IndexCount: > 0 })
            DrawSubmeshes(list, Mesh, Matrix4x4.Identity);
        else
            base.Rehearse(list);

        foreach (Mesh alternative in Alternatives)
            DrawSubmeshes(list, alternative, Matrix4x4.Identity);
    }

    private void DrawSubmeshes(DrawList list, Mesh? mesh, in Matrix4x4 transform)
    {
        if (mesh is not { SubmeshCount: > 0 })
            return;

        // Materials beyond the last submesh draw it again, which is how a surface gets a second coat.
        for (int i = 0; i < Materials.Length; i++)
            Draw(list, mesh, Materials[i], transform, int.Min(i, mesh.SubmeshCount - 1));
    }
}
