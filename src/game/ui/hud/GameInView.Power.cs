/*
 * Moves the level's bar towards each new progress over 0.2 seconds. OnPowerProgressChange sets the
 * two ends and restarts the clock, and StepPower, called from OnLateFrame, draws the value between
 * them until the clock runs out. The picture follows the level at once, without a tween.
 */
namespace Corvane.UI;

// The player's level: a picture for it, and a bar for each level reached, the last of which fills towards the next.
public sealed partial class GameInView
{
    private const float PowerTweenTime = 0.2f;

    /// <summary>One for each level.</summary>
    public required Sprite[] _powerBgs;
    public required Image _powerBg;

    /// <summary>One for each level.</summary>
    public required Image[] _powerBars;

    private float _powerCurrent;
    private float _powerTarget;
    /// <summary>
    /// Starts at its end, so StepPower does nothing until the first progress arrives.
    /// </summary>
    private float _powerClock = PowerTweenTime;

    private void ResetPower(int level)
    {
        _powerBg.Sprite = _powerBgs[level];
        (_powerCurrent, _powerTarget, _powerClock) = (0, 0, PowerTweenTime);
        foreach (Image bar in _powerBars)
            (bar.FillAmount, bar.Enabled) = (0, false);
    }

    private void OnLevelChange(int level, PlayerLevelDef levelInfo, bool hasIncremented) => _powerBg.Sprite = _powerBgs[level];

    /// <summary>
    /// The new tween starts from the last target, even if the bar had not reached it yet.
    /// </summary>
    private void OnPowerProgressChange(float progress) =>
        (_powerCurrent, _powerTarget, _powerClock) = (_powerTarget, progress, 0);

    private void StepPower()
    {
        if (_powerClock >= PowerTweenTime)
            return;

        _powerClock += Time.Delta;
        setPowerBarProgress(Scalar.Lerp(_powerCurrent, _powerTarget, _powerClock / PowerTweenTime));
    }

    private void setPowerBarProgress(float progress)
    {
        if (_run?.PlayerScore.LevelController.CurrentLevel is not { } level)
            return;

        // At level 2 with progress 0.4, bars 0 and 1 are full, bar 2 shows 0.4 and later ones are
        // switched off.
        for (int i = 0; i < _powerBars.Length; i++)
        {
            _powerBars[i].Enabled = i <= level;
            _powerBars[i].FillAmount = i < level ? 1 : i == level ? progress : 0;
        }
    }
}
