/*
 * Spawns pickups from the pool, moves them each frame, judges those the ship let pass and returns
 * the spent ones. Spawn files a pickup in activePickups, and UpdatePickups, called from
 * ManualUpdate, first checks for misses and then places or recycles each entry. Hiding a pickup's
 * node is enough to have it recycled on the next pass.
 */
namespace Corvane.Gameplay;

public sealed partial class PlacePickupsOnPath
{
    /// <summary>
    /// A pickup at time 10 counts as missed once the played time reaches about 10.15.
    /// </summary>
    private const double MissedAfter = 0.15f;
    private const int GuidedPickups = 2;

    private int _spawnIndex;

    /// <summary>In the order in which they were spawned.</summary>
    public List<Pickup> activePickups { get; } = new(100);

    /// <summary>Null when no template serves the item, which is then dropped.</summary>
    public Pickup? Spawn(in TrackEntity entity)
    {
        if (TakeFromPool(entity) is not { } pickup)
            return null;

        // Added only once a pickup exists, so a dropped hold draws no strip.
        if (entity is { type: EntityType.PickupStrumHold, modeType: not ModeType.Fly })
            _holds.Add(entity);

        // Counts from 1 and restarts in Cleanup; a dropped item uses up no number.
        // NewcomerReport.Hit relies on the same numbering.
        pickup.spawnIndex = ++_spawnIndex;
        if (Player.gameSession.isGuide && entity.type == EntityType.PickupDefault && _spawnIndex <= GuidedPickups)
        {
            pickup.ShowGuide();
            Analytics.LogEvent($"b_step_{_spawnIndex}_start", "pickup_show", "");
        }

        pickup.Node.Position = OffGrid;
        pickup.track = entity;
        activePickups.Add(pickup);
        pickup.OnSpawned();
        return pickup;
    }

    public Pickup? FindPickupAtTime(double time, params ReadOnlySpan<EntityType> kinds)
    {
        foreach (Pickup pickup in activePickups)
        {
            // Exact equality, so pass a stored time, not a recomputed one. The earliest spawned
            // match wins.
            if (pickup.Time == time && kinds.Contains(pickup.entityType))
                return pickup;
        }

        return null;
    }

    /// <summary>After a miss, the pickups of the next beat do not count as a fresh one.</summary>
    public void MakePickupsOptional()
    {
        double graceEnd = Player.GetGracePeriodUntilTime();
        foreach (Pickup pickup in activePickups)
        {
            if (pickup.Time < graceEnd)
                pickup.MakeOptional();
        }
    }

    /// <summary>Hides them all. The pool gets them back at the next <see cref="Cleanup"/>.</summary>
    public void RemoveAllActivePickups()
    {
        foreach (Pickup pickup in activePickups)
            pickup.SetActive(false);
        activePickups.Clear();
    }

    public void OnQualityChange(bool highQuality)
    {
        foreach (Pickup pickup in activePickups)
            pickup.OnQualityChange(highQuality);
    }

    /// <summary>
    /// The range arm depends on the declared order of EntityType: a value placed between its two
    /// ends joins it unless an earlier arm names it.
    /// </summary>
    private Pickup? TakeFromPool(in TrackEntity item) => item.type switch
    {
        EntityType.PickupStrumHoldFiller or EntityType.PickupStrumEnd or EntityType.BeatCircle =>
            Pool.GetOrCreatePickup(item.type, item.modeType),
        EntityType.PickupStrum or EntityType.PickupStrumHold =>
            Pool.GetOrCreatePickup(item.type, item.modeType, Player.platformType),
        >= EntityType.PickupDefault and <= EntityType.PickupNormal => Pool.GetOrCreatePickup(item.type, Player.platformType),
        _ => Pool.GetOrCreatePickup(item.type, item.random),
    };

    private void UpdatePickups(double now, float speed)
    {
        // While disabled, pickups still move and go back to the pool, but none is judged missed.
        if (Enabled)
            CheckPassedPickups(Player.PlayedTime);

        // Backwards, so that RemoveAt skips no entry and the spawn order holds.
        for (int i = activePickups.Count - 1; i >= 0; i--)
        {
            Pickup pickup = activePickups[i];
            // With a removal offset of 2, a pickup at time 10 stays until now exceeds 12.
            if (pickup.Node.Active && pickup.Time >= now - pickup.track.removalOffset)
            {
                pickup.UpdatePosition(Player, this, now, speed);
                continue;
            }

            activePickups.RemoveAt(i);
            Pool.Return(pickup);
        }
    }

    private void CheckPassedPickups(double played)
    {
        // By index, since a miss runs the listeners' code.
        for (int i = 0; i < activePickups.Count; i++)
        {
            Pickup pickup = activePickups[i];
            if (!pickup.Node.Active || pickup.isScored || pickup.isPickedUp || pickup.Time > played - MissedAfter)
                continue;

            // Other types skip the miss report but still get OnPickupPassed.
            if (Pickup.IsPickupable(pickup.track.type))
                Player.splineDrive.OnPickup(pickup, false, false);

            pickup.OnPickupPassed();
        }
    }
}
