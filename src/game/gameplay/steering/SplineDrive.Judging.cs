namespace Corvane.Gameplay;

// An item is taken when the ship is in position for it on its beat. How near the beat makes no difference.
public sealed partial class SplineDrive
{
    private const float RingReach = 6;
    private const float RingSag = 0.15f;
    private const double ClearAfterRevive = 2;

    /// <summary>The ship's own reach, which is added to an item's radius.</summary>
    public float collectRadius = 1;

    // Judging spawns and removes items, so it walks a copy of the placer's list.
    private readonly List<Pickup> tempPickups = new(100);

    public bool IsInPosition(int lane, ModeType mode, Pickup pickup)
    {
        if (mode == ModeType.Fly)
            return Vector2.Distance(RingCenter(pickup), targetLocalPos) <= RingReach;

        bool isFirstLesson = pickup.spawnIndex == 1 && player.gameSession.isGuide;
        return isFirstLesson
            || pickup.track.type is EntityType.BoostStart or EntityType.BoostEnd
            || float.Abs(LaneUtils.GetLanePosition(lane) - ShipLocalPosition.X) <= pickup.radius + collectRadius;
    }

    /// <summary>Where a ring of free flight hangs, measured like <see cref="targetLocalPos"/>.</summary>
    public Vector2 RingCenter(Pickup ring) =>
        new(ring.posInSpline.X, ring.posInSpline.Y - player.placePickups.verticalOffset - RingSag);

    /// <summary>Settles an item, once. To fail an obstacle is to avoid it.</summary>
    public void OnPickup(Pickup pickup, bool isSuccessful, bool playPickupSound)
    {
        pickup.isPickedUp = true;
        if (pickup.isScored)
            return;

        pickup.isScored = true;
        TurnTunnel(pickup.track.type);
        if (isSuccessful)
            Take(pickup);
        else
            Fail(pickup);

        if (isSuccessful || pickup.track.type != EntityType.Obstacle)
            player.pickupEffects.OnPickup(isSuccessful, pickup, playPickupSound);
    }

    /// <summary>A chord counts as one hit: the rest of it is collected along with the item that scored.</summary>
    public void SetSomeTimePickupsScoringGood(Pickup scored, EntityType type)
    {
        foreach (Pickup other in tempPickups)
        {
            if (!other.isPickedUp && other.track.type == type && other.track.time == scored.track.time)
                TakeSilently(other);
        }
    }

    /// <summary>Clears the obstacles just ahead, so that a revived ship does not crash again at once.</summary>
    public void onPlayerRevive()
    {
        CopyActivePickups();
        foreach (Pickup pickup in tempPickups)
        {
            double ahead = pickup.track.time - player.PlayedTime;
            if (pickup is { isPickedUp: false, track.type: EntityType.Obstacle } && ahead is > 0 and < ClearAfterRevive)
            {
                TakeSilently(pickup);
                pickup.HideLevelPickupEffect();
            }
        }
    }

    private void CopyActivePickups()
    {
        tempPickups.Clear();
        foreach (Pickup pickup in player.placePickups.activePickups)
            tempPickups.Add(pickup);
    }

    private void CollectPickups()
    {
        CopyActivePickups();
        double now = player.PlayedTime;
        double? beat = null;
        foreach (Pickup pickup in tempPickups)
        {
            double offBeat = double.Abs(now - pickup.track.time);
            if (pickup.isPickedUp || offBeat > TimingSetting.GreatWindow || !Pickup.IsPickupable(pickup.track.type))
                continue;

            if (pickup.mode == ModeType.Fly)
            {
                if (offBeat <= TimingSetting.PerfectWindow)
                    CollectPickup(pickup, IsInPosition(0, ModeType.Fly, pickup));
            }
            else if ((beat ??= pickup.track.time) != pickup.track.time)
            {
                return;
            }
            else if (IsInPosition(pickup.track.lane, pickup.track.modeType, pickup))
            {
                CollectPickup(pickup, success: true);
            }
        }
    }

    private void CollectPickup(Pickup pickup, bool success)
    {
        if (success && pickup.track.type == EntityType.PickupStrumHold)
            StartStrumHold(pickup);

        // On the road an item plays its own sound, exactly on its beat.
        OnPickup(pickup, success, playPickupSound: pickup.mode == ModeType.Fly);
    }

    private void Take(Pickup pickup)
    {
        pickup.Activate();
        if (pickup.track.modeType == ModeType.Fly)
            CelebrateRing();
        else
            SetTrigger(AnimatorHashTriggerOnPickup);
        FollowMarker(pickup.track);
        player.OnPickUpSuccess(pickup, pump: true);
    }

    private void TakeSilently(Pickup pickup)
    {
        pickup.isPickedUp = pickup.isScored = true;
        pickup.Activate();
        pickup.MarkHasPlayedAudio();
        player.pickupEffects.OnPickup(true, pickup, false);
    }

    private void Fail(Pickup pickup)
    {
        if (modeType == ModeType.Fly)
            DecrementFlyLevel();
        // A ring is failed up to a frame before its beat, on which it would still sound as a hit.
        pickup.MarkHasPlayedAudio();
        pickup.PickupFailed();
        if (pickup.track.type == EntityType.Obstacle)
            return;

        player.OnPickUpFailed(pickup);
        if (pickup.track.type == EntityType.PickupStrumHold)
            player.placePickups.StrumholdFailed(pickup.track.time, pickup.track.modeType);
        if (!pickup.isOptional)
            player.placePickups.MakePickupsOptional();
    }

    // Jump pads are not judged by the music: touching one is enough.
    private void OnPhysicallyPickedUp(Pickup pickup)
    {
        if (!Enabled || pickup.isPickedUp || pickup.track.type != EntityType.Jump)
            return;

        pickup.isPickedUp = true;
        jump.ExecuteJump(player.PlayedTime);
    }
}
