/*
 * Ties the display to one run at a time. Setup drops the previous run, subscribes to the new one's
 * events and draws its present state; after that the events change the score, badge, stars and
 * level, while OnLateFrame fills the progress bar from the music's time, steps the power bar and
 * collects finished popups. OnGameEnded lets go of the run but leaves its popups playing, whereas
 * Reset also stops them. Shields come from the user data instead, and are followed from OnAwake
 * on, with or without a run.
 */
namespace Corvane.UI;

/// <summary>The display during a run: score, shields, progress with its stars, level and the badge. It only watches.</summary>
public sealed partial class GameInView : View
{
    private const int WarmPopups = 5;
    private const string Figures = "+0123456789";
    private const float StarHeight = 5;

    public required Button pauseBtn;
    public required Button lowBloomBtn;
    public required Button qualityButton;
    public required FPSCounter fpsText;

    /// <summary>The top bar, which also holds the score's popups.</summary>
    public required CanvasGroup topGroup;
    public required HUDPerfectEffect perfectEffect;
    public required Label _ScoreText;

    /// <summary>The count of shields.</summary>
    public required Label _obstacleText;

    /// <summary>Has its pivot at its left end, and the stars for siblings.</summary>
    public required Image _gameProgress;
    public required Star[] _stars;
    public required AddScoreGroup _scoreGroupTemplate;

    private readonly SceneObjectPool<AddScoreGroup> _scorePool = new();
    private Player? _player;
    private PlayerData? _run;
    private double _maxBeatTime;
    private int _score;

    /// <summary>
    /// Draws the figures of the score, the shields and the popups, and the verdicts' words in the player's language, each of
    /// which would first show in the middle of a run.
    /// </summary>
    public static void WarmFigures()
    {
        if (ModuleManager.Instance.uiModule.GetViewTemplate(nameof(GameInView))?.Get<GameInView>() is not { } view)
            return;

        foreach (Label figures in (Label[])[view._ScoreText, view._obstacleText, view._scoreGroupTemplate.scoreText])
            figures.Warm(Figures);
        foreach (Node node in view.perfectEffect._words)
        {
            LocalizedLabel word = node.Require<LocalizedLabel>();
            // The word has to be put into the player's language first, or the text warmed below
            // could be another one.
            word.ApplyStrings();
            word.label.Warm(word.label.Text);
        }
    }

    public void Setup(Player player, GameSession gameSession)
    {
        // Without this a second Setup would leave the old run's handlers attached, and both runs
        // would write to the display.
        RemovePlayer();
        (_player, _run) = (player, gameSession.PlayerData);
        Subscribe(_run);

        PlaceStars(gameSession.Level.Modes);
        OnScoreChange(_run.Score);
        ShowStars(_run);
        ResetPower(_run.PlayerScore.LevelController.CurrentLevel);
        topGroup.Node.Active = false;
    }

    public void Reset()
    {
        OnGameEnded();
        // Ends a power tween that is under way, since StepPower returns at a full clock.
        _powerClock = PowerTweenTime;
        ReleaseAllScoreGroups();
    }

    public void OnGameEnded()
    {
        perfectEffect.ForceHide();
        RemovePlayer();
    }

    public void ReleaseAllScoreGroups()
    {
        foreach (AddScoreGroup popup in _scorePool.worldInstances)
            popup.Stop();
        _scorePool.ReleaseAllToPool();
    }

    /// <summary>
    /// May be called again at no cost: with no run held there is nothing to unsubscribe.
    /// </summary>
    public void RemovePlayer()
    {
        if (_run is not null)
            Unsubscribe(_run);
        (_player, _run) = (null, null);
    }

    protected override void OnAwake()
    {
        _scorePool.variants = [_scoreGroupTemplate];
        _scorePool.Setup(topGroup.Node);
        _scorePool.WarmupAll(WarmPopups);
        foreach (AddScoreGroup popup in _scorePool.Free(0))
            popup.scoreText.Warm(Figures);
        ApplicationSession.UserData.OnGameItemCountChange += ShowShields;
        ShowShields(ApplicationSession.UserData.GameItemCount);
    }

