/*
 * Keeps the run's gates as effect entities and lends each a pooled object only while it is near.
 * Update drops a gate once its removal offset has run out, borrows an object for one less than 8
 * ahead, and passes one that lies behind now. PlacePickupsOnPath gives the same list to SpawnMode
 * right after Update.
 */
namespace Corvane.Gameplay;

/// <summary>The gates of a run. Each borrows an object from the pool for as long as it is near.</summary>
internal sealed class GateQueue(SceneObjectPool<Gate> pool)
{
    private const double ShownAhead = 8;
    /// <summary>
    /// A gate at time 25 gets an activation offset of 15; one at time 6 gets 0, never a negative.
    /// </summary>
    private const float EarliestActivation = 10;

    public List<EffectEntity> Gates { get; } = [];

    public void Add(GateType type, double time, ModeSet leadsTo) => Gates.Add(new EffectEntity((int)type)
    {
        pos = new TrackEntity
        {
            scaleX = 1,
            time = time,
            modeType = leadsTo.modeType,
            removalOffset = leadsTo.Spawner.generator.spawnSettings.removalOffsetGate,
            activateOffset = float.Max(0, (float)time - EarliestActivation),
        },
    });

    public void Clear()
    {
        pool.ReleaseAllToPool();
        Gates.Clear();
    }

    public void Update(double now)
    {
        // Backwards, since Remove shifts the entries after the index.
        for (int i = Gates.Count - 1; i >= 0; i--)
        {
            EffectEntity gate = Gates[i];
            if (gate.pos.time + gate.pos.removalOffset < now)
                Remove(i);
            else if (gate.transform is null && gate.pos.time < now + ShownAhead)
                gate.transform = Borrow((GateType)gate.id, gate.pos.modeType);
            else if (gate.pos.time < now)
                gate.transform?.Require<Gate>().Pass();
        }
    }

    private Node Borrow(GateType type, ModeType leadsTo)
    {
        Gate gate = pool.GetOrCreateItem((int)type);
        gate.Announce(leadsTo);

        Node node = gate.Node;
        // An end gate holds its object but starts inactive.
        node.Active = type != GateType.EndLevel;
        node.Position = PlacePickupsOnPath.OffGrid;
        node.SetLayerToThisAndChildren(LayerUtil.entityLayers[0]);
        return node;
    }

    private void Remove(int index)
    {
        // A gate dropped before it came near has borrowed nothing.
        if (Gates[index].transform is { } node)
            pool.ReleaseToPool(node.Require<Gate>());
        Gates.RemoveAt(index);
    }
}
