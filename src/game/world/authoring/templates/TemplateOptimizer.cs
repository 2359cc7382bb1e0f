namespace Corvane.World;

/// <summary>Keeps repeated scenery as lists of places, and makes the copies when the scene comes into play.</summary>
public sealed class TemplateOptimizer : Behaviour
{
    public List<TemplateList> templates { get; set; } = [];

    /// <summary>Makes the copies and forgets the places. Outside play it does neither.</summary>
    public void Place(Node newParent)
    {
        if (!Platform.IsPlaying)
            return;

        foreach ((Node? template, List<TemplatePlace> places) in templates)
        {
            if (template.IsAlive())
                places.ForEach(place => Copy(template, place).SetParent(newParent));
        }

        templates.Clear();
    }

    protected override void OnCreated()
    {
        Place(Node);
        Enabled = false;
    }

    private static Node Copy(Node template, TemplatePlace place)
    {
        Node copy = template.CloneDormant();
        (copy.LocalPosition, copy.LocalRotation, copy.LocalScale) = (place.localPos, place.rotation, Vector3.Abs(place.scale));
        return copy;
    }
}
