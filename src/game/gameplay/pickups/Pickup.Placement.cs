/*
 * Places a pickup on the track from the time left until its beat, and plays its sound when that
 * beat comes. UpdatePosition does the work: it settles the sound, turns time into depth, adds the
 * place across the track and the roll, moves the node or body, and passes on the player's level.
 * hasPlayedAudio is shared with the spawning code, which clears it for reuse.
 */
namespace Corvane.Gameplay;

public sealed partial class Pickup
{
    /// <summary>Where it was last placed: across the track, above its axis, and along it.</summary>
    public Vector3 posInSpline { get; private set; }

    public bool hasPlayedAudio { get; private set; }

    public void UpdatePosition(Player player, PlacePickupsOnPath placer, double now, float speed)
    {
        SplineMove walker = player.SplineMove;
        // Time has been reached here, so the difference passed on is zero or negative: 0.03 s late
        // starts the sound 0.03 s in.
        if (!hasPlayedAudio && !walker.IsInDelay && now >= Time && IsHeard(player.splineDrive))
            PlayPickupAudio(AudioModule.GetSfxNameHash(this, player.PlayerData.PlayerScore.CurrentLevel), (float)(Time - now));

        // On its beat the first term is 0 and the pickup lies at the walker's offsets; 2 s
        // earlier, at speed 30, it is 60 farther on. After the beat the term turns negative.
        float depth = (float)(Time - now) * speed + walker.pickupDistanceOffset + walker.GetZOfPickupSpline();
        posInSpline = new Vector3(AcrossTrack(walker.pickupSpline, placer, depth), depth);
        MoveTo(walker.pickupSpline.GetRotatedTransform(posInSpline, Roll(walker)));
        foreach (Node upright in KeepRotation)
            upright.LocalRotation = walker.ZeroRot;

        UpdateLevel(int.Min(AbstractPickupStates.LEVEL_COUNT - 1, player.PlayerData.PlayerScore.LevelController.CurrentLevel));
    }

    /// <summary>Plays once for each spawn. A sound that is late starts part of the way in, and so stays on the beat.</summary>
    public void PlayPickupAudio(int audioNameHash, float secondsFromNow)
    {
        if (hasPlayedAudio)
            return;

        if (audioNameHash == int.MinValue)
            Log.Warning("PlayPickupAudio no audioNameHash was specified");
        else if (secondsFromNow > 0)
            AudioModule.PlayScheduled(audioNameHash, AudioSystem.Clock + secondsFromNow);
        else
            AudioModule.Play(audioNameHash, startTime: -secondsFromNow);
        // Set even when there was no sound to play, so the warning comes once for each spawn and
        // not on every update.
        hasPlayedAudio = true;
    }

    public void MarkHasPlayedAudio() => hasPlayedAudio = true;

    /// <summary>
    /// Strums sound whatever the steering does. Kinds up to PickupAir need to be taken or in the
    /// ship's reach, and others stay silent here.
    /// </summary>
    private bool IsHeard(SplineDrive steering) =>
        IsStrumType(entityType)
        || (entityType <= EntityType.PickupAir && (isPickedUp || steering.IsInPosition(track.lane, steering.modeType, this)));

    private Vector2 AcrossTrack(Spline spline, PlacePickupsOnPath placer, float depth) =>
        track.modeType == ModeType.Fly && IsPickup(track.type)
            ? spline.GetFlyArea(depth).position.AsVector2()
            : new Vector2(spansTrack ? 0 : track.x, track.y) + placer.OffsetOf(track);

    private float Roll(SplineMove walker)
    {
        if (track.type == EntityType.Hole || track.modeType is ModeType.Bounce or ModeType.Fly)
            return 0;

        // The remainder wraps the wall number: rotation 4 gives 120 degrees on a triangle (4 % 3 =
        // 1) but 0 on four walls.
        int sides = walker.pickupSpline.wallMode == WallMode.Triangle ? 3 : 4;
        return walker.rotation + 360f / sides * (track.rotation % sides);
    }

    private void MoveTo(PositionAndOrientation pose)
    {
        if (rb is null)
            (Node.Position, Node.Rotation) = pose;
        else
            rb.MoveTo(pose.position, pose.quaternion);
    }
}
