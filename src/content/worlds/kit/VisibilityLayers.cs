namespace Corvane.Content;

/// <summary>
/// Cuts the scenery near a track into eight stretches, of which a camera draws only its own, the last and the next two.
/// </summary>
internal static class VisibilityLayers
{
    private const int Count = LayerOcclusionTrigger.LayerCount;

    /// <summary>What lies farther out than half of this is on the skyline, and always drawn.</summary>
    private const float Breadth = 640;

    public static Node For(Node scenery, Route route)
    {
        float length = route.Length / Count;
        var sorter = new LayerOcclusion { parentsOfOccludees = [scenery] };
        var volumes = new Node("Volumes", [sorter, .. Enumerable.Range(0, Count).Select(Volume)]) { Active = false };
        sorter.Sort();
        return new Node("Visibility", [volumes, .. Enumerable.Range(0, Count).Select(Trigger)]);

        Node Volume(int stretch) => new($"Vis{stretch}", new BoxCollider { Size = new Vector3(Breadth, 2000, length) })
        {
            Layer = LayerOcclusionTrigger.Layer(stretch),
            LocalPosition = route.Beside((stretch + 0.5f) * length, 0),
            LocalRotation = route.Heading((stretch + 0.5f) * length),
        };

        // Long enough that the first one holds the waiting ship and its camera.
        Node Trigger(int stretch) => route.Gateway($"Show from {stretch}", stretch * length, length: 80).With(ShowingAround(stretch));
    }

    private static LayerOcclusionTrigger ShowingAround(int stretch)
    {
        return new LayerOcclusionTrigger
        {
            Vis0 = Shows(0),
            Vis1 = Shows(1),
            Vis2 = Shows(2),
            Vis3 = Shows(3),
            Vis4 = Shows(4),
            Vis5 = Shows(5),
            Vis6 = Shows(6),
            Vis7 = Shows(7),
        };

        bool Shows(int other) => (other - stretch + 1 + Count) % Count <= 3;
    }
}
