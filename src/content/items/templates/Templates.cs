namespace Corvane.Content;

/// <summary>Puts the parts of an item together into a template.</summary>
internal static class Templates
{
    /// <summary>The parts pop up together whenever the item comes out of its pool.</summary>
    public static Pickup Of(Pickup pickup, params IEnumerable<EngineObject> parts) =>
        Bare(pickup, new Node("Look", [new ClipPlayer(ItemLooks.Appear), .. parts]));

    public static Pickup Bare(Pickup pickup, params IEnumerable<EngineObject> parts)
    {
        var root = new Node($"{pickup.entityType}", [pickup, .. parts]);
        if (pickup.stateHandler is { } states)
            root.Add(states);
        root.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        return pickup;
    }

    /// <summary>What is left of an item that the ship has flown through.</summary>
    public static ParticleEmitter Splinters(Color color, int count = 8, float size = 1.2f) =>
        Bursts.Effect("Pickup Effects", Bursts.Shards(color, count, 20, size).InWake());
}
