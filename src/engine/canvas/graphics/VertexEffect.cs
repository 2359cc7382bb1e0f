namespace Corvane.Engine.UI;

/// <summary>Alters the mesh of the graphic on its node each time that is built, in the order the effects were added.</summary>
public abstract class VertexEffect : Component
{
    public abstract void Modify(CanvasMesh mesh);

    protected override void OnEnabled() => MarkDirty();

    protected override void OnDisabled() => MarkDirty();

    /// <summary>Sets a field that the effect depends on.</summary>
    protected void Change<T>(ref T current, T value)
    {
        current = value;
        MarkDirty();
    }

    private void MarkDirty()
    {
        if (IsAttached)
            Node.Get<Graphic>()?.MarkDirty();
    }
}
