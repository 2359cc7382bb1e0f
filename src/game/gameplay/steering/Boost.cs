namespace Corvane.Gameplay;

/// <summary>The burst of speed between two boost markers, with the wider view and the sound that go with it.</summary>
public sealed class Boost : Behaviour
{
    private const float LevelChangeTime = 1;
    private const float MixReturnTime = 0.5f;
    private const float MixResetTime = 0.1f;

    /// <summary>The mix to go back to afterwards.</summary>
    public required AudioMixerSnapshot defaultSnapshot;

    /// <summary>The share of <see cref="speedBoost"/> over the seconds since the boost began.</summary>
    public Curve speedCurve = Curve.Linear((0, 0), (1, 1));

    public float speedBoost = 10;

    /// <summary>The share of <see cref="fieldOfViewAmount"/> over those seconds.</summary>
    public Curve fieldOfView = Curve.Linear((0, 1), (1, 0));

    private double boostStartedAtTime;

    public bool isBoosting { get; private set; }

    /// <summary>Degrees; it follows the player level.</summary>
    public float fieldOfViewAmount { get; set; }

    public void EnableBoost(SplineDrive drive)
    {
        AudioModule.Play(AudioSFXHash.SFX_BOOST_ACTIVATE);
        if (!isBoosting)
            AudioModule.Play(AudioSFXHash.SFX_BOOST_LOOP);
        (isBoosting, boostStartedAtTime) = (true, drive.player.PlayedTime);
        drive.player.OnBoostChanged(true);
        drive.player.gameplayEffectsTrigger.PlayBoost();
        InputHelper.VibratePeek();
    }

    /// <param name="player">Whose boost ends.</param>
    /// <param name="stopTween">Whether it is seen and heard to end, rather than cut off.</param>
    public void DisableBoost(Player player, bool stopTween)
    {
        AudioModule.Stop(AudioSFXHash.SFX_BOOST_LOOP);
        isBoosting = false;
        player.OnBoostChanged(false);
        player.gameplayEffectsTrigger.StopBoost(stopTween);
        if (!stopTween)
            return;

        AudioModule.Play(AudioSFXHash.SFX_BOOST_DEACTIVATE);
        RestoreMix(MixReturnTime);
    }

    public void Reset(Player player)
    {
        DisableBoost(player, stopTween: false);
        RestoreMix(MixResetTime);
    }

    public void UpdateBoost(SplineDrive drive)
    {
        SplineMove walker = drive.SplineMove;
        GameCamera camera = drive.player.gameCamera;
        if (isBoosting)
        {
            float seconds = (float)(drive.player.PlayedTime - boostStartedAtTime);
            walker.speedBoost = speedCurve.Evaluate(seconds) * speedBoost;
            camera.adjustedFOV = fieldOfView.Evaluate(seconds) * fieldOfViewAmount;
        }
        else
        {
            walker.speedBoost = Scalar.Lerp(walker.speedBoost, 0, GameTime.Instance.deltaUpdate);
            camera.adjustedFOV = Scalar.Lerp(camera.adjustedFOV, 0, GameTime.Instance.deltaUpdate);
        }
    }

    public void ChangeGroundEffect(SplineDrive drive, float groundFOV, float boostFOV, float baseShake)
    {
        fieldOfViewAmount = boostFOV;
        drive.player.gameCamera.AnimateGroundValues(groundFOV, LevelChangeTime, baseShake);
    }

    public void PlayStrumComplete() => AudioModule.Play(AudioSFXHash.SFX_STRUM_HOLD_END);

    private void RestoreMix(float seconds) => AudioModule.SetSnapshot(defaultSnapshot.Mixer.Name, defaultSnapshot.Name, seconds);
}
