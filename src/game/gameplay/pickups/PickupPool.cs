namespace Corvane.Gameplay;

/// <summary>The pickups of a level, and the choice among the templates of one kind. A kind without any gives null.</summary>
public sealed class PickupPool : SceneObjectPool<Pickup>
{
    private const int FewestWarmed = 3;

    // By the kind's number: in the code compiled ahead of time, a lookup by the enum itself allocates.
    private Dictionary<int, (int First, int Count)> _kinds = [];

    public void Setup(IEnumerable<Pickup> templates, Node container)
    {
        variants = [.. templates.OrderBy(template => template.entityType)];
        _kinds = variants.Index()
            .GroupBy(variant => variant.Item.entityType, variant => variant.Index)
            .ToDictionary(kind => (int)kind.Key, kind => (kind.First(), kind.Count()));
        Setup(container);
    }

    public override void WarmupAll(int playerCount)
    {
        foreach ((int variant, Pickup template) in variants.Index())
        {
            for (int i = 0; i < int.Max(FewestWarmed, template.PoolWarmupCount) * playerCount; i++)
                Return(CreateInstanceFromVariant(variant));
        }
    }

    public Pickup GetOrCreatePickup(int id)
    {
        Pickup pickup = GetOrCreateItem(id);
        pickup.isPickedUp = pickup.isScored = false;
        return pickup;
    }

    /// <summary>Null, too, when no template is made for the mode.</summary>
    public Pickup? GetOrCreatePickup(EntityType kind, ModeType mode) => Take(Find(kind, mode, null));

    public Pickup? GetOrCreatePickup(EntityType kind, PlatformType platform) => Take(BestFor(kind, null, platform));

    public Pickup? GetOrCreatePickup(EntityType kind, ModeType mode, PlatformType platform) =>
        Take(BestFor(kind, mode, platform));

    public Pickup? GetOrCreatePickup(EntityType kind, float zeroToOneIndex) =>
        _kinds.TryGetValue((int)kind, out (int First, int Count) run)
            ? Take(run.First + int.Min((int)(run.Count * zeroToOneIndex), run.Count - 1))
            : null;

    /// <summary>Air rings come thick and fast, so they sleep instead of being deactivated.</summary>
    public void Return(Pickup pickup)
    {
        bool sleeps = pickup.entityType == EntityType.PickupAir;
        if (sleeps)
            pickup.Hibernate();
        ReleaseToPool(pickup, setinactive: !sleeps);
    }

    private Pickup? Take(int? variant) => variant is { } id ? GetOrCreatePickup(id) : null;

    private int? BestFor(EntityType kind, ModeType? mode, PlatformType platform) =>
        Find(kind, mode, platform) ?? Find(kind, mode, PlatformType.Default) ?? Find(kind, null, null);

    private int? Find(EntityType kind, ModeType? mode, PlatformType? platform)
    {
        (int first, int count) = _kinds.GetValueOrDefault((int)kind);
        for (int id = first; id < first + count; id++)
        {
            if ((mode is null || variants[id].mode == mode) && (platform is null || variants[id].platformType == platform))
                return id;
        }

        return null;
    }
}
