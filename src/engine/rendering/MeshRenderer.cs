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

    public override Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    protected internal override void Submit(DrawList list, Camera camera) => DrawSubmeshes(list, Node.LocalToWorld);

    protected internal override void Rehearse(DrawList list)
    {
        if (Mesh is { IndexCount: > 0 })
            DrawSubmeshes(list, Matrix4x4.Identity);
        else
            base.Rehearse(list);
    }

    private void DrawSubmeshes(DrawList list, in Matrix4x4 transform)
    {
        if (Mesh is not { SubmeshCount: > 0 } mesh)
            return;

        // Materials beyond the last submesh draw it again, which is how a surface gets a second coat.
        for (int i = 0; i < Materials.Length; i++)
            Draw(list, mesh, Materials[i], transform, int.Min(i, mesh.SubmeshCount - 1));
    }
}
