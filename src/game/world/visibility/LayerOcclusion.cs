namespace Corvane.World;

/// <summary>For authoring: gives all scenery the layer of the first box below this node that holds its centre.</summary>
public sealed class LayerOcclusion : Behaviour
{
    public List<Node> parentsOfOccludees = [];
    public bool SetLayersOfOccludees;
    public bool ResetLayersOfOccludees;
    public bool UpdateContinuously;

    private IEnumerable<Renderer> Occludees =>
        parentsOfOccludees.SelectMany(parent => parent.GetAllInChildren<Renderer>(includeInactive: true));

    /// <summary>Also works on a tree that is still being built. What no box holds goes to layer 0.</summary>
    public void Sort()
    {
        List<BoxCollider> boxes = Node.GetAllInChildren<BoxCollider>(includeInactive: true);
        foreach (BoxCollider box in boxes)
            box.Center = Vector3.Zero;
        foreach (Renderer renderer in Occludees)
            renderer.Node.Layer = boxes.Find(box => Holds(box, renderer.Bounds.Center))?.Node.Layer ?? 0;
    }

    protected override void OnCreated()
    {
        if (Platform.IsPlaying)
            Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (SetLayersOfOccludees || UpdateContinuously)
            Sort();
        else if (ResetLayersOfOccludees)
            Unsort();
        SetLayersOfOccludees = ResetLayersOfOccludees = false;
    }

    private void Unsort()
    {
        foreach (Renderer renderer in Occludees)
            renderer.Node.Layer = 0;
    }

    private static bool Holds(BoxCollider box, Vector3 point) =>
        new Bounds(Vector3.Zero, box.Size).Contains(box.Node.ToLocalPoint(point));
}
