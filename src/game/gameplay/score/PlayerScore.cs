namespace Corvane.Gameplay;

public delegate void OnIntEventHandler(int value);

/// <summary>A run's score and its streak of hits.</summary>
public sealed class PlayerScore
{
    // A clean start is paid like the second level; only a fall back to the first earns the first's rate.
    private const int OpeningLevel = 1;

    public PlayerScore()
    {
        LevelController.OnLevelChange += (level, _, _) => CurrentLevel = level;
        Reset();
    }

    public event Action? OnMiss;

    /// <summary>A hit, with the streak that it makes.</summary>
    public event OnIntEventHandler? OnPerfect;

    public event OnIntEventHandler? OnScoreChange;

    public int Score { get; private set; }

    /// <summary>The hits since the last miss.</summary>
    public int perfectCount { get; private set; }

    public int HighestPerfectCount { get; private set; }

    /// <summary>The level that chooses a hit's worth and its sound.</summary>
    public int CurrentLevel { get; private set; }

    public PlayerLevelController LevelController { get; } = new();

    public void OnPickUp(bool isGood, bool pump)
    {
        if (!isGood)
        {
            Miss();
            LevelController.FailedPump();
            return;
        }

        if (pump)
            LevelController.AddPump();
        AddHitScore();
        Perfect();
    }

    /// <summary>Adds, and returns, what a hit is worth at this level and streak.</summary>
    public int AddHitScore()
    {
        int worth = Xls.Instance.scoreConfig.GetScore(CurrentLevel, perfectCount);
        AddScore(worth);
        return worth;
    }

    public void AddScore(int amount)
    {
        Score = Tally.Add(Score, amount);
        OnScoreChange?.Invoke(Score);
    }

    public void Perfect()
    {
        SetPerfectCount(perfectCount + 1);
        OnPerfect?.Invoke(perfectCount);
    }

    public void Miss()
    {
        perfectCount = 0;
        OnMiss?.Invoke();
    }

    public void SetPerfectCount(int count) => (perfectCount, HighestPerfectCount) = (count, int.Max(HighestPerfectCount, count));

    public void AddModeEvent(bool good, bool affectStreak)
    {
        if (!good && affectStreak)
            LevelController.FailedPump();
    }

    public void OnRevive() => LevelController.ResetPump();

    public void Reset()
    {
        Score = 0;
        LevelController.Reset();
        (perfectCount, HighestPerfectCount, CurrentLevel) = (0, 0, OpeningLevel);
    }
}
