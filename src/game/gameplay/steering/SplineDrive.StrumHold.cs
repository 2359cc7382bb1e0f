/*
 * Follows a held note from its scored head to its end or early release. CollectPickup calls
 * StartStrumHold, UpdateStrumHold then checks the ship's position on each judged frame, and
 * ReleaseStrum or Reset ends the hold through DropStrum. A hold is running while
 * currentStrumHoldPickup is set, and strumHoldFiller is set and cleared along with it.
 */
namespace Corvane.Gameplay;

// A held note: its head has scored already, and the ship is to stay in its lane until it ends.
public sealed partial class SplineDrive
{
    private Pickup? strumHoldFiller;

    public Pickup? currentStrumHoldPickup { get; private set; }

    private void StartStrumHold(Pickup strum)
    {
        AudioModule.Play(AudioSFXHash.SFX_STRUM_HOLD_START);

        // A hold that takes over from another goes on with its sound, which a single release can then stop.
        if (currentStrumHoldPickup is null)
            AudioModule.Play(AudioSFXHash.SFX_STRUM_HOLD_LOOP);
        currentStrumHoldPickup = strum;
        strumHoldFiller = player.placePickups.Spawn(FillerFor(strum.track));
        player.gameplayEffectsTrigger.HoldStrum(true);
    }

    private TrackEntity FillerFor(in TrackEntity strum) => new()
    {
        type = EntityType.PickupStrumHoldFiller,
        modeType = strum.modeType,
        lane = strum.lane,
        x = LaneUtils.GetLanePosition(strum.lane),
        y = -player.placePickups.verticalOffset,
        time = player.PlayedTime,
        removalOffset = _generator?.spawnSettings.removalOffsetPickup ?? 0,
    };

    private void UpdateStrumHold()
    {
        if (currentStrumHoldPickup is not { } strum)
            return;

        // Checked before the end of the note, so a ship that is out of its lane on the closing
        // frame still fails the hold.
        if (!IsInPosition(strum.track.lane, strum.track.modeType, strum))
        {
            ReleaseStrum(strum, releasedBeforeStrumEnded: true);
            return;
        }

        HoldStrum();
        // A head at 10 with a length of 2 is completed on the first frame whose played time is
        // past 12.
        if (strum.track.time + strum.track.length < player.PlayedTime)
            ReleaseStrum(strum, releasedBeforeStrumEnded: false);
    }

    /// <summary>Keeps the filler under the ship.</summary>
    private void HoldStrum()
    {
        strumHoldFiller?.track.SetTime(player.PlayedTime);
        strumHoldFiller?.UpdatePosition(player, player.placePickups, player.PlayedTime, player.placePickups.Speed);
    }

    /// <summary>
    /// Both endings play the completion effect and sound. Only an early one goes on to fail the
    /// note, as missing its head does.
    /// </summary>
    private void ReleaseStrum(Pickup strum, bool releasedBeforeStrumEnded)
    {
        DropStrum();
        player.gameplayEffectsTrigger.CompletedStrum(player.playerScore.LevelController.CurrentLevel);
        boost.PlayStrumComplete();
        if (!releasedBeforeStrumEnded)
            return;

        player.placePickups.StrumholdFailed(strum.track.time, strum.track.modeType);
        strum.PickupFailed();
    }

    private void DropStrum()
    {
        // Reset comes here whether or not a note is held.
        if (currentStrumHoldPickup is null)
            return;

        (currentStrumHoldPickup, strumHoldFiller) = (null, null);
        AudioModule.Stop(AudioSFXHash.SFX_STRUM_HOLD_LOOP);
        player.gameplayEffectsTrigger.HoldStrum(false);
    }
}