    protected override void OnLateFrame()
    {
        if (_player is not null)
            _gameProgress.FillAmount = ShareOfSong(_player.musicHandler.PlayedTime);
        StepPower();
        // PlayScore has to follow directly on taking a popup, since one that is not playing goes
        // back to the pool here.
        _scorePool.PoolObjectsMatchingPredicate(static popup => !popup.IsTween);
    }

    private void Subscribe(PlayerData run)
    {
        run.PlayerScore.OnMiss += OnMiss;
        run.PlayerScore.OnPerfect += OnPerfect;
        run.PlayerScore.OnScoreChange += OnScoreChange;
        run.PlayerScore.LevelController.OnLevelChange += OnLevelChange;
        run.PlayerScore.LevelController.OnProgressChange += OnPowerProgressChange;
        run.OnStarChange += OnStarChange;
    }

    private void Unsubscribe(PlayerData run)
    {
        run.PlayerScore.OnMiss -= OnMiss;
        run.PlayerScore.OnPerfect -= OnPerfect;
        run.PlayerScore.OnScoreChange -= OnScoreChange;
        run.PlayerScore.LevelController.OnLevelChange -= OnLevelChange;
        run.PlayerScore.LevelController.OnProgressChange -= OnPowerProgressChange;
        run.OnStarChange -= OnStarChange;
    }

    /// <summary>
    /// Gives 0 when the last beat's time is not above zero, which avoids dividing by zero.
    /// </summary>
    private float ShareOfSong(double time) => _maxBeatTime > 0 ? (float)(time / _maxBeatTime) : 0;

    private void PlaceStars(ModesData chart)
    {
        // Comes first, since ShareOfSong divides by it when the stars are placed below.
        _maxBeatTime = chart.GetLastBeatTime();
        float left = _gameProgress.Node.LocalPosition.X;
        // Zip stops at the shorter of the two lists. With the left end at -200, a width of 400 and
        // a star at 60 of 120 seconds, x is -200 + 400 * 0.5 = 0.
        foreach (var (mark, beat) in _stars.Zip(chart.GetStars()))
            mark.Node.LocalPosition = new Vector3(left + _gameProgress.Box.Rect.Width * ShareOfSong(beat.time), StarHeight, 0);
    }

    private void ShowShields(int count) => _obstacleText.SetNumber(count);

    /// <summary>
    /// Bit i of Stars stands for star i, so 5 (binary 101) lights the first and the third. A star
    /// that is already lit and has no clip does not pop again, so the whole row can be set on each
    /// change.
    /// </summary>
    private void ShowStars(PlayerData run)
    {
        for (int i = 0; i < _stars.Length; i++)
            _stars[i].SetEnable((run.Stars >> i & 1) != 0, Star.Collected);
    }

    private void OnStarChange(int starIndex, Vector3 worldPos)
    {
        if (_run is not null)
            ShowStars(_run);
    }

    private void OnScoreChange(int score)
    {
        // Going from 300 to 420 pops up +120. An equal or lower score, such as a new run's 0 after
        // an earlier run, is taken over without a popup.
        if (score > _score)
            _scorePool.GetOrCreateItem(0).PlayScore(score - _score);
        _ScoreText.SetNumber(_score = score);
    }

    /// <summary>
    /// A count of 0 picks the badge's miss tier.
    /// </summary>
    private void OnMiss() => OnPerfect(0);

    private void OnPerfect(int count)
    {
        (perfectEffect.Node.LocalRotation, perfectEffect.Node.LocalScale) = (Quaternion.Identity, Vector3.One);
        perfectEffect.SetCount(count);
        perfectEffect.Show(Vector2.Zero);
    }
}
