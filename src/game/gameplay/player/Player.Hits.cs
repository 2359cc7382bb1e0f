namespace Corvane.Core;

public delegate void OnDeadEventHandler(TrackEntity obstacle);

// What the items that have been judged mean for score, stars, shields and life.
public sealed partial class Player
{
    private const int StrumScore = 10;

    // The ship is gone once the explosion has grown to cover it.
    private const float VanishDelay = 0.2f;

    /// <summary>An obstacle has taken the last life.</summary>
    public event OnDeadEventHandler? OnDead;

    public void OnPickUpSuccess(Pickup pickup, bool pump)
    {
        switch (pickup.track.type)
        {
            case EntityType.Star:
                CollectStar(pickup);
                break;
            case EntityType.Obstacle:
                HitObstacle(pickup);
                break;
            case EntityType.BoostStart:
                splineDrive.boost.EnableBoost(splineDrive);
                break;
            case EntityType.BoostEnd:
                splineDrive.boost.DisableBoost(this, stopTween: true);
                break;
            default:
                NewcomerReport.Hit(gameSession, pickup.spawnIndex);
                playerScore.OnPickUp(isGood: true, pump);
                splineDrive.SetSomeTimePickupsScoringGood(pickup, pickup.track.type);
                break;
        }
    }

    /// <summary>Breaks the streak, unless it was a star. A collision in free flight has no pickup.</summary>
    public void OnPickUpFailed(Pickup? pickup)
    {
        if (pickup is { track.type: EntityType.Star })
            NewcomerReport.StarMissed(StarIndex(pickup));
        else
            playerScore.OnPickUp(isGood: false, pump: true);
    }

    public void Revive()
    {
        ShipHolder.SetShipVisible(true);
        PlayerData.Revive();
        playerScore.OnRevive();
        splineDrive.onPlayerRevive();
    }

    public int IncreaseScore() => playerScore.AddHitScore();

    /// <summary>Only names the bonus; it adds nothing.</summary>
    public int IncreaseStrumScore() => StrumScore;

    /// <summary>Which of the level's stars this is; −1 if none.</summary>
    private int StarIndex(Pickup star)
    {
        List<BeatItem> stars = gameSession.Level.Modes.GetStars();
        for (int i = 0; i < stars.Count; i++)
        {
            if (stars[i].time == star.track.time)
                return i;
        }

        return -1;
    }

    private void CollectStar(Pickup star)
    {
        int index = StarIndex(star);
        star.PlayPickupAudio(AudioSFXHash.SFX_STAR, secondsFromNow: 0);
        PlayerData.AddStar(index, star.Node.Position);
        NewcomerReport.StarCollected(gameSession, index);
    }

    private void HitObstacle(Pickup obstacle)
    {
        if (IsInSensitivityAdjust)
            return;

        NewcomerReport.Crashed(obstacle.track);
        UserData user = ApplicationSession.UserData;
        if (user.GameItemCount > 0)
        {
            user.GameItemCount--;
            PlayerData.CostItemCount++;
            pickupEffects.AbsorbCrash(obstacle);
        }
        else if (PlayerData.Life > 0)
        {
            LoseLife(obstacle.track);
        }
    }

    private void LoseLife(TrackEntity obstacle)
    {
        PlayerData.ReduceLife();
        pickupEffects.ExplodeShip();
        DelayedAction.unscaledTime.Delay(VanishDelay, () => _shipHolder.OrNull()?.SetShipVisible(PlayerData.Life > 0));
        if (PlayerData.Life == 0)
            OnDead?.Invoke(obstacle);
    }
}
